/*
 * Turns a scene object into a humanoid enemy. Fit adds the model first, since the hit boxes and
 * the weapon hang on the bones that it returns, then gives the enemy his clips and either a weapon
 * or a reach for his fists. The enemy's Attack must be set up before Fit, because its AttackType
 * decides here whether the weapon also gets a space for its flame.
 */
using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Content;

/// <summary>The body of a humanoid enemy, who carries a weapon or else fights with his fists.</summary>
internal sealed class SoldierBody(SoldierModel model, RaiderWeapon? weapon) : IEnemyBody
{
    private const float WeaponMass = 8;

    /// <summary>
    /// Made at the first Fit and then shared by the enemies that this body fits. It tests the
    /// weapon just as Fit does, so the clips match the way he attacks.
    /// </summary>
    private readonly Lazy<EnemyClips> clips = new(() => weapon is null ? RaiderClips.BareHanded() : RaiderClips.With(weapon));

    public void Fit(SceneObject root, AIController enemy)
    {
        var bones = model.AddTo(root);
        enemy.BodyParts = HumanRagdoll.AddTo(bones, model.Girth);
        enemy.BloodHoles = Effects.BloodHoles;
        enemy.directionObject = new SceneObject("Eye", root.Transform).PlacedAt(Vector3.Up * HumanSkeleton.Eyes.Y).Transform;
        clips.Value.GiveTo(enemy);

        if (weapon is not null) Arm(enemy, bones[(int)Bone.RightHand], weapon);
        else enemy.Attack.DamageColliders = [Reach(root.Transform, GameTag.MeleeCollider, new(1.1f, 1.4f, 1.5f), height: 1.1f)];
    }

    private static void Arm(AIController enemy, Transform hand, RaiderWeapon weapon)
    {
        var held = enemy.Weapon = new SceneObject("Weapon", hand).PlacedAt(weapon.Grasp.InHand);
        held.Add(new MeshView { Mesh = weapon.Mesh });
        held.Add(new BoxCollider { Enabled = false });
        held.Add(new RigidBody { Kinematic = true, Mass = WeaponMass });

        var muzzle = new SceneObject("Muzzle", held.Transform).PlacedAt(weapon.Points.Muzzle).Transform;
        enemy.Attack.AttackSpawnPoints = [muzzle];
        if (enemy.Attack.AttackType == AttackTypes.Fire)
            enemy.Attack.DamageColliders = [Reach(muzzle, GameTag.Fire, new(1, 1.2f, Effects.FlameReach - 1), height: 0)];
    }

    /// <summary>The space ahead in which a blow or a flame hurts. It begins at the grip, so hugging is no cover.</summary>
    private static BoxCollider Reach(Transform from, string tag, Vector3 size, float height)
    {
        // For a muzzle 0.74 ahead of the grip the box runs from -0.74 to size.Z, seen from the
        // muzzle: it grows by 0.74 and its centre moves back by half of that.
        var behind = from.LocalPosition.Z;
        return new SceneObject("Reach", from) { Tag = tag }.Add(new BoxCollider
        {
            Center = new Vector3(0, height, (size.Z - behind) / 2),
            Size = size + Vector3.Forward * behind,
            Trigger = true,
            Enabled = false,
        });
    }
}
