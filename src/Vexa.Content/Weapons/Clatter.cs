namespace Brontel.Vexa.Content;

/// <summary>Lets a weapon that was dropped or thrown be heard where it strikes something.</summary>
public sealed class Clatter : Component
{
    private const float SlowestHeard = 1.5f;

    public SoundSource Speaker = null!;

    private Vector3? lastPosition;
    private float speed;

    protected override void OnPhysicsStep()
    {
        speed = (Transform.Position - lastPosition)?.Length() / Time.Delta ?? 0;
        lastPosition = Transform.Position;
    }

    protected override void OnCollision(Collider other)
    {
        if (speed > SlowestHeard) Speaker.PlayOnce(WeaponSounds.Knock);
        speed = 0;
    }
}
