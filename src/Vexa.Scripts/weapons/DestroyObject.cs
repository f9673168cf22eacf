namespace Brontel.Vexa.Scripts;

/// <summary>Removes its object after a set time.</summary>
public sealed class DestroyObject : Component
{
    public float destroyTime;
}
