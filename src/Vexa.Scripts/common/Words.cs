namespace Brontel.Vexa.Scripts;

/// <summary>The fixed words that select a behaviour when they are passed as an argument.</summary>
public static class Words
{
    // Whether sprint or crouch lasts while its input is held, or is toggled.
    public const string Press = "press";
    public const string Click = "click";

    // Whether a gamepad axis counts while it is held, or once for each push.
    public const string GetKey = "GetKey";
    public const string GetKeyDown = "GetKeyDown";

    // Whether a weapon attacks once for each press, or while the input is held.
    public const string Single = "Single";
    public const string Auto = "Auto";

    // The lists of the inventory wheel.
    public const string Weapon = "weapon";
    public const string Health = "health";
    public const string Ammo = "ammo";

    // The looks of a wheel button.
    public const string NormalLook = "norm";
    public const string HighlightedLook = "high";

    // How a minimap icon follows its object; the last two mean the same.
    public const string PositionOnly = "positionOnly";
    public const string RotationOnly = "rotationOnly";
    public const string PositionAndRotation = "positionAndRotation";
    public const string RotationAndPosition = "rotationAndPosition";

    // What an animation event does with the magazine.
    public const string Show = "show";
    public const string Hide = "hide";
    public const string HideAndCreate = "hideAndCreate";

    // Feet and hands.
    public const string Left = "left";
    public const string Right = "right";
    public const string RightAndPlace = "rightAndPlace";

    // Whose footsteps sound.
    public const string CharacterSteps = "character";
    public const string EnemySteps = "enemy";

    // The on-screen buttons that can be held.
    public const string AttackButton = "Attack";
    public const string SprintButton = "Sprint";
    public const string CrouchButton = "Crouch";
    public const string InventoryButton = "Inventory";

    // What a top-down orbit is computed for.
    public const string CameraOrbit = "camera";
    public const string BodyOrbit = "body";

    // Whom a helper camera is made for.
    public const string RigCamera = "CameraController";
    public const string SyncCamera = "Sync";
    public const string SwitchingCamera = "GameManager";

    // Whether the fingers grip a weapon or keep their animated pose.
    public const string GripFingers = "Weapon";
    public const string ReleaseFingers = "Null";

    // The transitions between hand poses.
    public const string AimTransition = "aim";
    public const string WallTransition = "wall";
    public const string CrouchTransition = "crouch";

    // How a kill was made, for the score popup.
    public const string BulletKill = "bullet";
    public const string HeadshotKill = "headshot";
    public const string FireKill = "fire";
    public const string ExplosionKill = "explosion";
    public const string MeleeKill = "melee";

    /// <summary>The name under which every computer-controlled enemy deals damage.</summary>
    public const string Enemy = "Enemy";
}
