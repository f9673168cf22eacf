/*
 * Moves the zone's enemies between calm, warning and attack, and decides whom each one attacks.
 * Raising the alarm clears the search points, makes the enemies join the attack and shares out the
 * detected players. When no detected player is left, or the attack ends, the alarm is lowered and
 * a random search begins. Decisions are made off the followers and announced through the
 * Announcer, which is null unless this client is master.
 */
using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class AIArea
{
    private const float AlarmAttention = 2.2f;

    private IEnumerable<AIController> PresentEnemies => allEnemiesInZone.Where(enemy => enemy.Exists);

    /// <summary>Alerts a calm enemy. A lookout turns to watch the point.</summary>
    public void SetWarningState(AIController aiController, Transform? firstPoint = null)
    {
        // An attacker is not demoted to a warning, and a lookout already on alert is not turned to
        // the new point.
        if (aiController.State is EnemyStates.Warning or EnemyStates.Attack) return;
        aiController.State = EnemyStates.Warning;
        aiController.attentionValue = AIController.WarningLevel;
        if (!aiController.observer || firstPoint is null) return;

        aiController.monitoringTimer = 0;
        aiController.currentMonitoringDirection = (firstPoint.Position - aiController.Transform.Position).Flat;
    }

    /// <summary>Ends the alarm and sends everyone back to his route, still alert.</summary>
    public void SetWarningStateToAllEnemies()
    {
        SetAlarm(false);
        foreach (var enemy in PresentEnemies)
        {
            enemy.DropCurrentPoint();
            enemy.State = EnemyStates.Warning;
            enemy.increaseAttentionValueTimer = 0;
            if (!enemy.observer) enemy.ReturnToRoute();
        }
    }

    /// <summary>Raises the alarm.</summary>
    public void GenerateAttackPoints()
    {
        // Points are cleared before anyone joins the attack, because ClearPoints sends enemies
        // that were searching back to their routes and would otherwise pull them out of it.
        SetAlarm(true);
        ClearPoints();
        foreach (var enemy in PresentEnemies) enemy.JoinAttack(AlarmAttention);
        ManagePlayersBetweenOpponents();
    }

    public void EndAttack()
    {
        // Keeping the scene-wide records leaves the list under this loop unchanged; removing from
        // it here would break the enumeration.
        foreach (var record in allPlayersInScene) ClearEmptyPlayer(record, removeFromGlobalList: false);
        SearchAtRandom();
    }

    /// <summary>Shares the detected players out among the enemies; with none left, the zone turns to a search.</summary>
    public void ManagePlayersBetweenOpponents()
    {
        if (Network.IsFollower) return;

        allKnowPlayersInZone.RemoveAll(record => record.controller.Exists && !record.IsAlive);
        AnnounceKnownPlayers();
        if (allKnowPlayersInZone.Count == 0)
        {
            SearchAtRandom();
            return;
        }

        // ChooseTarget reads these attacker lists while the loop below fills them, so they must
        // start empty for the sharing to come out even.
        foreach (var record in allKnowPlayersInZone) record.enemiesWhoAttackPlayer.Clear();
        foreach (var enemy in PresentEnemies)
        {
            var target = ChooseTarget(enemy);
            enemy.globalTarget = target?.controller;
            target?.enemiesWhoAttackPlayer.Add(enemy);
        }

        Announcer?.SyncEnemiesTargets(allEnemiesInZone, AllOthers, this);
    }

    /// <summary>Sends the nearest calm enemy that could notice a blast to look at it; lookouts turn to it.</summary>
    public void CheckExplosion(Vector3 explosionPosition)
    {
        if (Network.IsFollower) return;

        // The point is registered before a taker is known, and DiscardPoint takes it back if
        // nobody can go. Lookouts have turned towards the blast by then either way.
        var point = CreatePointToCheck(explosionPosition + Vector3.Up, WarningPoint);
        pointsToCheck.Add(point);
        var witnesses = PresentEnemies
            .Where(enemy => enemy.State == EnemyStates.Waypoints && enemy.DistanceTo(point) < enemy.DistanceToSee).ToList();
        foreach (var lookout in witnesses.Where(enemy => enemy.observer)) SetWarningState(lookout, point);

        if (witnesses.Where(HasRoomForPoint).MinBy(enemy => enemy.DistanceTo(point)) is not { } nearest)
        {
            DiscardPoint(point);
            return;
        }

        SetPointToEnemy(nearest, point);
        nearest.BeginSearch();
        AnnouncePoints();
    }

    /// <summary>The nearest player whom nobody attacks yet, or else the one with the fewest attackers.</summary>
    private Opponent? ChooseTarget(AIController enemy)
    {
        // With two players present and three enemies, the first enemy takes the player nearest to
        // it, the second takes the other, and the third finds one attacker on each and gets the
        // first in the list.
        var present = allKnowPlayersInZone.Where(record => record.player.Exists);
        return allKnowPlayersInZone.Exists(IsFree)
            ? present.Where(IsFree).MinBy(record => enemy.DistanceTo(record.player!.Transform))
            : present.MinBy(record => record.enemiesWhoAttackPlayer.Count);

        static bool IsFree(Opponent record) => record.enemiesWhoAttackPlayer.Count == 0;
    }

    private void SearchAtRandom()
    {
        // The order matters: the first call drops current points and sends enemies to their
        // routes, which would undo the search that the second hands out.
        SetWarningStateToAllEnemies();
        GenerateRandomCheckPoints();
    }

    private void SetAlarm(bool on)
    {
        globalAttackState = on;
        Announcer?.SyncGlobalAttackState(this, on, AllOthers);
    }
}
