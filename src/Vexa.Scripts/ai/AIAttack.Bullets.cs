/*
 * Fires an enemy's bullets as instant line casts. BulletsAttack spends the ammunition and goes
 * through the muzzles; FireBullet casts from each towards a scattered aim point, draws the trail,
 * and passes the hit on to Wound or MarkSurface. A shot that is only visualised still shows flash,
 * trail, sparks and hole, but wounds and pushes nothing. The cast borrows the vision buffer of the
 * enemy's controller, so its contents do not outlast a call.
 */
using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class AIAttack
{
    private const string NoMuzzlesError =
        "(Enemy) <color=red>Missing components</color> [AttackSpawnPoint]. Add it, otherwise the enemy won't shoot.";

    private const string MissingMuzzleError =
        "(Enemy) <color=red>Missing components [AttackSpawnPoint]</Color>. Add it, otherwise the enemy won't shoot.";

    private const float MuzzleFlashTime = 0.17f;
    private const float TracerWidth = 0.1f;
    private const float PushPerMetre = 500;
    private const float SparksLift = 0.01f;
    private const float HoleLift = 0.001f;

    private void BulletsAttack(EnemyAttack attack, bool visualiseOnly)
    {
        _audio?.PlayOnce(attack.AttackAudio);
        if (attack.AttackSpawnPoints.Count == 0)
        {
            Log.Error(NoMuzzlesError, SceneObject);
            return;
        }

        // One round pays for the whole volley, however many muzzles fire. It is spent before the
        // target is looked up, so a volley without a target still costs a round and shows the
        // flash of the first muzzle that exists.
        Spend(attack, 1, visualiseOnly);
        foreach (var muzzle in attack.AttackSpawnPoints)
        {
            if (!muzzle.Exists)
            {
                Log.Error(MissingMuzzleError, SceneObject);
                continue;
            }

            var flash = attack.MuzzleFlash?.Clone(muzzle.Position, muzzle.Rotation, muzzle);
            flash?.Add(new DestroyObject { destroyTime = MuzzleFlashTime });
            if (Target is not { } target) return;
            FireBullet(attack, muzzle, target, visualiseOnly);
        }
    }

    private void FireBullet(EnemyAttack attack, Transform muzzle, Controller target, bool visualiseOnly)
    {
        // The vector keeps its full length: the cast ends at the aim point, and the push below
        // grows with distance, so an aim 10 metres long pushes with 5000.
        var aim = AimPoint(target, attack.Scatter) - muzzle.Position;
        if (FirstThingHit(muzzle.Position, aim) is not { SceneObject: { } struck } hit) return;

        WeaponsHelper.CreateTrail(muzzle, hit.Point, aiController.trailMaterial, TracerWidth);
        if (!visualiseOnly)
        {
            if (struck.Get<BodyPartCollider>()?.Controller is { Exists: true } player) Wound(player, attack.Damage, hit, aim);
            hit.Body?.Push(aim * PushPerMetre, hit.Point);
        }

        if (struck.Get<Surface>() is { } surface) MarkSurface(surface, hit);
    }

    private Hit? FirstThingHit(Vector3 muzzle, Vector3 aim)
    {
        // A trigger stops no bullet: the box round a player's own gun would otherwise shield him from the front. Nor
        // does netting, which the enemy sees through.
        var buffer = aiController.visionHits;
        var count = Physics.CastLineThrough(muzzle, muzzle + aim, buffer, GameLayer.SolidMask, Ignore.Movers | Ignore.Triggers);
        var hits = buffer.AsSpan(0, count);
        Hit? first = null;
        foreach (var hit in hits)
        {
            // Passes over the noise collider, the enemy's own parts and see-through things. The
            // first hit left is taken, so the result depends on the cast listing its hits from the
            // muzzle outwards.
            if (hit.SceneObject is not { Name: not Helper.NoiseColliderName } struck || struck.Root == SceneObject
                || WeaponsHelper.IsSeeThrough(struck)) continue;
            first = hit;
            break;
        }

        // The buffer lives on with the enemy, and must not keep alive what it met.
        hits.Clear();
        return first;
    }

    private void Wound(Controller player, int damage, Hit hit, Vector3 aim)
    {
        // The stain is set back from the hit point along the bullet's path, towards the muzzle.
        // The collider's transform serves as the bone to which the blood belongs.
        var (bone, stain) = (hit.Collider!.Transform, hit.Point - aim.Normalized * WeaponsHelper.BloodStandOff);

        // Seen through his own eyes here, the arms and gun held up before the chest would wear the stain.
        var throughHisEyes = player is { ActiveCharacter: true, InFirstPerson: true };
        if (player.inventoryManager.BloodProjector is { } blood && bone != player.BodyObjects.Hips && !throughHisEyes)
            WeaponsHelper.CreateBlood(blood, stain, Quaternion.Facing(aim), bone, player.BloodHoles);

        player.Damage(damage, Words.Enemy, WeaponImage: null, oneShot: false);

        // A multiplayer character with a sync component gets the hit mark through that component;
        // for any other, the marker is made here directly.
        if (player is { isMultiplayerCharacter: true, CharacterSync: { } copy }) copy.CreateHitMark(Transform.Position);
        else CharacterHelper.CreateHitMarker(player, Transform, CharacterHelper.FarBeyond(Transform.Position, player));
    }

    private static void MarkSurface(Surface surface, Hit hit)
    {
        // A surface without a material, or lacking either template, gets no sparks, hole or sound.
        if (surface is not { Material: not null, Sparks: { } sparks, Hit: { } mark }) return;

        // Turned as for a player's bullet, since the same two templates serve both.
        sparks.Clone(hit.Point + hit.Normal * SparksLift, Quaternion.Facing(hit.Normal));
        // The hole faces into the surface and sits a hair above it. Making it a child of the
        // surface lets it move along with whatever was hit.
        var hole = mark.Clone(hit.Point + hit.Normal * HoleLift, Quaternion.Facing(-hit.Normal));
        if (surface.HitAudio is { } sound) hole.Add(new SoundSource { Sound = sound }).PlayOnce(sound);
        hole.Transform.Parent = surface.Transform;
    }
}
