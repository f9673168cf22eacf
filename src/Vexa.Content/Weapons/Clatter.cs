namespace Brontel.Vexa.Content;

/// <summary>Lets a weapon that was dropped or thrown be heard where it strikes something.</summary>
public sealed class Clatter : Component
{
    private const float SlowestHeard = 1, Loudest = 5;

    public SoundSource Speaker = null!;

    private Vector3? lastPosition;
    private float speed;

    protected override void OnPhysicsStep()
    {
        speed = (Transform.Position - lastPosition)?.Length() / Time.Delta ?? 0;
        lastPosition = Transform.Position;
    }

    protected override void OnCollision(Collision collision)
    {
        if (speed > SlowestHeard) Speaker.PlayOnce(WeaponSounds.Knock, Maths.Progress(0, Loudest, speed));
        speed = 0;
    }
}
