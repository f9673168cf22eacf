namespace Brontel.Vexa.Scripts;

// Handing the controls to the next character, with a camera flight from the one to the other.
public sealed partial class GameManager
{
    /// <summary>Beyond this distance the camera flies high, over whatever lies between.</summary>
    private const float HighFlightDistance = 25;
    private const float FlightRate = 5;
    private const float CruiseRate = 3;
    private const float TurnRate = 2.5f;
    private const float TiltPerFrame = 0.5f;

    private Camera cameraForSwitching = null!;
    private bool switchingCamera;

    // A high flight has reached the point above the old character, and the one above the new.
    private bool cameraFlyingStep1, cameraFlyingStep2;

    private Transform Flyer => cameraForSwitching.Transform;

    public void SwitchCharacter()
    {
        if (switchingCamera || controllers.Count < 2 || isPause || ActiveController is not { } old || !CanBeLeft(old)) return;
        if (NextAlive() is not { } next) return;

        switchingCamera = true;
        SetDriven(old, driven: false);
        StandDown(old);

        var view = cameraController[CurrentCharacter].Transform;
        cameraForSwitching.SetShown(true);
        Flyer.SetPose(view.Position, view.Rotation);

        (LastCharacter, CurrentCharacter) = (CurrentCharacter, next);
        StartRoutine(FlyCamera());
    }

    /// <summary>
    /// The first character after the driven one, in switching order, who is still alive: the controls handed to one
    /// who has fallen meanwhile would end the level, with a living soldier left.
    /// </summary>
    private int? NextAlive()
    {
        for (var step = 1; step < controllers.Count; step++)
        {
            var index = (CurrentCharacter + step) % controllers.Count;
            if (controllers[index] is { Exists: true, PlayerHealth: > 0 }) return index;
        }

        return null;
    }

    // Only the driven character can end his own pause, which outlasts the level's by a moment, or close his wheel.
    private static bool CanBeLeft(Controller character) =>
        character is { isPause: false, PlayerHealth: > 0, inventoryManager.inventoryIsOpened: false };

    private static void SetDriven(Controller character, bool driven)
    {
        character.ActiveCharacter = driven;
        character.thisCamera?.Get<SoundListener>()?.Enabled = driven;
        if (character.UsesTouch) character.UIManager?.UIButtonsMainObject.SetShown(driven);
    }

    private static void StandDown(Controller character)
    {
        character.anim.Set(AnimParam.Attack, false);
        character.anim.Set(AnimParam.Move, false);
        character.anim.Set(AnimParam.Horizontal, 0f);
        character.anim.Set(AnimParam.Vertical, 0f);
        character.anim.Set(AnimParam.CameraAngle, 0f);
        if (character.HeldWeapon is { isAimEnabled: true } weapon)
            weapon.Aim(instantly: true, notSendToMultiplayer: false, gamepadInput: false);
    }

    private IEnumerable<Wait> FlyCamera()
    {
        var (from, to) = (controllers[LastCharacter], controllers[CurrentCharacter]);
        while (!FlyOn(from, to))
            yield return Wait.Frame;

        SetDriven(to, driven: true);
        to.CameraController.SwitchCameras(on: true);
        if (UIHelper.isMobile(projectSettings)) UIHelper.SetMobileButtons(to, this);
        cameraFlyingStep1 = cameraFlyingStep2 = switchingCamera = false;
        cameraForSwitching.SetShown(false);
    }

    /// <summary>Flies for one frame, and tells whether the camera has arrived.</summary>
    private bool FlyOn(Controller from, Controller to)
    {
        var (oldView, newView) = (from.CameraController.Transform, to.CameraController.Transform);
        var distance = Vector3.Distance(from.Transform.Position, to.Transform.Position);
        var rise = Vector3.Up * (distance / 3);
        var cruisingHeight = (to.Transform.Position + rise).Y;
        if (distance <= HighFlightDistance || oldView.Position.Y >= cruisingHeight || newView.Position.Y >= cruisingHeight)
            return SettleOn(newView, TurnRate);

        var display = currentUIManager?.CharacterUI;
        if (!cameraFlyingStep1)
        {
            Elements.Hide(display?.crosshairMainObject, display?.PickupImage);
            Flyer.Rotation = Maths.Slerp(Flyer.Rotation, Quaternion.FromEuler(oldView.EulerAngles with { X = 90 }), TiltPerFrame);
            cameraFlyingStep1 = FlyTo(from.Transform.Position + rise, FlightRate);
        }

        if (cameraFlyingStep1 && !cameraFlyingStep2) cameraFlyingStep2 = FlyTo(to.Transform.Position + rise, CruiseRate);
        if (!cameraFlyingStep2) return false;

        if (!to.InThirdPerson) display?.crosshairMainObject.SetShown(true);
        return SettleOn(newView, to.InFirstPerson ? FlightRate : TurnRate);
    }

    private bool FlyTo(Vector3 target, float rate)
    {
        Flyer.Position = Helper.MoveObjInNewPosition(Flyer.Position, target, rate * Time.Delta);
        return Helper.ReachedPositionAndRotation(Flyer.Position, target);
    }

    private bool SettleOn(Transform view, float turnRate)
    {
        FlyTo(view.Position, FlightRate);
        Flyer.Rotation = Maths.Slerp(Flyer.Rotation, view.Rotation, turnRate * Time.Delta);
        return Helper.ReachedPositionAndRotation(Flyer.Position, view.Position, Flyer.EulerAngles, view.EulerAngles);
    }
}
