/*
 * Switches the aim and eases the view into and out of it. Aim, DeepAim and AimIfAlwaysAiming go
 * through SetAim, which stores CameraAim, tells the animation graph and calls Reset.
 * EaseThirdPersonOffsets and Zoom move a step per call by Time.Delta, reading CameraAim, the view
 * and the held weapon afresh, so a change of any of them simply alters the target they move to.
 * Zoom also hands the screen over between the head-up display and a weapon's aim picture, and sets
 * what AimCamera draws.
 */
namespace Brontel.Vexa.Scripts;

public sealed partial class CameraController
{
    /// <summary>
    /// These rates are per second: times Time.Delta they give the share of the remaining gap that a
    /// Lerp closes. At 60 frames a second a rate of 10 closes a sixth of it per frame, and a rate
    /// of 5 a twelfth.
    /// </summary>
    private const float OffsetRate = 5;
    private const float DistanceRate = 10;
    private const float ZoomRate = 10;
    private const float TuningZoomRate = 15;

    // The aim picture fades by this share in each frame, and stands in for the head-up display while it is half there.
    private const float SightFade = 0.5f;
    private const float HalfOpaque = 0.5f;
    private const float Invisible = 0.05f;

    /// <summary>The field of view outside aim.</summary>
    private float normDepth;

    /// <summary>Toggles the camera's aim; top down has none.</summary>
    public void Aim()
    {
        if (!Controller.InTopDown) SetAim(!CameraAim);
    }

    /// <summary>Toggles the aim that goes on from third into first person.</summary>
    public void DeepAim()
    {
        if (!deepAim && Controller.InThirdPerson)
        {
            if (!CameraAim) Aim();
            // The cast has to come before the change of camera type, while the view still looks
            // along the third-person crosshair.
            deepAimPoint = PointUnderCrosshair();
            Controller.ChangeCameraType(CharacterHelper.CameraType.FirstPerson);
            deepAim = true;
            SetSensitivity();
        }
        else if (deepAim && Controller.InFirstPerson)
        {
            if (CameraAim) Aim();
            Controller.ChangeCameraType(CharacterHelper.CameraType.ThirdPerson);
            deepAim = false;
        }
    }

    /// <summary>What the third-person crosshair lies on, or a point far down its line.</summary>
    private Vector3 PointUnderCrosshair()
    {
        var view = Camera.Transform;
        return WeaponsHelper.CastShot(Controller, view.Position, view.Forward, out var hit)
            ? hit.Point
            : view.Position + view.Forward * WeaponsHelper.MissDistance;
    }

    /// <summary>
    /// Sets the aim instead of toggling it, so a repeated call cannot switch it off.
    /// </summary>
    internal void AimIfAlwaysAiming()
    {
        if (Parameters.alwaysTPAim && Controller.InThirdPerson) SetAim(true);
    }

    private void SetAim(bool aiming)
    {
        CameraAim = aiming;
        Controller.anim.Set(AnimParam.Aim, aiming);
        // Ending the aim within a deep aim must also lead back to third person. CameraAim is
        // already false here, so DeepAim skips its own call of Aim and the two do not call each
        // other endlessly.
        if (!aiming && deepAim && Controller.InFirstPerson) DeepAim();
        Reset();
    }

    private void EaseThirdPersonOffsets()
    {
        var offset = CameraOffset;
        var (x, y, distance, tolerance) = CameraAim
            ? (offset.aimCameraOffsetX, offset.aimCameraOffsetY, offset.aimDistance, 0.1f)
            : (offset.normCameraOffsetX, offset.normCameraOffsetY, offset.normDistance, 0.01f);

        Ease(ref offset.tpCameraOffsetX, x, OffsetRate, tolerance);
        Ease(ref offset.tpCameraOffsetY, y, OffsetRate, tolerance);
        // The distance comes last, so that X and Y already hold this frame's values when Reset
        // runs. Reset is repeated for as long as the distance is on its way.
        if (Ease(ref offset.Distance, distance, DistanceRate, tolerance: 0.1f) || Controller.AdjustmentScene) Reset();

        static bool Ease(ref float value, float target, float rate, float tolerance)
        {
            // Within the tolerance the value stays where it is and is not snapped to the target;
            // false then means that nothing moved.
            if (MathF.Abs(value - target) <= tolerance) return false;
            value = Maths.Lerp(value, target, rate * Time.Delta);
            return true;
        }
    }

    private void Zoom()
    {
        if (Controller.AdjustmentScene)
        {
            if (Controller.InThirdPerson)
                ZoomTo(Camera, CameraAim ? Parameters.tpAimDepth : normDepth, TuningZoomRate * Time.Delta);
            return;
        }

        var weapon = Controller.HeldWeapon;
        // A weapon's aimingSpeed scales the zoom in both directions; empty hands count as 1.
        var step = ZoomRate * (weapon?.aimingSpeed ?? 1) * Time.Delta;
        if (!CameraAim || Controller.InThirdPerson)
        {
            // An aim in third person narrows the view only once the camera is behind the
            // character; until then it keeps to the normal field of view.
            ZoomTo(Camera, CameraAim && IsBehindCharacter ? Parameters.tpAimDepth : normDepth, step);
            FadeOutSight();
            if (weapon is not null) LowerAimCamera(weapon);
        }
        else if (Controller.InFirstPerson)
        {
            ZoomTo(Camera, Parameters.fpAimDepth, step);
            if (weapon is { setHandsPositionsAim: true, useAimTexture: true }) LookThroughAimTexture(weapon, step);
        }
    }

    private static void ZoomTo(Camera camera, float fieldOfView, float step) =>
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, fieldOfView, step);

    private void LookThroughAimTexture(WeaponController weapon, float step)
    {
        if (Controller.UIManager is { CharacterUI.aimPlaceholder: { } sight } root)
        {
            sight.SetShown(true);
            sight.Alpha = Maths.Lerp(sight.Alpha, 1, SightFade);
            // From 0 the alpha goes to 0.5 and then 0.75, so the display gives way in the second
            // frame.
            if (sight.Alpha > HalfOpaque)
            {
                root.CharacterUI.DisableAll();
                root.DisableAllBlips();
            }
        }

        if (!AimCamera.Exists) return;
        ZoomTo(AimCamera, weapon.aimTextureDepth, step);
        // Takes away the scope's texture that LowerAimCamera may have set.
        AimCamera.Target = null;
        AimCamera.SetShown(true);
    }

    // Whatever is in the hands now: a weapon put away in the middle of the fade would leave its sight on the screen.
    private void FadeOutSight()
    {
        if (Controller.UIManager is not { CharacterUI.aimPlaceholder: { } sight } root || !sight.IsShown()) return;

        sight.Alpha = Maths.Lerp(sight.Alpha, 0, SightFade);
        // Halving never reaches zero, hence the threshold: from 1 the alpha runs 0.5, 0.25, 0.125,
        // 0.0625, 0.031, and the picture is hidden in the fifth frame. The display is back from
        // the second, at 0.25.
        sight.SetShown(sight.Alpha > Invisible);
        if (sight.Alpha < HalfOpaque)
        {
            root.CharacterUI.ActivateAll(root.useMinimap);
            root.EnableAllBlips();
        }
    }

    private void LowerAimCamera(WeaponController weapon)
    {
        if (!AimCamera.Exists) return;
        if (weapon.useScope) ZoomTo(AimCamera, weapon.scopeDepth, SightFade);
        AimCamera.Target = weapon.useScope ? Controller.inventoryManager.ScopeScreenTexture : null;
        AimCamera.SetShown(weapon.useScope);
    }
}
