namespace Brontel.Vexa.Engine;

/// <summary>The moments at which the stage calls a component; each is the method of the same name with "On" in front.</summary>
internal enum Callback
{
    Create,
    Enabled,
    Start,
    PhysicsStep,
    Frame,
    RootMotion,
    Pose,
    LateFrame,
    Disabled,
    Removed,
}
