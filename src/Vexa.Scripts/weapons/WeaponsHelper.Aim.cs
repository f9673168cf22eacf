namespace Brontel.Vexa.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>How far ahead a shot that hits nothing is taken to end.</summary>
    internal const float MissDistance = 100;

    private const float ShotRange = 10000;

    /// <summary>A shot goes on from this far inside what it passes through.</summary>
    private const float StepInside = 0.01f;

    /// <summary>
    /// A shot flies through the movers round bodies, to the hit boxes inside them, and through every trigger: the box in
    /// which a pack is taken, the reach of a blow, a flame or a noise, the gun in another player's hands.
    /// </summary>
    private const Ignore Passes = Ignore.Movers | Ignore.Triggers;

    /// <summary>How many colliders one cast of a shot keeps, nearest first.</summary>
    private const int ShotHitCount = 16;

    // One game runs on one thread, and each shot is done with its buffers before the next is cast.
    [ThreadStatic] private static Hit[]? shotHits;
    [ThreadStatic] private static Collider[]? shotStarts;

    /// <summary>With the camera this far round from the body, a shot follows the barrel.</summary>
    private const float BarrelRayAngle = 60;
    private const float TopDownScatterFactor = 10;

    public static bool CanAim(bool isMultiplayerWeapon, Controller controller) =>
        isMultiplayerWeapon || !(controller.InTopDown || controller.isPause || controller.AlwaysAims);

    public static int GetRandomIndex(List<MotionClip?> animations, ref int lastAttackAnimationIndex) =>
        Helper.GetRandomIndex(ref lastAttackAnimationIndex, animations.Count);

    /// <summary>
    /// Casts one shot of the weapon's active attack, and says whether <paramref name="raycastHit"/> can be used.
    /// </summary>
    /// <param name="isHit">False if the shot hit nothing, and was given a point far ahead instead.</param>
    public static bool UpdateAttackDirection(WeaponController script, out Hit raycastHit, out bool isHit)
    {
        var (shooter, muzzle) = (script.Controller, script.ActiveAttack.AttackSpawnPoint!);
        var camera = shooter.thisCamera.Transform;
        var followsBarrel = FollowsBarrel(script);
        if (!followsBarrel && shooter.SeenFromAbove)
        {
            isHit = true;
            script.Direction =
                shooter.CameraParameters.lockCamera ? TowardsAimPoint(script, muzzle) : UpTheScreen(script, camera);
            var origin = BackToTheBody(shooter, muzzle.Position, script.Direction);
            return CastShot(shooter, origin, script.Direction, out raycastHit, startsAtShooter: true);
        }

        script.Direction = followsBarrel ? muzzle.Forward : camera.DirectionToWorld(Vector3.Forward + FlatScatter(script));
        isHit = CastShot(shooter, camera.Position, script.Direction, out raycastHit, startsAtShooter: shooter.InFirstPerson);
        if (isHit) return true;

        var ahead = (followsBarrel ? muzzle : camera).Forward * MissDistance;
        raycastHit = new Hit { Point = muzzle.Position + ahead + FlatScatter(script) };
        return true;
    }

    /// <summary>
    /// Finds what a shot meets first, passing through movers to the hit boxes inside them. A shot that leaves from the
    /// shooter's own eyes or body strikes whatever it starts in, which is pressed against him; a camera behind or above
    /// him may stand in anything, and that is not in the bullet's way.
    /// </summary>
    internal static bool CastShot(Controller shooter, Vector3 origin, Vector3 direction, out Hit hit, bool startsAtShooter = false)
    {
        if (startsAtShooter && StartsInside(shooter, origin, direction, out hit)) return true;

        // One cast keeps several hits, since a cast begun again inside what was passed would miss all that it starts in.
        var (hits, start) = (shotHits ??= new Hit[ShotHitCount], origin);
        while (true)
        {
            var found = hits.AsSpan(0, Physics.CastRayThrough(start, direction, hits, ShotRange, Helper.layerMask(), Passes));
            var isFull = found.Length == hits.Length;
            var (isHit, farthest) = (false, start);
            hit = default;
            foreach (var met in found)
            {
                farthest = met.Point;
                if (!StopsShot(shooter, met.Collider!)) continue;

                (isHit, hit) = (true, met with { Distance = Vector3.Distance(origin, met.Point) });
                break;
            }

            // The buffer lives on, and must not keep alive what it met.
            found.Clear();
            if (isHit || !isFull) return isHit;
            start = farthest + direction.Normalized * StepInside;
        }
    }

    private static bool StartsInside(Controller shooter, Vector3 origin, Vector3 direction, out Hit hit)
    {
        var around = shotStarts ??= new Collider[ShotHitCount];
        var found = around.AsSpan(0, Physics.FindInSphere(origin, StepInside, around, Helper.layerMask()));
        hit = default;
        foreach (var met in found)
        {
            if (!StopsShot(shooter, met)) continue;

            hit = new Hit(met, origin, -direction.Normalized, 0);
            break;
        }

        found.Clear();
        return hit.Collider is not null;
    }

    // The mask leaves out the local player only: a copy of another one stands in the way of its own camera.
    private static bool StopsShot(Controller shooter, Collider met) =>
        met is not (CharacterMover or { Trigger: true }) && met.SceneObject.Root != shooter.SceneObject
        && !IsMereReach(met.SceneObject) && !IsSeeThrough(met.SceneObject);

    /// <summary>The object marks how far someone's noise, flame or blow carries, and is no part of his body.</summary>
    internal static bool IsMereReach(SceneObject volume) =>
        volume.Name == Helper.NoiseColliderName || volume.Tag is GameTag.Fire or GameTag.MeleeCollider;

    internal static bool IsSeeThrough(SceneObject struck) => struck.Get<Surface>() is { SeeThrough: true };

    internal static Vector3 FlatScatter(WeaponController weapon) => new(Scatter(weapon), Scatter(weapon), 0);

    private static float Scatter(WeaponController weapon) => Chance.Range(-weapon._scatter, weapon._scatter);

    private static bool FollowsBarrel(WeaponController weapon)
    {
        var shooter = weapon.Controller;
        return weapon.DetectObject
            || shooter.CameraController.cameraOcclusion
            || (shooter.InThirdPerson && !weapon.isAimEnabled && !shooter.AlwaysAims)
            || MathF.Abs(shooter.anim.Number(AnimParam.CameraAngle)) >= BarrelRayAngle;
    }

    /// <summary>
    /// Seen from above a shot starts at the muzzle, which reaches through someone who stands right against the shooter:
    /// the shot would pass him by. So its line is drawn back from the muzzle to above the shooter's feet.
    /// </summary>
    private static Vector3 BackToTheBody(Controller shooter, Vector3 muzzle, Vector3 direction)
    {
        var level = direction.Flat;
        if (level.LengthSquared() < 1e-4f) return muzzle;

        var reach = Vector3.Dot((muzzle - shooter.Transform.Position).Flat, level) / level.LengthSquared();
        return muzzle - direction * MathF.Max(0, reach);
    }

    private static Vector3 UpTheScreen(WeaponController weapon, Transform camera)
    {
        var straightDown = Quaternion.FromEuler(camera.EulerAngles with { X = 90 });
        weapon.tempCamera?.SetPose(camera.Position, straightDown);
        return straightDown * (Vector3.Up + FlatScatter(weapon));
    }

    private static Vector3 TowardsAimPoint(WeaponController weapon, Transform muzzle)
    {
        var shooter = weapon.Controller;
        var toAimPoint = shooter.CameraController.BodyLookAt.Position - muzzle.Position;
        var scatter = new Vector3(Scatter(weapon), Scatter(weapon), Scatter(weapon)) * TopDownScatterFactor;
        if (!shooter.CameraParameters.lookAtCursor) return toAimPoint.Flat + scatter;
        if (shooter.bodyLimit) return shooter.Transform.DirectionToWorld(weapon.LastDirection) + scatter;

        weapon.LastDirection = shooter.Transform.DirectionToLocal(toAimPoint + scatter);
        return toAimPoint + scatter;
    }
}
