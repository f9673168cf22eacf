namespace Brontel.Vexa.Content;

/// <summary>One moment of the crawler's movement, in its own space. Its knees follow from hull and feet.</summary>
internal sealed record CrawlerPose
{
    public Vector3 Shift { get; init; }

    /// <summary>The Euler angles of the hull.</summary>
    public Vector3 Tilt { get; init; }

    /// <summary>The Euler angles of the turret on the hull.</summary>
    public Vector3 Turret { get; init; }

    /// <summary>Where a foot is, given its leg and its place at rest.</summary>
    public Func<int, Vector3, Vector3> Foot { get; init; } = (_, rest) => rest;

    public Vector3 Travel { get; init; }

    public float Yaw { get; init; }
}
