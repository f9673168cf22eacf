namespace Brontel.Vexa.Scripts;

/// <summary>A zone of the level with the enemies that guard it.</summary>
public sealed partial class AIArea : Component
{
    public List<AIHelper.Opponent> allPlayersInScene = [];
    public bool hasAnyPlayerInZone;
    public EventsManager? eventsManager;
    public List<Helper.EnemyToSpawn> enemiesToSpawn = [];

    public void AddPlayerToGlobalList(Controller controller)
    {
    }

    public void ClearEmptyPlayer(AIHelper.Opponent opponent, bool removeFromGlobalList)
    {
    }

    public void ManagePlayersBetweenOpponents()
    {
    }

    public void CheckExplosion(Vector3 position)
    {
    }
}
