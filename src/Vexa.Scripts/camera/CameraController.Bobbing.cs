/*
 * Makes the first-person camera sway with the character's gait. InitializeHeadBobbingValues must
 * run first, since it builds the four curves that Sway reads. AdvanceBobbingTime moves the clock,
 * and Sway either follows the current curve or blends into that of a new gait, meeting it at its
 * peak.
 */
namespace Brontel.Vexa.Scripts;

public sealed partial class CameraController
{
    private const float WalkingInput = 0.3f;
    private const float AimSteadying = 1.5f;
    private const float BobbingBlendRate = 10;
    private const float BobbingBlendTolerance = 0.01f;

    private Curve fpIdleCurve = null!, fpWalkCurve = null!, fpRunCurve = null!, fpCrouchCurve = null!;
    private Curve currentCurve = null!, newCurve = null!;
    private float bobbingTime, bobbingValue;

    // The sway has finished blending into the current curve.
    private bool canUseNewBobbingCurve;

    private bool IsWalking => InputHelper.Exceeds(Controller.SmoothedInput.XZ, WalkingInput);

    /// <summary>
    /// Standing still comes before crouching, and crouching before sprinting: one who crouches
    /// without moving gets the idle curve.
    /// </summary>
    private Curve CurveOfGait =>
        !IsWalking ? fpIdleCurve : Controller.isCrouch ? fpCrouchCurve : Controller.isSprint ? fpRunCurve : fpWalkCurve;

    /// <summary>Takes the sway from the weapon where it has its own, and otherwise from the character.</summary>
    public void InitializeHeadBobbingValues(WeaponController? weapon)
    {
        currentBobbingValues = weapon?.bobbingValues is { useCommonParameters: false } own ? own : Parameters.bobbingValues;
        SetBoobingValues(currentBobbingValues.bobbingAmplitude, currentBobbingValues.bobbingDuration);
        currentCurve = newCurve = fpIdleCurve;
    }

    private void SetBoobingValues(float amplitude, float duration)
    {
        // With amplitude 3 and duration 1, idling swings between -1 and 1 in 2 seconds, and
        // running between -4.5 and 4.5 in half a second.
        fpIdleCurve = Swing(amplitude / 3, duration * 2);
        fpWalkCurve = Swing(amplitude, duration);
        fpRunCurve = Swing(amplitude * 1.5f, duration / 2);
        fpCrouchCurve = Swing(amplitude / 2, duration);

        // Both ends have the same value, so the curve can start over without a jump. Key 1 is the
        // peak that Sway and BlendIntoNewCurve rely on.
        static Curve Swing(float reach, float period) => Curve.Eased((0, -reach), (period / 2, reach), (period, -reach));
    }

    private void AdvanceBobbingTime()
    {
        var looksThroughScope = CameraAim && Controller.InFirstPerson && Controller.HeldWeapon is { useScope: true };
        bobbingTime += looksThroughScope ? Time.Delta / 2 : Time.Delta;
    }

    /// <summary>This frame's sway, as Euler angles.</summary>
    private Vector3 Sway()
    {
        // A new gait is taken up only past the peak of the current swing, so a short change of
        // pace in its first half goes unnoticed.
        if (bobbingTime > currentCurve.Keys[1].Time) newCurve = CurveOfGait;
        if (newCurve == currentCurve && canUseNewBobbingCurve) FollowCurve();
        else BlendIntoNewCurve();

        var sway = Vector3.Zero;
        // Only the returned angle is reduced while aiming; bobbingValue keeps its full size, so
        // the blend still compares like with like.
        sway[(int)currentBobbingValues!.bobbingRotationAxis] = CameraAim ? bobbingValue / AimSteadying : bobbingValue;
        return sway;
    }

    private void FollowCurve()
    {
        if (bobbingTime > currentCurve.Keys[^1].Time) bobbingTime = 0;
        bobbingValue = currentCurve.ValueAt(bobbingTime);
    }

    private void BlendIntoNewCurve()
    {
        var peak = newCurve.Keys[1];
        bobbingValue = Maths.Lerp(bobbingValue, peak.Value, BobbingBlendRate * Time.Delta);
        canUseNewBobbingCurve = MathF.Abs(bobbingValue - peak.Value) < BobbingBlendTolerance;
        // The blend ends at the peak's value, so the clock must jump to the peak's time for
        // FollowCurve to go on from there.
        if (canUseNewBobbingCurve) (currentCurve, bobbingTime) = (newCurve, peak.Time);
    }
}
