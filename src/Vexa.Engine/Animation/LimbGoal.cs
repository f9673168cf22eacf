namespace Brontel.Vexa.Engine;

/// <summary>
/// Where a wrist or ankle should be in this frame, in the world. Each frame it starts as animated, with no weight.
/// </summary>
public sealed class LimbGoal
{
    public Vector3 Position { get; set; }

    /// <summary>The rotation of the hand's or foot's own bone.</summary>
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>A point for the elbow or knee to bend toward.</summary>
    public Vector3 Hint { get; set; }

    public float PositionWeight { get; set => field = Maths.ClampToUnit(value); }

    public float RotationWeight { get; set => field = Maths.ClampToUnit(value); }

    public float HintWeight { get; set => field = Maths.ClampToUnit(value); }

    internal bool HasWeight => PositionWeight > 0 || RotationWeight > 0 || HintWeight > 0;
}
