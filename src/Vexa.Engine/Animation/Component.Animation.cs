namespace Brontel.Vexa.Engine;

public abstract partial class Component
{
    /// <summary>
    /// Runs after the object's <see cref="Animator"/> has posed the bones. Overriding it stops the animator from moving the
    /// object itself; <see cref="Animator.RootTravel"/> and its like say what the clips ask for.
    /// </summary>
    protected virtual void OnRootMotion() { }

    /// <summary>
    /// Runs once for each layer of the object's <see cref="Animator"/>, whatever its weight, with the bones as the clips
    /// left them. The goals, gaze and bone rotations that it sets take effect after the last layer.
    /// </summary>
    protected virtual void OnPose(int layer) { }
}
