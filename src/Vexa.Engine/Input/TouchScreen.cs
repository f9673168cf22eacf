using System.Runtime.InteropServices;

namespace Brontel.Vexa.Engine;

/// <summary>Turns the host's reports of fingers into touches whose every phase lasts a whole frame.</summary>
public sealed class TouchScreen
{
    private readonly List<Contact> contacts = [];
    private readonly List<Touch> touches = [];

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>Puts a finger down, or moves one that is down.</summary>
    public void Press(int finger, Vector2 position)
    {
        if (Held(finger) is { } contact) contact.Position = position;
        else contacts.Add(new Contact(finger) { Position = position });
    }

    public void Lift(int finger) => Held(finger)?.Ending = FingerState.Lifted;

    public void Cancel(int finger) => Held(finger)?.Ending = FingerState.Cancelled;

    internal void BeginFrame()
    {
        touches.Clear();
        contacts.RemoveAll(static contact => contact.Reported is { IsOver: true });
        foreach (var contact in contacts)
        {
            var state = contact.Reported is null ? FingerState.Landed : contact.Ending ?? FingerState.Held;
            var moved = contact.Position - contact.Reported?.Position ?? Vector2.Zero;
            contact.Reported = new Touch(contact.Finger, contact.Position, moved, state);
            touches.Add(contact.Reported.Value);
        }
    }

    private Contact? Held(int finger)
    {
        foreach (var contact in contacts)
            if (contact.Finger == finger && contact.Ending is null) return contact;
        return null;
    }

    private sealed class Contact(int finger)
    {
        public int Finger => finger;

        public Vector2 Position { get; set; }

        public FingerState? Ending { get; set; }

        public Touch? Reported { get; set; }
    }
}
