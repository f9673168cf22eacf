namespace Brontel.Vexa.Scripts;

/// <summary>A hit box of a player or an enemy. It answers strikes and flames, and lets an enemy hear and be blinded.</summary>
public sealed class BodyPartCollider : Component
{
    public enum BodyPart { Head, Hands, Legs, Body }

    // The owner: one of the two.
    public AIController? aiController;
    public Controller? Controller;

    public BodyPart bodyPart;
    public float damageMultiplayer = 2;

    /// <summary>Set on the one hit box of a body that deals with lasting contacts, so that each counts once.</summary>
    public bool checkColliders;

    private List<Helper.Attacker>? Attackers => Controller?.colliderAttackers ?? aiController?.attackers;

    private bool HandlesLastingContacts => checkColliders && !Network.IsFollower;

    protected override void OnFrame()
    {
        // A collider that is switched off reports no end of its contact.
        if (checkColliders) Attackers?.RemoveAll(static attacker => !IsStriking(attacker));
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.SceneObject.Tag != GameTag.MeleeCollider || Attackers is not { } attackers) return;

        var attacker = other.SceneObject.Root;
        if (aiController.Exists ? attacker.Has<AIController>() : attacker == Controller?.SceneObject) return;

        if (RecordOf(attacker) is not { } record)
        {
            attackers.Add(new() { attackerGO = attacker, collider = other.SceneObject, collidersThatTakingDamage = [this] });
            HurtOwner(attacker);
        }
        else if (!record.collidersThatTakingDamage.Contains(this))
        {
            record.collidersThatTakingDamage.Add(this);
        }
    }

    protected override void OnContactStay(Collider other)
    {
        if (!HandlesLastingContacts) return;

        var touching = other.SceneObject;
        if (touching.Tag == GameTag.Fire) HurtOwner(touching.Root);
        if (!aiController.Exists) return;

        if (touching.Layer == GameLayer.Smoke) aiController.InSmoke = true;
        if (touching.Tag is not (GameTag.MeleeCollider or GameTag.Fire) && touching.Root.Get<Controller>() is { } player)
            ListenTo(player, aiController);
    }

    protected override void OnContactEnd(Collider other)
    {
        var leaving = other.SceneObject;
        if (leaving.Tag == GameTag.MeleeCollider && RecordOf(leaving.Root) is { } record)
        {
            record.collidersThatTakingDamage.Remove(this);
            if (record.collidersThatTakingDamage.Count == 0) Attackers?.Remove(record);
        }

        if (!aiController.Exists || !HandlesLastingContacts) return;

        if (leaving.Layer == GameLayer.Smoke) aiController.InSmoke = false;
        if (leaving.Root.Get<Controller>() is { } player)
        {
            // Whoever is still within earshot is heard again in the next step.
            aiController.allPlayersHeardByEnemy.Clear();
            OpponentFor(player, aiController)?.hearPlayer = false;
        }
    }

    private static bool IsStriking(Helper.Attacker attacker) =>
        attacker.attackerGO.Exists && attacker.collider.Exists && attacker.collider.Get<Collider>() is { IsRunning: true };

    private static AIHelper.Opponent? OpponentFor(Controller player, AIController enemy)
    {
        if (!enemy.aiArea.Exists) return null;
        foreach (var opponent in enemy.aiArea.allPlayersInScene)
            if (opponent.player == player.SceneObject) return opponent;
        return null;
    }

    private static void ListenTo(Controller player, AIController enemy)
    {
        if (enemy.aiArea is not { hasAnyPlayerInZone: true } || OpponentFor(player, enemy) is not { } opponent) return;

        if (!opponent.inSight)
        {
            AIHelper.IsObstacle(
                player.BodyObjects.Hips.Position, enemy.directionObject.Position, considerGrass: false,
                ref opponent.isObstacle, enemy.visionHits);
        }

        opponent.hearPlayer = !opponent.isObstacle;
        if (opponent.isObstacle || player.PlayerHealth <= 0 || enemy.allPlayersHeardByEnemy.Contains(opponent)) return;

        enemy.allPlayersHeardByEnemy.Add(opponent);
        enemy.canReduceAttentionValue = false;
        enemy.increaseAttentionValueTimer = 0;
    }

    // A loop rather than a search with a lambda, which would allocate on every contact of a blade.
    private Helper.Attacker? RecordOf(SceneObject attacker)
    {
        if (Attackers is not { } records) return null;
        foreach (var record in records)
            if (record.attackerGO == attacker) return record;
        return null;
    }

    private void HurtOwner(SceneObject attacker)
    {
        if (aiController.Exists) aiController.TakingDamageFromBodyColliders(attacker);
        else if (Controller.Exists) Controller.TakingDamageFromBodyColliders(attacker);
    }
}
