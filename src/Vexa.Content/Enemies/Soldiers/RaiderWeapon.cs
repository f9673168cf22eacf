namespace Brontel.Vexa.Content;

/// <summary>An enemy's weapon, and where his hands are when he holds it. Places are in the space of his upper body.</summary>
internal sealed record RaiderWeapon(Recipe<Mesh> Mesh, WeaponPoints Points)
{
    /// <summary>How far a shot throws it back. Without any it shudders for as long as it fires.</summary>
    public float Kick { get; init; }

    public required Recipe<Sound> ReloadSound { get; init; }

    public BonePose Aimed => Points.Hold switch
    {
        Hold.Hip => Carriage.Grip(0.14f, -0.02f, 0.21f, yaw: -2),
        Hold.Shoulder => Carriage.Grip(0.21f, 0.24f, 0.27f),
        _ => Carriage.Grip(0.13f, 0.22f, 0.31f),
    };

    public BonePose Carried => Points.Hold switch
    {
        Hold.Hip => Carriage.Grip(0.17f, -0.08f, 0.2f, pitch: 14, yaw: -38),
        Hold.Shoulder => Carriage.Grip(0.21f, 0.31f, 0.28f, pitch: -16),
        _ => Carriage.Grip(0.13f, 0.03f, 0.25f, pitch: 24, yaw: -56),
    };

    public Grasp Grasp => Grasp.Of(Points);

    /// <summary>The pose with the weapon at a place and both hands on it.</summary>
    /// <param name="leftHandAt">What the left hand holds in place of the fore grip, in the weapon's space.</param>
    public Pose Held(Pose pose, BonePose place, Vector3? leftHandAt = null)
    {
        var left = Grasp.Left.Moved(leftHandAt - Points.ForeGrip ?? Vector3.Zero);
        return pose with { RightHand = Grasp.Right.On(place), LeftHand = left.On(place) };
    }
}
