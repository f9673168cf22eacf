/*
 * Bends the character's upper body towards an aim point within limits that open and close over
 * time, and lets the legs follow a wide first-person look. BodyLookAt eases the four shared
 * limits, clamps the angles to the aim point by them and turns the top body. TopBodyOffset adds a
 * correction from CharacterOffset. BodyRotate takes that correction off again when it reads the
 * body's world yaw and pitch, so it counts on finding it in the pose.
 */
namespace Brontel.Vexa.Scripts;

public sealed partial class Controller
{
    private const float WidestBodyYaw = 60;
    private const float ExtraBodyPitch = 30;

    // The limits open faster while the camera looks within this of the character's facing.
    private const float NearlyAligned = 45;

    private const float LimitRate = 3;
    private const float UnalignedOpeningRate = 1;
    private const float CrouchedClosingRate = 10;

    /// <summary>How far the first-person look turns before the legs follow.</summary>
    private const float FreeLookYaw = 50;

    /// <summary>
    /// Chooses between open limits and closed ones. A crouching character qualifies only with the
    /// aim flag or in a crouched aiming state; a melee weapon passes in top down but not in third
    /// person.
    /// </summary>
    private bool AimsWide
    {
        get
        {
            if (HeldWeapon is not { } weapon || !inventoryManager.hasAnyWeapon) return false;

            var crouchAllows = !isCrouch || anim.Flag(AnimParam.Aim)
                || BodyState is AnimState.CrouchAimIdle or AnimState.CrouchAimTurn90Left or AnimState.CrouchAimTurn90Right;
            var isMelee = weapon.ActiveAttack.AttackType == WeaponsHelper.TypeOfAttack.Melee;
            return crouchAllows && (InTopDown || (AimsInThirdPerson && !isMelee));
        }
    }

    /// <summary>Turns the upper body towards the aim point, as far as the limits allow.</summary>
    public void BodyLookAt(Transform bodyLookAt)
    {
        if (!isMultiplayerCharacter) EaseBodyLimits();

        var gap = Helper.AngleBetween(bodyLookAt.Position - DirectionObject.Position, DirectionObject);
        var yaw = Maths.Clamp(gap.Y, bodyRotationDownLimit_y, bodyRotationUpLimit_y);
        var pitch = Maths.Clamp(gap.X, bodyRotationDownLimit_x, bodyRotationUpLimit_x);
        // Only a cut pitch raises the flag, not a cut yaw. It is set before the early return, so
        // an adjustment scene updates it without turning the body.
        bodyLimit = pitch != gap.X;
        if (AdjustmentScene) return;

        TurnUpperBody(Vector3.Up, -yaw);
        TurnUpperBody(DirectionObject.Right, -pitch);
    }

    /// <summary>Adds the skeleton's own correction to the upper body.</summary>
    public void TopBodyOffset()
    {
        var (x, y, z) = (CharacterOffset.xRotationOffset, CharacterOffset.yRotationOffset, CharacterOffset.zRotationOffset);
        if (AdjustmentScene)
        {
            BodyObjects.TopBody.EulerAngles = new Vector3(x, y, z);
            return;
        }

        // Multiplies onto the present local rotation, so a second call on the same pose would add
        // the correction twice.
        BodyObjects.TopBody.LocalRotation *=
            Quaternion.About(Vector3.Right, x) * Quaternion.About(Vector3.Up, y) * Quaternion.About(Vector3.Forward, z);
    }

    /// <summary>Records how the upper body stands, and in first person drags the legs after a wide look.</summary>
    public void BodyRotate()
    {
        if (DebugMode) return;

        var body = BodyObjects.TopBody;
        var local = body.LocalEulerAngles;
        BodyLocalEulerAngles = new Vector3(Maths.Wrap180(local.X), Maths.Wrap180(local.Y), local.Z);
        if (InFirstPerson) FollowLook(body.EulerAngles.Y - CharacterOffset.yRotationOffset);

        hipsAngleX = Transform.EulerAngles.X;
        spineAngleX = body.EulerAngles.X - CharacterOffset.xRotationOffset;
        middleAngleX = Maths.AngleDifference(hipsAngleX, spineAngleX);
    }

    private void EaseBodyLimits()
    {
        if (!AimsWide)
        {
            EaseBodyLimits(0, 0, 0, isCrouch && HeldWeapon is not null ? CrouchedClosingRate : LimitRate);
            return;
        }

        var (lowest, highest) = InTopDown
            ? (CameraParameters.tdXLimitMin, CameraParameters.tdXLimitMax)
            : (CameraParameters.fpXLimitMin, CameraParameters.fpXLimitMax);
        var aligned = MathF.Abs(anim.Number(AnimParam.CameraAngle)) < NearlyAligned;
        EaseBodyLimits(WidestBodyYaw, lowest, highest + ExtraBodyPitch, aligned ? LimitRate : UnalignedOpeningRate);
    }

    private void EaseBodyLimits(float yaw, float lowestPitch, float highestPitch, float rate)
    {
        // Each call covers a fraction of the remaining gap: at rate 3 and a frame of 0.02 seconds
        // that is 6%, so a yaw limit of 0 first moves to 3.6 on its way to 60.
        var step = rate * Time.Delta;
        bodyRotationUpLimit_y = Maths.Lerp(bodyRotationUpLimit_y, yaw, step);
        bodyRotationDownLimit_y = Maths.Lerp(bodyRotationDownLimit_y, -yaw, step);
        bodyRotationUpLimit_x = Maths.Lerp(bodyRotationUpLimit_x, highestPitch, step);
        bodyRotationDownLimit_x = Maths.Lerp(bodyRotationDownLimit_x, lowestPitch, step);
    }

    private void TurnUpperBody(Vector3 axis, float degrees)
    {
        // Position and rotation turn together about DirectionObject's position, so the body swings
        // round that point and not round its own origin.
        var (body, center, turn) = (BodyObjects.TopBody, DirectionObject.Position, Quaternion.About(axis, degrees));
        body.SetPose(center + turn * (body.Position - center), turn * body.Rotation);
    }

    private void FollowLook(float lookYaw)
    {
        var twist = Maths.AngleDifference(Transform.EulerAngles.Y, lookYaw);
        // Only the part beyond 50 degrees either way remains: 70 leaves 20, -65 leaves -15, and 30
        // leaves 0, so the legs stay put.
        var excess = twist - Maths.Clamp(twist, -FreeLookYaw, FreeLookYaw);
        if (excess != 0) Transform.Rotation = RotationAngle = Quaternion.FromYaw(excess) * Transform.Rotation;
    }
}
