/*
 * Accepts reports about pick-ups, enemy damage, spawned enemies, waypoints and attack targets, and
 * returns without acting on them, because the bodies here are empty. A caller therefore sees no
 * change of state after any of these calls. ClearLeftPlayers is the one that returns something: an
 * empty sequence, so enumerating it ends at once without a wait.
 */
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

    public void SyncDamageOnAllEnemies(AIArea aiArea, int target)
    {
    }

    public void ChangeEnemyFindAnimation(int enemyID, int animationIndex, AIArea aiArea)
    {
    }

    public void SyncInstantiatedEnemy(AIController aiController, AIArea aiArea, int index)
    {
    }

    public void SyncWayPoints(AIController aiController, int target)
    {
    }

    public void SyncKnownPlayersInArea(List<AIHelper.Opponent> players, int target, AIArea aiArea)
    {
    }

    public void SyncEnemiesTargets(List<AIController> enemyControllers, int target, AIArea aiArea)
    {
    }

    public void SyncGlobalAttackState(AIArea aiArea, bool value, int target)
    {
    }

    public void SyncAllPoints(List<AIController> enemyControllers, int target, AIArea aiArea)
    {
    }

    public IEnumerable<Wait> ClearLeftPlayers() => [];
}
