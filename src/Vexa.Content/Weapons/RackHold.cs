namespace Brontel.Vexa.Content;

/// <summary>
/// Holds a weapon still in its rack until it is taken, or one who runs into the stand knocks it to the floor. The item
/// lets itself fall as it wakes, and again when it is dropped.
/// </summary>
internal sealed class RackHold : Component
{
    protected override void OnStart()
    {
        Get<RigidBody>()?.Kinematic = true;
        this.Remove();
    }
}
