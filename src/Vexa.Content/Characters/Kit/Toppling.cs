namespace Brontel.Vexa.Content;

/// <summary>
/// Keeps a ragdoll primed with the speed at which it will fall: on the way it was going, or over from a stand.
/// Let go at rest, it would fold up on the spot and stay kneeling.
/// </summary>
public sealed class Toppling : Component
{
    private const float FastestTravel = 6;
    private const float KeptShare = 0.6f;
    private const float StandingSpeed = 1;

    /// <summary>The speed that each metre above the soles adds.</summary>
    private const float Tipping = 1.1f;

    public List<RigidBody> Parts = [];

    /// <summary>The way to fall from a stand, in degrees from ahead.</summary>
    public float Bearing = 155;

    private Vector3 lastPosition;

    protected override void OnStart() => lastPosition = Transform.Position;

    protected override void OnLateFrame()
    {
        if (Time.Delta == 0) return;

        var travel = ((Transform.Position - lastPosition).Flat / Time.Delta).LimitedTo(FastestTravel);
        var direction = travel.Length() > StandingSpeed ? travel.Normalized : Quaternion.FromYaw(Bearing) * Transform.Forward;
        lastPosition = Transform.Position;
        foreach (var part in Parts)
            if (part.Kinematic)
                part.Velocity = travel * KeptShare + direction * Tipping * (part.Transform.Position.Y - lastPosition.Y);
    }
}
