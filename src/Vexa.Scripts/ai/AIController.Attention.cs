using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class AIController
{
    // The seconds that one detection needs to raise the attention by a level.
    private const float DirectSightTime = 0.5f;
    private const float GlimpseTime = 4;
    private const float HearingTime = 3;
    private const float SlowerWhileSearching = 1.5f;

    private const float CloseSightRange = 5;
    private const float AttentionSpan = 3;
    private const float PainRate = 6;

    /// <summary>Pain pulls the attention this far beyond the next level, so that it gets there within a few frames.</summary>
    private const float PainOvershoot = 0.5f;

    /// <summary>Notes who has hurt the enemy; its attention follows in the next frame.</summary>
    public void CalculateAttentionValueBasedOnDamageTaken(Controller? player)
    {
        // A body hit after death takes no note of the shooter, or it would keep him alive after he had left.
        if (!player.Exists || EnemyHealth <= 0) return;
        lastOpponentWhoHitThisEnemy = Opponent.For(player);
        damageTakenFromPlayer = true;
    }

    private void HoldAttention() => (canReduceAttentionValue, increaseAttentionValueTimer) = (false, 0);

    private void ReduceAttention()
    {
        increaseAttentionValueTimer += Time.Delta;
        if (increaseAttentionValueTimer > AttentionSpan) canReduceAttentionValue = true;
        if (!canReduceAttentionValue) return;

        var zoneFights = aiArea is { hasAnyPlayerInZone: true, globalAttackState: true };
        if (State == EnemyStates.Waypoints && !NoticesPlayer)
            attentionValue = Maths.Lerp(attentionValue, 0, Time.Delta);
        else if (State == EnemyStates.Warning && attentionValue > WarningLevel && !zoneFights)
            attentionValue = Maths.Lerp(attentionValue, WarningLevel, Time.Delta);
    }

    // A detection can make the zone forget players, so these two count instead of enumerating.
    private void CalculateAttentionValueBasedOnVisiblePlayers(AIArea zone)
    {
        for (var i = 0; i < allPlayersSeenByEnemy.Count; i++)
        {
            var record = allPlayersSeenByEnemy[i];
            if (!record.player.Exists) continue;

            var isFar = DistanceTo(record.player.Transform) > CloseSightRange;
            CharacterDetection(zone, isFar && record.seeDirectly ? DirectSightTime : GlimpseTime, allPlayersSeenByEnemy);
            if (isFar && record is { seeDirectly: false, seePlayersHips: true, seePlayersHead: true })
                CharacterDetection(zone, GlimpseTime, allPlayersSeenByEnemy);
        }
    }

    private void CalculateAttentionValueBasedOnAudiblePlayers(AIArea zone)
    {
        for (var i = 0; i < allPlayersHeardByEnemy.Count; i++) CharacterDetection(zone, HearingTime, allPlayersHeardByEnemy);
    }

    private void CharacterDetection(AIArea zone, float time, List<Opponent> activePlayers) =>
        IncreaseAttentionValue(zone, State == EnemyStates.Warning ? time * SlowerWhileSearching : time, activePlayers);

    private void IncreaseAttentionValue(AIArea zone, float time, List<Opponent> activePlayers)
    {
        switch (State)
        {
            case EnemyStates.Waypoints when UseStates:
                HoldAttention();
                attentionValue += Time.Delta / time;
                if (attentionValue <= WarningLevel) break;
                attentionValue = WarningLevel;
                zone.GenerateCheckPoints(activePlayers, this);
                break;
            case EnemyStates.Waypoints:
                RaiseAlarm(zone, activePlayers);
                break;
            case EnemyStates.Warning:
                attentionValue += Time.Delta / time;
                if (attentionValue >= AttackLevel) RaiseAlarm(zone, activePlayers);
                else if (attentionValue >= WarningLevel && HoldsStranger(zone, activePlayers))
                    zone.GenerateCheckPoints(activePlayers, this);
                break;
            case EnemyStates.Attack:
                if (Report(zone, activePlayers)) zone.ManagePlayersBetweenOpponents();
                break;
        }
    }

    private void ManageValuesWhenGetDamage(AIArea zone, Opponent? opponent)
    {
        if (opponent is null || !damageTakenFromPlayer) return;

        HoldAttention();
        var nextLevel = State == EnemyStates.Waypoints ? WarningLevel : AttackLevel;
        if (UseStates) attentionValue = Maths.Lerp(attentionValue, nextLevel + PainOvershoot, Time.Delta * PainRate);

        switch (State)
        {
            case EnemyStates.Attack:
                if (zone.Detect(opponent)) zone.ManagePlayersBetweenOpponents();
                break;
            case EnemyStates.Warning when attentionValue >= AttackLevel:
                damageTakenFromPlayer = false;
                RaiseAlarm(zone, [opponent]);
                break;
            case EnemyStates.Warning when attentionValue >= WarningLevel && !zone.Knows(opponent):
                zone.GenerateCheckPoints(opponent, this);
                break;
            case EnemyStates.Waypoints when !UseStates:
                RaiseAlarm(zone, [opponent]);
                break;
            case EnemyStates.Waypoints when attentionValue >= WarningLevel:
                damageTakenFromPlayer = false;
                zone.GenerateCheckPoints(opponent, this);
                break;
        }
    }

    // An alarm without a known player ends at once, and just after an attack the zone knows none.
    private void RaiseAlarm(AIArea zone, List<Opponent> activePlayers)
    {
        attentionValue = AttackLevel;
        Report(zone, activePlayers);
        zone.GenerateAttackPoints();
    }

    /// <summary>Hands the players to the zone, and tells whether any was new to it.</summary>
    private static bool Report(AIArea zone, List<Opponent> players)
    {
        var anyNew = false;
        foreach (var record in players) anyNew |= zone.Detect(record);
        return anyNew;
    }

    private static bool HoldsStranger(AIArea zone, List<Opponent> players)
    {
        foreach (var record in players)
            if (record.IsAlive && !zone.Knows(record)) return true;
        return false;
    }
}
