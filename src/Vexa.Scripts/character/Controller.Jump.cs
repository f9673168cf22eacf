/*
 * Carries a jump from the button to the landing and watches the floor. Jump checks that the
 * character may leave the ground, CalculateJumpParameters fixes a target height, and JumpProcess
 * lifts the transform towards it and then lets gravity grow back. HeightDetection passes the floor
 * flags to the animator and ends the jump through Land; it does nothing while defaultHeight is
 * unmeasured. The steps share isJump, flyingUp and currentGravity, which ProcessMotion applies
 * through the mover.
 */
namespace Brontel.Vexa.Scripts;

public sealed partial class Controller
{
    private const float LedgeLookAhead = 2;
    private const float LedgeDrop = 1;

    private const float NearCeiling = 2;
    private const float CeilingClearance = 1;
    private const float LowestJumpUnderCeiling = 2;
    private const float JumpTopTolerance = 0.1f;
    private const float GravitySnap = 0.5f;

    // The character is rising towards JumpPosition, a height in the world.
    private bool flyingUp;
    private float JumpPosition;
    private float defaultGravity;

    /// <summary>In third person a draw must end before the character jumps or crouches.</summary>
    private bool IsBusyDrawing => InThirdPerson && inventoryManager.hasAnyWeapon && !anim.Flag(AnimParam.HasWeaponTaken);

    public void Jump()
    {
        if (activeJump && !isCrouch && !isJump && !isPause && anim.Flag(AnimParam.OnFloor) && !IsBusyDrawing)
            CalculateJumpParameters();
    }

    private IEnumerable<Wait> SetDefaultHeight()
    {
        // The animator needs a moment to stand the skeleton up.
        yield return Wait.Seconds(0.1f);
        if (CharacterHelper.FindGround(BodyObjects.Hips.Position, out var belowHips)) defaultHeight = belowHips.Distance;
        if (CharacterHelper.FindGround(BodyObjects.Head.Position, out var belowHead)) headHeight = belowHead.Distance;
    }

    private void HeightDetection()
    {
        if (defaultHeight == Unmeasured) return;

        var onFloor = CharacterHelper.CheckIfGrounded(Transform, CharacterController, Helper.layerMask());
        anim.Set(AnimParam.OnFloor, onFloor);
        // At take-off the floor may still be within reach, so the rise has to be over before
        // touching it counts as a landing.
        if (onFloor && anim.Flag(AnimParam.Jump) && !flyingUp) Land();
        LookForLedge();
    }

    private void Land()
    {
        isJump = false;
        SmoothIKSwitch = 1;
        anim.Set(AnimParam.Jump, false);

        StopRoutines(nameof(SetHandsAfterJumpTimeout));
        if (HeldWeapon is { aimWhileJumping: true }) StartRoutine(SetHandsAfterJumpTimeout(), nameof(SetHandsAfterJumpTimeout));
    }

    private void LookForLedge()
    {
        var found = CharacterHelper.FindGround(BodyObjects.Hips.Position + Transform.Forward * LedgeLookAhead, out var ground);
        var dropsAway = found && ground.Distance > defaultHeight + LedgeDrop;
        // FallingHeight is written only in the frame the drop appears, since the next line clears
        // OnFloorForward. With defaultHeight 1, ground 2.5 below the point ahead exceeds 1 + 1 and
        // counts as a drop. With no ground found the flag falls too, but the height keeps its old
        // value.
        if (dropsAway && anim.Flag(AnimParam.OnFloorForward)) anim.Set(AnimParam.FallingHeight, ground.Distance);
        anim.Set(AnimParam.OnFloorForward, found && !dropsAway);
    }

    private void CalculateJumpParameters()
    {
        SmoothIKSwitch = 0;
        isJump = true;
        anim.Set(AnimParam.Jump, true);
        anim.Set(AnimParam.OnFloor, false);

        var newJumpHeight = Speeds.JumpHeight;
        if (CharacterHelper.CheckIfCeiling(Transform, CharacterController, out var ceiling, Helper.layerMask())
            && ceiling.Distance <= headHeight + NearCeiling)
        {
            // With headHeight 1.7, a ceiling at 3.5 is within 3.7 and cuts the jump to 2.5; one at
            // 2.8 leaves 1.8, less than the minimum of 2, and the jump is given up.
            newJumpHeight = ceiling.Distance - CeilingClearance;
            if (newJumpHeight < LowestJumpUnderCeiling)
            {
                // The next ground detection takes this for a landing, which undoes the jump.
                Log.Info("Your character has not jump because the ceiling is too low.");
                return;
            }
        }

        JumpPosition = Transform.Position.Y + newJumpHeight;
        flyingUp = true;
    }

    private void JumpProcess()
    {
        if (flyingUp)
        {
            currentGravity = 0;
            // Each frame covers a share of the remaining way, so the rise slows near the top and
            // ends within JumpTopTolerance, not on the exact height.
            var height = Maths.Lerp(Transform.Position.Y, JumpPosition, Speeds.JumpSpeed * 0.1f * Time.Delta);
            Transform.Position = Transform.Position with { Y = height };
            flyingUp = MathF.Abs(height - JumpPosition) >= JumpTopTolerance;
        }

        if (flyingUp) return;

        // Also when the floor is in reach, or a jump onto a high box would hover just above it.
        currentGravity = Maths.Lerp(currentGravity, defaultGravity, Time.Delta);
        if (MathF.Abs(currentGravity - defaultGravity) < GravitySnap) currentGravity = defaultGravity;
    }

    private IEnumerable<Wait> SetHandsAfterJumpTimeout()
    {
        yield return Wait.Seconds(0.7f);
        if (HeldWeapon is not { IkObjects: { RightObject: { } right, LeftObject: { } left } } weapon) yield break;

        var twist = Quaternion.FromEuler(handDirectionObject.Exists ? CharacterOffset.handsDirectionObjRotation : Vector3.Zero);
        // The left target hangs from the right one, so posing the right target at the hand bone
        // below carries the left along.
        left.Parent = right;
        right.Parent = BodyObjects.TopBody;
        right.SetPose(BodyObjects.RightHand.Position, BodyObjects.RightHand.Rotation * twist);

        weapon.setHandsPositionsAim = false;
        weapon.aimWhileJumping = false;
        anim.Set(AnimParam.CanWalkWithWeapon, false);
    }
}
