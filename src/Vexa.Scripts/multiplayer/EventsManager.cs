namespace Brontel.Vexa.Scripts;

/// <summary>Sends and receives the events of a match that concern its enemies and pick-ups.</summary>
public sealed partial class EventsManager : Component
{
    public void PickUp(int playerID, string? pickUpId)
    {
    }

    public void SyncDamage(float damage, AIController enemy, AIArea? zone)
    {
    }

    public IEnumerable<Wait> ClearLeftPlayers() => [];
}
