using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class AIArea
{
    /// <summary>Registers a character with the zone and each of its enemies, unless they have it already.</summary>
    public void AddPlayerToGlobalList(Controller controller)
    {
        allPlayersInScene.Register(controller);
        foreach (var enemy in allEnemiesInZone) enemy.allPlayersInScene.Register(controller);
    }

    /// <summary>Makes every registry anew from the living characters of the scene.</summary>
    public void FindPlayers()
    {
        allPlayersInScene.Clear();
        foreach (var enemy in allEnemiesInZone) enemy.allPlayersInScene.Clear();
        ClearEmptyPlayers();

        foreach (var character in Scene.All<Controller>())
            if (character.PlayerHealth > 0) AddPlayerToGlobalList(character);
    }

    /// <summary>Makes the zone and its enemies forget a player, and optionally that he is in the scene at all.</summary>
    public void ClearEmptyPlayer(Opponent? opponent, bool removeFromGlobalList)
    {
        if (opponent is null) return;
        if (removeFromGlobalList) allPlayersInScene.RemoveRecordOf(opponent.controller);
        allKnowPlayersInZone.RemoveRecordOf(opponent.controller);
        foreach (var enemy in allEnemiesInZone) enemy.Forget(opponent.controller, removeFromGlobalList);
    }

    /// <summary>Forgets every player whose object is gone.</summary>
    public void ClearEmptyPlayers()
    {
        var enemiesRecords = allEnemiesInZone.SelectMany(enemy =>
            enemy.allPlayersInScene.Concat(enemy.allPlayersHeardByEnemy).Concat(enemy.allPlayersSeenByEnemy));
        var gone = allPlayersInScene.Concat(allKnowPlayersInZone).Concat(enemiesRecords).Where(record => !record.player.Exists);
        foreach (var record in gone.ToList()) ClearEmptyPlayer(record, removeFromGlobalList: true);
    }

    internal bool Knows(Opponent opponent) => allKnowPlayersInZone.RecordOf(opponent.controller) is not null;

    /// <summary>Adds a living player to the detected ones, and tells whether he is new among them.</summary>
    internal bool Detect(Opponent opponent)
    {
        if (!opponent.IsAlive || Knows(opponent)) return false;
        allKnowPlayersInZone.Add(opponent);
        return true;
    }

    private void AnnounceKnownPlayers() => Announcer?.SyncKnownPlayersInArea(allKnowPlayersInZone, AllOthers, this);

    /// <summary>Works out who is in the zone and what its enemies perceive, and tells whether they notice anyone in it.</summary>
    private bool ObservePlayers()
    {
        var inContact = hasAnyPlayerInZone = false;
        foreach (var record in allPlayersInScene)
        {
            PoolSenses(record);
            if (record.controller is not { Exists: true } character || character.currentNavMeshArea != navMeshArea) continue;
            hasAnyPlayerInZone |= character.onNavMesh;
            inContact |= record.IsSeen || record.hearPlayer;
        }

        return inContact;
    }

    private void PoolSenses(Opponent record)
    {
        record.seePlayersHead = record.seePlayersHips = record.hearPlayer = false;
        foreach (var enemy in allEnemiesInZone)
        {
            if (enemy.EnemyHealth <= 0) continue;
            record.hearPlayer |= enemy.allPlayersHeardByEnemy.RecordOf(record.controller) is not null;
            if (enemy.allPlayersSeenByEnemy.RecordOf(record.controller) is not { } seen) continue;
            record.seePlayersHead |= seen.seePlayersHead;
            record.seePlayersHips |= seen.seePlayersHips;
        }
    }
}
