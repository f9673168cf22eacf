namespace Brontel.Vexa.Content;

/// <summary>Where a weapon meets the body. Models point along +z (y up), with the right hand's grip at the origin.</summary>
public sealed record WeaponPoints(Hold Hold)
{
    /// <summary>The way the bar in the right fist runs, from the little finger to the forefinger.</summary>
    public Vector3 GripAxis { get; init; } = new Vector3(0, 1, 0.3f).Normalized;

    /// <summary>The middle of the bar in the left fist.</summary>
    public Vector3 ForeGrip { get; init; }

    /// <summary>The way that bar runs: forward for a handguard, up for an upright handle.</summary>
    public Vector3 ForeGripAxis { get; init; } = Vector3.Forward;

    /// <summary>The rear sight, or the middle of a scope's screen. The line of sight runs from it along +z.</summary>
    public Vector3 Sight { get; init; }

    /// <summary>How far behind <see cref="Sight"/> the eye is when aiming.</summary>
    public float EyeRelief { get; init; } = 0.16f;

    public Vector3 Muzzle { get; init; }

    /// <summary>The middle of the magazine, or of the rocket in its tube: where the left hand goes to reload.</summary>
    public Vector3 Magazine { get; init; }
}
