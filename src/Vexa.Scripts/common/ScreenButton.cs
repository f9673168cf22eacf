/*
 * Names the indices by which code such as AddButtonsEvents finds a button in the array. They are
 * unrelated to the numbers in PlayerAction: Aim is 0 here and 5 there.
 */
namespace Brontel.Vexa.Scripts;

/// <summary>The places of the on-screen buttons in <see cref="UIManager.uiButtons"/>.</summary>
public static class ScreenButton
{
    public const int Aim = 0;
    public const int Reload = 1;
    public const int ChangeCamera = 2;
    public const int ChangeAttack = 3;
    public const int DropWeapon = 4;
    public const int Attack = 5;
    public const int Sprint = 6;
    public const int Crouch = 7;
    public const int Jump = 8;
    public const int Pause = 9;
    public const int Inventory = 10;
    public const int PickUp = 11;
    public const int SwitchCharacter = 12;
    public const int PreviousWeapon = 13;
    public const int NextWeapon = 14;
    public const int Car = 15;
    /// <summary>
    /// One more than the last place, so it must grow when a button is added.
    /// </summary>
    public const int Count = 16;
}
