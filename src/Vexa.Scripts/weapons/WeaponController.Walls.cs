/*
 * Tells when something stands in the weapon's way, and has the hands pulled back or let forward.
 * Each frame PlaceWallProbe moves a probe to the hand or muzzle, and DetectObjects then compares
 * what a box there touches with DetectObject. That flag keeps the state between frames, so the
 * hands are sent off only when it flips.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class WeaponController
{
    // Half the side of the box that feels for walls.
    private const float MuzzleProbeSize = 0.1f;
    private const float HandProbeSize = 0.2f;

    private readonly Collider[] probed = new Collider[32];

    private bool ProbesAtHand => ActiveAttack.AttackType is TypeOfAttack.Melee or TypeOfAttack.Grenade;

    private bool MayProbe =>
        CanUseWallIK && enableObjectDetectionMode && IsDrawn
        && setHandsPositionsAim && (setHandsPositionsCrouch || !Controller.InThirdPerson)
        && !(isShotgun && Anim.IsIn(AnimState.Attack, AnimLayer.FirstPersonArms));

    // While the weapon is pulled back the probe stays where the muzzle was, or it would find the way clear at once.
    private void PlaceWallProbe()
    {
        // DetectObjects clears the last flag at each change, so the probe also stays put until
        // that flag is set again.
        if (Controller.AdjustmentScene || DetectObject || !setHandsPositionsObjectDetection) return;
        if ((ProbesAtHand ? IkObjects.RightObject : ActiveAttack.AttackSpawnPoint) is { Exists: true } tip)
            Controller.ColliderToObjectsDetection?.Position = tip.Position;
    }

    private void DetectObjects()
    {
        if (!MayProbe || Controller.ColliderToObjectsDetection is not { } probe || TouchesObstacle(probe) == DetectObject) return;

        DetectObject = !DetectObject;
        setHandsPositionsObjectDetection = applyChanges = false;
        Controller.CameraController.LayerCamera.SetShown(DetectObject);
        if (!DetectObject) StillArms();
        // DetectObject has already flipped, so the pose passed belongs to the state just left: on
        // meeting a wall it is the aim, crouch or normal pose.
        StepHandsTo(DetectObject ? PoseAwayFromWalls() : ActivePose.Wall);
    }

    private HandsPose PoseAwayFromWalls() =>
        isAimEnabled || Controller.AlwaysAims ? ActivePose.Aim : Controller.isCrouch ? ActivePose.Crouch : ActivePose.Normal;

    private bool TouchesObstacle(Transform probe)
    {
        var halfSize = new Vector3(ProbesAtHand ? HandProbeSize : MuzzleProbeSize);
        var found = probed.AsSpan(0, Physics.FindInBox(probe.Position, halfSize, probe.Rotation, probed, GameLayer.LevelMask));
        var touches = false;
        foreach (var collider in found) touches |= !collider.SceneObject.Root.Has<Controller>();
        // The buffer outlives the call, and must not hold on to colliders.
        found.Clear();
        return touches;
    }
}
