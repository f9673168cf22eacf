/*
 * Switches the character between standing, sprinting and crouching, on the keys polled each frame
 * or on calls from elsewhere. Sprint and crouch exclude each other: starting one first tries to
 * end the other. Each change goes through SetSprinting or SetCrouching, which write the flag and
 * its animator parameter together. In first person a crouch also moves defaultCharacterCenter, the
 * height toward which a routine eases the capsule.
 */
namespace Brontel.Vexa.Scripts;

public sealed partial class Controller
{
    /// <summary>
    /// Seconds after a use of the crouch key before a toggle or a release is heeded.
    /// </summary>
    private const float CrouchKeyLock = 1;
    private const float StandingRoomFactor = 1.5f;
    private const float BodyHeightRate = 5;
    private const float BodyHeightSnap = 0.1f;

    // The crouch key may be used.
    private bool crouchTimeOut = true;

    private float CapsuleCenterHeight
    {
        get => CharacterController.Center.Y;
        set => CharacterController.Center = CharacterController.Center with { Y = value };
    }

    /// <summary>With <see cref="Words.Press"/> sprints while <paramref name="active"/>; any other word toggles.</summary>
    public void Sprint(bool active, string type)
    {
        // A request to stop is dropped as well, so a sprint carries on through a jump.
        if (isPause || isJump) return;

        var wanted = type == Words.Press ? active : !isSprint;
        if (wanted) DeactivateCrouch();
        // Under a low ceiling DeactivateCrouch leaves the character crouched, and the sprint is
        // then refused.
        SetSprinting(wanted && !isCrouch);
    }

    /// <summary>With <see cref="Words.Press"/> crouches while <paramref name="active"/>; any other word toggles.</summary>
    public void Crouch(bool active, string type)
    {
        if (isPause || isJump || InTopDown || IsBusyDrawing) return;

        if (type == Words.Press ? active : !isCrouch) ActivateCrouch();
        else DeactivateCrouch();
    }

    public void ActivateCrouch()
    {
        if (isMultiplayerCharacter || isCrouch) return;

        // The word matters: with Words.Press false means stop, with any other it would toggle.
        Sprint(false, Words.Press);
        SetCrouching(true);
    }

    /// <summary>Stands up where there is room for it.</summary>
    public void DeactivateCrouch()
    {
        if (!isMultiplayerCharacter && isCrouch && HasRoomToStand()) SetCrouching(false);
    }

    /// <summary>Moves the capsule at once, as when a crouching character enters or leaves first person.</summary>
    internal void ShiftCapsule(float height) => CapsuleCenterHeight = defaultCharacterCenter += height;

    private void ReadSprintAndCrouchKeys()
    {
        // A held crouch wins, or the two keys would undo each other in every frame.
        var holdsCrouch = projectSettings.PressCrouchButton && Held(PlayerAction.Crouch);

        if (projectSettings.PressSprintButton) Sprint(Held(PlayerAction.Sprint) && !holdsCrouch, Words.Press);
        else if (Pressed(PlayerAction.Sprint) && !holdsCrouch) Sprint(true, Words.Click);

        if (!projectSettings.PressCrouchButton)
        {
            if (Pressed(PlayerAction.Crouch) && crouchTimeOut) UseCrouchKey(Words.Click);
        }
        else if (holdsCrouch)
        {
            if (!isCrouch) UseCrouchKey(Words.Press);
        }
        else if (isCrouch && crouchTimeOut)
        {
            // Runs in each frame after the release, so a character held down by a ceiling stands
            // up once there is room.
            Crouch(false, Words.Press);
        }
    }

    private void UseCrouchKey(string type)
    {
        SetSprinting(false);
        Crouch(true, type);
        crouchTimeOut = false;
        StartRoutine(CrouchTimeout());
    }

    private IEnumerable<Wait> CrouchTimeout()
    {
        yield return Wait.Seconds(CrouchKeyLock);
        crouchTimeOut = true;
    }

    private void SetSprinting(bool sprinting)
    {
        isSprint = sprinting;
        anim.Set(AnimParam.Sprint, sprinting);
    }

    private void SetCrouching(bool crouching)
    {
        if (InThirdPerson && inventoryManager.hasAnyWeapon) HeldWeapon?.CrouchHands();
        if (InFirstPerson)
        {
            // Raising the capsule within the body lets the body, and the eye with it, sink.
            defaultCharacterCenter += crouching ? CrouchHeight : -CrouchHeight;
            // Two easing routines at once would both write the capsule height; the new one goes on
            // from wherever the old one left it.
            StopRoutines(nameof(ChangeBodyHeight));
            StartRoutine(ChangeBodyHeight(), nameof(ChangeBodyHeight));
        }

        anim.Set(AnimParam.Crouch, crouching);
        isCrouch = crouching;
        // Set on standing up too: it marks a change of stance, while isCrouch holds the stance.
        multiplayerCrouch = true;
    }

    /// <summary>
    /// A missing ceiling or missing ground counts as room. Otherwise the gap between them, less the
    /// clearance, must be at least 1.5 head heights: 1.8 for a headHeight of 1.2.
    /// </summary>
    private bool HasRoomToStand()
    {
        var upward = new Ray(Transform.Position + Vector3.Up, Vector3.Up);
        return !Physics.CastRay(upward, out var ceiling, CharacterHelper.ProbeLength, Helper.layerMask())
            || !CharacterHelper.FindGround(BodyObjects.Hips.Position, out var ground)
            || ceiling.Point.Y - CeilingClearance - ground.Point.Y >= headHeight * StandingRoomFactor;
    }

    /// <summary>
    /// Each pass covers a share of the remaining gap, a tenth at 0.02 seconds a frame, so the
    /// height would only creep toward its goal; below 0.1 it snaps there.
    /// </summary>
    private IEnumerable<Wait> ChangeBodyHeight()
    {
        while (true)
        {
            CapsuleCenterHeight = Maths.Lerp(CapsuleCenterHeight, defaultCharacterCenter, BodyHeightRate * Time.Delta);
            if (MathF.Abs(CapsuleCenterHeight - defaultCharacterCenter) < BodyHeightSnap) break;
            yield return Wait.Frame;
        }

        CapsuleCenterHeight = defaultCharacterCenter;
    }
}
