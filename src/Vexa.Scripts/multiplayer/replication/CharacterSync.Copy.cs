/*
 * Runs the visible side of a character that another client owns. StartAsCopy takes the local-only
 * parts out of use and starts a delayed routine, which decides on the health bar and sets opponent
 * and canUseMinimap; FadeMinimapIcon does nothing until then. PoseCopy smooths the received aim
 * and updates the bar and the weapon's layer. CollapseCopy, called for the owner's death event,
 * turns the body into a ragdoll and ends by retiring the component.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

// How the copy of another player's character shows: its pose, its health bar and its minimap icon.
public sealed partial class CharacterSync
{
    private const float RevealDelay = 1;
    /// <summary>
    /// Alpha per second: an attack brings the icon from 0 to 1 in 1/8 s, and it takes 1/2 s to
    /// vanish afterwards.
    /// </summary>
    private const float IconFadeInRate = 8;
    private const float IconFadeOutRate = 2;
    private const float AimSmoothing = 0.08f;

    /// <summary>Where the owner aims, as last received.</summary>
    private Vector3 aimPoint;

    /// <summary>
    /// Damp takes the velocities by reference, so they have to last from one call to the next.
    /// </summary>
    private Vector3 aimVelocity, bodyAngles, bodySpin;

    /// <summary>The copy shows on the minimap only while it attacks.</summary>
    private bool opponent;

    /// <summary>The icon has its team's colour.</summary>
    private bool canUseMinimap;

    private void StartAsCopy()
    {
        controller.thisCamera.SetShown(false);
        controller.PlayerHealth = PublishedHealth ?? controller.PlayerHealth;
        weaponManager.LeftHandCollider?.Enabled = false;
        weaponManager.RightHandCollider?.Enabled = false;
        Helper.ChangeLayersRecursively(Transform, LayerName.Default);

        if (!Rig.LayerCamera.Exists)
        {
            Rig.LayerCamera = Helper.NewCamera(CameraController.LayerCameraName, Transform, Words.SyncCamera).SceneObject;
            Rig.LayerCamera.Active = false;
        }

        StartRoutine(EnableHealthBarTimeout());
    }

    /// <summary>Tells friend from foe, once both players' teams are sure to be known.</summary>
    private IEnumerable<Wait> EnableHealthBarTimeout()
    {
        yield return Wait.Seconds(RevealDelay);
        // A character that died during the wait has been retired, and its bar must not come back.
        if (!Enabled) yield break;

        var otherTeam = controller.MyTeam != Network.Self.Team;
        // With no team on either side otherTeam is false, so teamless has to bring up the bar;
        // teammates get none.
        var teamless = controller.MyTeam == Teams.Null;
        ShowHealthBar(otherTeam || teamless);

        if (controller.blipRawImage is not { Exists: true, Texture: not null } icon) yield break;
        opponent = otherTeam || (teamless && KillRule != CanKillOthers.NoOne);
        icon.Color = opponent ? controller.opponentColor with { A = 0 } : controller.teammateColor;
        canUseMinimap = true;
    }

    private void ShowHealthBar(bool shown)
    {
        controller.PlayerHealthBar.SetShown(shown);
        controller.PlayerHealthBarBackground.SetShown(shown);
    }

    private void FadeMinimapIcon()
    {
        if (!canUseMinimap || controller.blipRawImage is not { Exists: true } icon) return;
        var rate = controller.anim.Flag(AnimParam.Attack) ? IconFadeInRate : -IconFadeOutRate;
        icon.Alpha = opponent ? Maths.ClampToUnit(icon.Alpha + rate * Time.Delta) : 1;
    }

    private void PlaceCamera(Vector3 position, Quaternion rotation) => Rig.Transform.SetPose(position, rotation);

    private void PoseCopy()
    {
        TurnUpperBody();
        controller.PlayerHealthBar?.Fill = currentHealth / controller.PlayerHealthPercent;
        if (RoomManager is { Player.Exists: true, controller.thisCamera: { Exists: true } viewer })
            controller.PlayerHealthBarBackground?.Transform.Face(viewer.Transform.Position);

        if (weaponController is not { } weapon) return;
        weapon.isMultiplayerWeapon = true;

        // That layer is the local player's own, and is drawn through walls.
        if (weapon.SceneObject.Layer == GameLayer.Character) Helper.ChangeLayersRecursively(weapon.Transform, LayerName.Default);
    }

    // The owner's aim arrives only every few frames; taken as it comes, it would make the weapon judder.
    private void TurnUpperBody()
    {
        Rig.BodyLookAt.Position = Maths.Damp(Rig.BodyLookAt.Position, aimPoint, ref aimVelocity, AimSmoothing, Time.Delta);
        bodyAngles = Maths.Damp(bodyAngles, Signed(controller.BodyLocalEulerAngles), ref bodySpin, AimSmoothing, Time.Delta);
        if (controller.InFirstPerson) controller.BodyObjects.TopBody.LocalEulerAngles = bodyAngles;
        else controller.BodyLookAt(Rig.BodyLookAt);

        // A roll of 350 becomes -10, so that damping from 10 passes through 0 instead of turning
        // 340 degrees the other way.
        static Vector3 Signed(Vector3 angles) => angles with { Z = Maths.Wrap180(angles.Z) };
    }

    private void CollapseCopy()
    {
        if (Network.IsMaster) eventsManager?.allAreasInScene.ForEach(zone => zone.ManagePlayersBetweenOpponents());

        controller.BecomeRagdoll();
        controller.anim.Enabled = controller.Enabled = weaponManager.Enabled = false;
        weaponManager.StopRoutines();
        MarkBodyOnMinimap();
        weaponController?.SceneObject.Remove();
        ShowHealthBar(false);

        // The feed row reads the killer's name and weapon image, which must be stored by now;
        // TakeDamage does that. Retire has to stay last, as it disables this component.
        ShowDeath(Network.Players);
        Retire();
    }

    private void MarkBodyOnMinimap()
    {
        // An opponent's icon may have faded to 0, so the death mark needs full alpha to be seen.
        if (controller is not { blipRawImage: { Exists: true } icon, blipDeathTexture: { } cross }) return;
        (icon.Alpha, icon.Texture) = (1, cross);
        SceneObject.Add(new Blip { blipImage = icon, uiManager = controller.UIManager });
    }
}
