/*
 * Adds a BodyPartCollider to each usable bone or collider, which ties a hit there to a body part,
 * a damage multiplier and an owner. For players and humanoid enemies AddHitBoxes derives the part
 * from the bone's place in the list; other enemies bring a multiplier for each collider. The
 * caller then sets the owner.
 */
using static Brontel.Vexa.Scripts.BodyPartCollider;

namespace Brontel.Vexa.Scripts;

public static partial class Helper
{
    public static void ManageBodyColliders(List<Transform?> bodyParts, Controller player)
    {
        var multipliers = (player.headMultiplier, player.bodyMultiplier, player.handsMultiplier, player.legsMultiplier);
        foreach (var hitBox in AddHitBoxes(bodyParts, multipliers))
            hitBox.Controller = player;
    }

    public static void ManageBodyColliders(List<Transform?> bodyParts, AIController enemy)
    {
        var multipliers = (enemy.headMultiplier, enemy.bodyMultiplier, enemy.handsMultiplier, enemy.legsMultiplier);
        foreach (var hitBox in AddHitBoxes(bodyParts, multipliers))
            GiveToEnemy(hitBox, enemy);
    }

    /// <summary>Gives hit boxes to an enemy that is not humanoid.</summary>
    public static void ManageBodyColliders(List<AIHelper.GenericCollider> colliders, AIController enemy)
    {
        foreach (var (index, entry) in colliders.Index())
        {
            if (!entry.collider.Exists) continue;

            // Without a humanoid skeleton each collider counts as a head, and only the entry's own
            // multiplier tells them apart.
            var hitBox = ManageBodyCollider(entry.collider.Transform, BodyPart.Head, entry.damageMultiplier, first: index == 0);
            GiveToEnemy(hitBox, enemy);
        }
    }

    private static List<BodyPartCollider> AddHitBoxes(
        List<Transform?> bones, (float Head, float Body, float Hands, float Legs) multipliers)
    {
        List<BodyPartCollider> hitBoxes = [];
        foreach (var (index, bone) in bones.Take(Controller.BodyPartCount).Index())
        {
            if (!bone.Exists) continue;

            // The place in the list decides, and missing bones keep theirs. The arms are tried in
            // order, so legs are 3 to 6: index 5 with a legs multiplier of 0.5 gives Legs and 0.5.
            var (part, multiplier) = index switch
            {
                <= 1 => (BodyPart.Body, multipliers.Body),
                2 => (BodyPart.Head, multipliers.Head),
                <= 6 => (BodyPart.Legs, multipliers.Legs),
                _ => (BodyPart.Hands, multipliers.Hands),
            };

            // A kinematic body is not moved by forces or gravity, which would otherwise pull the
            // bone away from its animated pose.
            bone.Get<RigidBody>()?.Kinematic = true;
            hitBoxes.Add(ManageBodyCollider(bone, part, multiplier, first: index == 0));
        }

        return hitBoxes;
    }

    /// <summary>
    /// Adds without looking for an existing hit box, so a second call for the same body would
    /// double them.
    /// </summary>
    private static BodyPartCollider ManageBodyCollider(Transform bone, BodyPart part, float multiplier, bool first) =>
        bone.SceneObject.Add(new BodyPartCollider { bodyPart = part, damageMultiplayer = multiplier, checkColliders = first });

    /// <summary>
    /// Links both ways: the hit box finds its enemy, and the enemy can go through its hit boxes.
    /// </summary>
    private static void GiveToEnemy(BodyPartCollider hitBox, AIController enemy)
    {
        hitBox.aiController = enemy;
        enemy.allBodyColliders.Add(hitBox);
    }
}
