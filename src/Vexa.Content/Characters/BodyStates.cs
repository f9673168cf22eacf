using static Brontel.Vexa.Scripts.AnimParam;

namespace Brontel.Vexa.Content;

/// <summary>
/// The body layer's states that the game never names, and the choice of the state that suits a character's input.
/// </summary>
internal static class BodyStates
{
    public const string Hop = "Hop";
    public const string AimIdle = "Aim_Idle";
    public const string AimTurnLeft = "Aim_Turn_L";
    public const string AimTurnRight = "Aim_Turn_R";
    public const string StrafeWalk = "Strafe_Walk";
    public const string StrafeJog = "Strafe_Jog";
    public const string StrafeDash = "Strafe_Dash";
    public const string IdleToCrouch = "Idle->Crouch";
    public const string Land = "Jump_Land";

    private const float BeginTurnAt = 22;
    private const float EndTurnAt = 6;

    public static string[] Directions { get; } =
        [Forward, ForwardRight, Right, BackwardRight, Backward, BackwardLeft, Left, ForwardLeft];

    /// <summary>The lasting state that the body should be in while it is on the ground, or at all in first person.</summary>
    public static string Wanted(Animator animator)
    {
        if (animator.Flag(FirstPerson)) return animator.Flag(OnFloor) ? AnimState.Walk : Hop;

        var (moving, sprinting) = (IsMoving(animator), animator.Flag(Sprint));
        if (animator.Flag(Crouch))
        {
            if (animator.Flag(Aim))
                return Facing(animator, AnimState.CrouchAimIdle, AnimState.CrouchAimTurn90Left, AnimState.CrouchAimTurn90Right);
            return moving ? AnimState.CrouchWalkForward : AnimState.CrouchIdle;
        }

        if (!animator.Flag(Aim) && !animator.Flag(TopDown) && !animator.Flag(AllDirections))
            return !moving ? AnimState.MainIdle : sprinting ? AnimState.RunForward : AnimState.WalkForward;

        if (!moving) return Facing(animator, AimIdle, AimTurnLeft, AimTurnRight);
        return sprinting ? StrafeDash : animator.Flag(Aim) && !animator.Flag(TopDown) ? StrafeWalk : StrafeJog;
    }

    // Opposite keys held together leave "Move" on without a direction.
    private static bool IsMoving(Animator animator)
    {
        if (!animator.Flag(Move)) return false;
        foreach (var direction in Directions)
            if (animator.Flag(direction)) return true;
        return false;
    }

    private static string Facing(Animator animator, string still, string turnLeft, string turnRight)
    {
        var angle = animator.Number(CameraAngle);
        var turn = angle < 0 ? turnLeft : turnRight;
        return MathF.Abs(angle) > (animator.IsIn(turn) ? EndTurnAt : BeginTurnAt) ? turn : still;
    }
}
