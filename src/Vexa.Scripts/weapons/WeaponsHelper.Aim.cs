namespace Brontel.Vexa.Scripts;

public static partial class WeaponsHelper
{
    public static bool CanAim(bool isMultiplayerWeapon, Controller controller) =>
        isMultiplayerWeapon
        || !(controller.InTopDown || controller.isPause || (controller.InThirdPerson && controller.CameraParameters.alwaysTPAim));

    public static int GetRandomIndex(List<MotionClip?> animations, ref int lastAttackAnimationIndex) =>
        Helper.GetRandomIndex(ref lastAttackAnimationIndex, animations.Count);
}
