namespace Brontel.Vexa.Scripts;

public sealed partial class AIArea
{
    /// <summary>Fills the zone from its spawn entries, for as long as this client is the master of a match.</summary>
    public IEnumerable<Wait> SpawnEnemies()
    {
        while (true)
        {
            if (Enabled && Network.IsMaster)
                for (var index = 0; index < enemiesToSpawn.Count; index++) SpawnWhenDue(index);
            yield return Wait.Frame;
        }
    }

    /// <summary>Brings a player who has just joined up to date. The targets go before the points, which they discard.</summary>
    public void SyncAllEnemies(int newPlayerId)
    {
        if (Announcer is not { } events) return;
        events.SyncDamageOnAllEnemies(this, newPlayerId);
        events.SyncGlobalAttackState(this, globalAttackState, newPlayerId);
        events.SyncEnemiesTargets(allEnemiesInZone, newPlayerId, this);
        events.SyncAllPoints(allEnemiesInZone, newPlayerId, this);
        events.SyncKnownPlayersInArea(allKnowPlayersInZone, newPlayerId, this);
        foreach (var enemy in PresentEnemies) events.SyncWayPoints(enemy, newPlayerId);
    }

    /// <summary>The route that the zone gives to spawned enemies of this one's kind.</summary>
    internal MovementBehavior? RouteFor(AIController enemy) =>
        enemiesToSpawn.Find(entry => entry.aiTemplate?.SceneObject.Name == enemy.SceneObject.Name)?.movementBehavior;

    private void SpawnWhenDue(int index)
    {
        var entry = enemiesToSpawn[index];
        entry.currentTime += Time.Delta;
        if (entry.currentTime < entry.spawnTimeout || allEnemiesInZone.Count >= entry.count) return;
        if (entry.aiTemplate?.SceneObject.Name is not { } name) return;

        entry.currentTime = 0;
        if (SpawnBoxOf(entry) is not { Exists: true } box) return;

        var heading = Quaternion.FromYaw(box.Transform.EulerAngles.Y);
        if (Network.SpawnForRoom(name, CharacterHelper.SpawnPosition(box), heading)?.Get<AIController>() is not { } enemy) return;

        enemy.SceneObject.Name = name;
        Enlist(enemy);
        if (entry.movementBehavior.Exists) enemy.MovementBehaviour = entry.movementBehavior;
        Announcer?.SyncInstantiatedEnemy(enemy, this, index);
    }

    private SpawnZone? SpawnBoxOf(Helper.EnemyToSpawn entry) =>
        entry.currentSpawnMethodIndex != 0 ? entry.spawnZone : spawnZones.Count > 0 ? Chance.Pick(spawnZones) : null;
}
