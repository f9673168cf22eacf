namespace Brontel.Vexa.Scripts;

/// <summary>Marks a character that gets the on-screen button for vehicles.</summary>
public sealed class InteractionWithCars : Component
{
    public bool useRayCast;
    public bool matchesCharacterCamera;
    public float distanceToInteract = 5;
}
