namespace Brontel.Vexa.Scripts;

/// <summary>The parameters of the character's animation graph.</summary>
public static class AnimParam
{
    // Bools: movement input.
    public const string Move = "Move";
    public const string MoveButtonHasPressed = "MoveButtonHasPressed";
    public const string PressMoveAxis = "PressMoveAxis";
    public const string Forward = "Forward";
    public const string ForwardRight = "ForwardRight";
    public const string ForwardLeft = "ForwardLeft";
    public const string Left = "Left";
    public const string Right = "Right";
    public const string BackwardLeft = "BackwardLeft";
    public const string BackwardRight = "BackwardRight";
    public const string Backward = "Backward";

    // Bools: stance and ground.
    public const string Sprint = "Sprint";
    public const string Crouch = "Crouch";
    public const string Jump = "Jump";
    public const string OnFloor = "OnFloor";
    public const string OnFloorForward = "OnFloorForward";

    // Bools: camera mode.
    public const string FirstPerson = "FPS";
    public const string ThirdPerson = "TPS";
    public const string TopDown = "TDS";
    public const string AllDirections = "Movement in All Directions";

    // Bools: weapons.
    public const string Aim = "Aim";
    public const string Attack = "Attack";
    public const string Reload = "Reload";
    public const string TakeWeapon = "TakeWeapon";
    public const string HasWeaponTaken = "HasWeaponTaken";
    public const string CanWalkWithWeapon = "CanWalkWithWeapon";
    public const string NoWeapons = "NoWeapons";
    public const string LaunchGrenade = "LaunchGrenade";

    /// <summary>A bool: a full-body action holds the character still.</summary>
    public const string Pause = "Pause";

    // Floats.
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Angle = "Angle";
    public const string CameraAngle = "CameraAngle";
    public const string FallingHeight = "FallingHeight";
    public const string SpeedDevider = "Speed Devider";
    public const string RunAnimationMultiplier = "RunAnimationMultiplier";

    // Floats that the clips' curves write: how flat each foot lies on the ground.
    public const string RightFoot = "RightFoot";
    public const string LeftFoot = "LeftFoot";
}
