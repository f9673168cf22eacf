/*
 * Plants the feet on the ground through inverse kinematics. The physics step adjusts and solves a
 * target for each foot, and the pose pass weights the goals and moves the feet. SmoothIKSwitch,
 * shared by both feet, is the position weight, which fades out while a jump is airborne outside
 * first person.
 */
namespace Brontel.Vexa.Scripts;

public sealed partial class Controller
{
    private const float FeetFadeRate = 5;
    private const float FeetFadeSnap = 0.1f;

    protected override void OnPhysicsStep()
    {
        if (isCharacterInLobby) return;

        IKHelper.AdjustFeetTarget(this, Words.Right);
        IKHelper.AdjustFeetTarget(this, Words.Left);
        IKHelper.FeetPositionSolver(this, Words.Right);
        IKHelper.FeetPositionSolver(this, Words.Left);
    }

    protected override void OnPose(int layer)
    {
        if (isCharacterInLobby || layer != AnimLayer.Body) return;
        if (!isMultiplayerCharacter) FadeFeetPlacement();

        PlaceFoot(Limb.RightFoot, AnimParam.RightFoot, Words.Right);
        PlaceFoot(Limb.LeftFoot, AnimParam.LeftFoot, Words.Left);
    }

    private static bool IsAirborne(string state) => state
        is AnimState.JumpIdle or AnimState.JumpMoving or AnimState.StartFalling or AnimState.FallingLoop
        or AnimState.LandHard or AnimState.LandWalking;

    private void FadeFeetPlacement()
    {
        if (InFirstPerson)
        {
            // During a first-person jump the weight keeps its last value.
            if (!isJump) SmoothIKSwitch = 1;
            return;
        }

        var target = isJump && IsAirborne(BodyState) ? 0 : 1;
        // Easing alone would only draw near the target, so the last 0.1 is skipped: 0.95 on the
        // way to 1 becomes 1.
        SmoothIKSwitch = MathF.Abs(target - SmoothIKSwitch) > FeetFadeSnap
            ? Maths.Lerp(SmoothIKSwitch, target, FeetFadeRate * Time.Delta)
            : target;
    }

    private void PlaceFoot(Limb foot, string flatness, string side)
    {
        anim.GoalOf(foot).PositionWeight = SmoothIKSwitch;
        anim.GoalOf(foot).RotationWeight = anim.Number(flatness);
        IKHelper.MoveFeetToIkPoint(this, side);
    }
}
