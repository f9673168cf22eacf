namespace Brontel.Vexa.Scripts;

/// <summary>A spent shell casing: it flies from the weapon, tinkles where it lands, and lies there for a while.</summary>
public sealed class ShellControll : Component
{
    private const float SensorSize = 5;
    private const float LeastSpeed = 1, MostSpeed = 3;
    private const int MostPitch = 30, MostYaw = 20;
    private const float SettlingTime = 0.5f;
    private const float LyingTime = 10;

    public Transform? ShellPoint;

    private SoundSource _audio = null!;
    private RigidBody _rigidbody = null!;

    /// <summary>Feels for the first surface, and is gone after that.</summary>
    private BoxCollider? sensor;

    protected override void OnStart()
    {
        _rigidbody = SceneObject.GetOrAdd<RigidBody>();
        _audio = SceneObject.Add(new SoundSource { Spatial = 1, Volume = 0.5f, FullWithin = 1, SilentBeyond = 100 });
        sensor = SceneObject.Add(new BoxCollider { Trigger = true });
        sensor.Size *= SensorSize;

        Transform.Parent = null;
        Transform.Turn(Vector3.Right * Chance.Range(-MostPitch, MostPitch));
        Transform.Turn(Vector3.Up * Chance.Range(-MostYaw, MostYaw));
        (_rigidbody.HasGravity, _rigidbody.Kinematic) = (true, false);
        _rigidbody.Velocity = (ShellPoint ?? Transform).Forward * Chance.Range(LeastSpeed, MostSpeed);

        // The port belongs to the gun, and so to a player who may leave the match while the shell still lies about.
        ShellPoint = null;
    }

    protected override void OnContactBegin(Collider other)
    {
        if (sensor is null || other.Get<Surface>() is not { } surface) return;

        sensor.Remove();
        sensor = null;
        StartRoutine(RigidbodyTimeout());
        if (surface.ShellDropSounds.Count > 0) _audio.PlayOnce(Chance.Pick(surface.ShellDropSounds));
        SceneObject.Remove(LyingTime);
    }

    private IEnumerable<Wait> RigidbodyTimeout()
    {
        yield return Wait.Seconds(SettlingTime);
        _rigidbody.Kinematic = true;
    }
}
