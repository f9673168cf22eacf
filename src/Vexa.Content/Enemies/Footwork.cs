namespace Brontel.Vexa.Content;

/// <summary>
/// Tells the animator which way its object really goes. An enemy's own strafe axes trail its course by a second, which is as
/// long as a side step lasts, so feet that followed those would step the wrong way half of the time.
/// </summary>
internal sealed class Footwork : Component
{
    public const string Sideways = "CourseX", Ahead = "CourseZ";

    private const float SettlingSeconds = 0.05f;

    private Vector3 lastPosition;

    protected override void OnFrame()
    {
        var step = Transform.Rotation.Inverted * (Transform.Position - lastPosition).Flat.Normalized;
        lastPosition = Transform.Position;
        if (step == Vector3.Zero || Get<Animator>() is not { } animator) return;

        animator.Ease(Sideways, step.X, SettlingSeconds);
        animator.Ease(Ahead, step.Z, SettlingSeconds);
    }
}
