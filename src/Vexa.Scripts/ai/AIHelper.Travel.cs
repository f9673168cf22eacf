namespace Brontel.Vexa.Scripts;

public static partial class AIHelper
{
    /// <summary>Chooses an enemy's speed by the direction in which it travels, as seen from its eye.</summary>
    public static void GetCurrentSpeed(AIController controller) =>
        controller.currentSpeed = MathF.Abs(controller.TravelAngle) switch
        {
            < 68 => controller.State == EnemyStates.Attack ? controller.runForwardSpeed : controller.walkForwardSpeed,
            < 113 => controller.runLateralSpeed,
            _ => controller.runBackwardSpeed,
        };

    /// <summary>Eases the strafe blend towards the one of eight directions that is nearest to an angle of travel.</summary>
    public static void AllSidesMovement(float angle, Animator anim)
    {
        const float diagonal = 0.75f;
        var (horizontal, vertical) = angle switch
        {
            > 158 or <= -158 => (0, -1),
            > 113 => (diagonal, -diagonal),
            > 68 => (1, 0),
            > 23 => (diagonal, diagonal),
            > -23 => (0, 1),
            > -68 => (-diagonal, diagonal),
            > -113 => (-1, 0),
            _ => (-diagonal, -diagonal),
        };
        SetAnimsAxes(anim, horizontal, vertical);
    }

    public static void SetAnimsAxes(Animator anim, float horizontalValue, float verticalValue)
    {
        EaseFloat(anim, EnemyParam.Horizontal, horizontalValue, rate: 1);
        EaseFloat(anim, EnemyParam.Vertical, verticalValue, rate: 1);
    }

    internal static void EaseFloat(Animator anim, string parameter, float target, float rate) =>
        anim.Set(parameter, Maths.Lerp(anim.Number(parameter), target, Time.Delta * rate));
}
