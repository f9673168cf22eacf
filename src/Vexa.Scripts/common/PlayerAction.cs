/*
 * Maps a player's actions to their indices in three separate tables of ProjectSettings: keyboard
 * bindings, gamepad bindings and enable switches. The numbers are positions in stored arrays, so
 * changing one points the action at another binding. They must stay below the matching counts in
 * ProjectSettings.
 */
namespace Brontel.Vexa.Scripts;

/// <summary>Something a player can ask for, as its places in the keyboard, gamepad and enable-switch tables.</summary>
public readonly record struct PlayerAction(int Keyboard, int Gamepad, int Switch)
{
    /// <summary>
    /// Marks a table in which the action has no place. It is no valid index, so check for it before
    /// a lookup, as ProjectSettings.Allows does when it permits an action without a switch.
    /// </summary>
    public const int None = -1;

    public static readonly PlayerAction Sprint = new(0, 0, 0);
    public static readonly PlayerAction Crouch = new(1, 1, 1);
    public static readonly PlayerAction Jump = new(2, 2, 2);
    public static readonly PlayerAction Attack = new(3, 3, 3);
    public static readonly PlayerAction Reload = new(4, 4, 4);
    public static readonly PlayerAction Aim = new(5, 5, 5);
    public static readonly PlayerAction Inventory = new(7, 7, 7);
    public static readonly PlayerAction PickUp = new(8, 8, None);
    public static readonly PlayerAction DropWeapon = new(9, 9, 9);
    public static readonly PlayerAction Pause = new(10, 10, 10);
    public static readonly PlayerAction ChangeCamera = new(11, 11, 11);
    public static readonly PlayerAction MoveForward = new(12, None, None);
    public static readonly PlayerAction MoveBackward = new(13, None, None);
    public static readonly PlayerAction MoveRight = new(14, None, None);
    public static readonly PlayerAction MoveLeft = new(15, None, None);
    public static readonly PlayerAction UseHealthKit = new(None, 12, None);
    public static readonly PlayerAction UseAmmoKit = new(None, 13, None);
    /// <summary>
    /// Both weapon steps share switch 16, so they are turned on or off together.
    /// </summary>
    public static readonly PlayerAction NextWeapon = new(16, 14, 16);
    public static readonly PlayerAction PreviousWeapon = new(17, 15, 16);
    public static readonly PlayerAction SwitchCharacter = new(18, 16, 18);
    public static readonly PlayerAction ChangeAttack = new(19, 17, 19);
}
