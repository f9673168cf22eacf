namespace Brontel.Vexa.Scripts;

/// <summary>The layers of the character's animation graph.</summary>
public static class AnimLayer
{
    public const int Body = 0;
    public const int FirstPersonArms = 1;

    /// <summary>The arms in third person and top down.</summary>
    public const int ThirdPersonArms = 2;
    public const int UnarmedUpperBody = 3;
}

/// <summary>The states of the character's animation graph that the game plays or looks for.</summary>
public static class AnimState
{
    // On the body layer.
    public const string MainIdle = "Main Idle";
    public const string WalkForward = "Walk_Forward";
    public const string WalkForwardStart = "Walk_Forward_Start";
    public const string WalkStart90Left = "Walk_Start_90_L";
    public const string WalkStart90Right = "Walk_Start_90_R";
    public const string RunForward = "Run_Forward";
    public const string RunStart = "Run_Start";
    public const string RunStart90Left = "Run_Start_90_L";
    public const string RunStart90Right = "Run_Start_90_R";
    public const string CrouchIdle = "Crouch_Idle";
    public const string CrouchToIdle = "Crouch->Idle";
    public const string CrouchWalkForward = "Crouch_Walk_Forward";
    public const string CrouchAimIdle = "Crouch_Aim_Idle";
    public const string CrouchAimTurn90Left = "Crouch_Aim_Turn_90_L";
    public const string CrouchAimTurn90Right = "Crouch_Aim_Turn_90_R";
    public const string JumpIdle = "Jumple_Idle";
    public const string JumpMoving = "Jump_Movemement_L";
    public const string StartFalling = "Start Falling";
    public const string FallingLoop = "Falling Loop";
    public const string LandHard = "Jump_Land_Hard";
    public const string LandWalking = "Jump_Land_Walk Loop";
    public const string GrenadeThrow = "Grenade_Throw";
    public const string Melee = "Melee";
    public const string CrouchMelee = "Crouch Melee";

    /// <summary>On the body layer it is the first-person gait; the arm layers have a state of this name too.</summary>
    public const string Walk = "Walk";

    // On both arm layers.
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string Attack = "Attack";
    public const string TakeWeapon = "Take Weapon";
}
