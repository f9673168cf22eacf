namespace Brontel.Vexa.Engine;

/// <summary>A call that a clip makes at a marked moment, to the components of the object that plays it.</summary>
public sealed class ClipEvent
{
    private readonly Action<Component> call;

    private ClipEvent(float time, string name, Action<Component> call) => (Time, Name, this.call) = (time, name, call);

    /// <summary>Seconds from the clip's start.</summary>
    public float Time { get; }

    public string Name { get; }

    /// <summary>An event that makes the call on every component of that type.</summary>
    public static ClipEvent For<T>(float time, string name, Action<T> call) where T : class => new(time, name, component =>
    {
        if (component is T receiver) call(receiver);
    });

    internal void DeliverTo(Component component)
    {
        try
        {
            call(component);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component);
        }
    }
}
