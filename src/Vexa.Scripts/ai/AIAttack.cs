namespace Brontel.Vexa.Scripts;

/// <summary>Carries out the attacks of an enemy.</summary>
public sealed partial class AIAttack : Component
{
    public bool FlashEffectTimeout;

    public IEnumerable<Wait> FlashGrenadeEffect() => [];
}
