namespace Brontel.Vexa.Scripts;

/// <summary>The asset "Input": bindings and control options, and the loadout that the lobby hands to the match.</summary>
public sealed class ProjectSettings : Asset
{
    public const int KeyboardBindingCount = 21;
    public const int GamepadBindingCount = 19;
    public const int SwitchCount = 20;

    public enum Stick { MovementStick, CameraStick }

    public Helper.GamepadAxes[] GamepadAxes = new Helper.GamepadAxes[BoundAxis.Count];
    public Helper.GamepadCodes[] GamepadCodes = new Helper.GamepadCodes[GamepadBindingCount];

    /// <summary>For a gamepad binding that is an axis, the direction in which it counts as pressed.</summary>
    public Helper.AxisButtonValue[] AxisButtonValues = new Helper.AxisButtonValue[GamepadBindingCount];
    public Helper.KeyBoardCodes[] KeyBoardCodes = new Helper.KeyBoardCodes[KeyboardBindingCount];
    public bool[] ButtonsActivityStatuses = Helper.ButtonsStatus(SwitchCount);
    public bool[] invertAxes = new bool[BoundAxis.Count];

    // On: the action lasts while its input is held. Off: each press toggles it.
    public bool PressSprintButton;
    public bool PressCrouchButton;
    public bool PressInventoryButton;

    /// <summary>The stick that selects in the inventory wheel.</summary>
    public Stick _Stick;

    /// <summary>Plays with the on-screen controls on a desktop.</summary>
    public bool mobileDebug;

    /// <summary>The size of the markers of a weapon's hand targets, in hundredths.</summary>
    public float CubesSize = 10;

    /// <summary>On: the player carries the <see cref="weaponsIndices"/> of <see cref="weaponSlots"/>. Off: all of them.</summary>
    public bool useAllWeapons;
    public List<int> weaponsIndices = [];
    public List<MultiplayerHelper.WeaponSlot> weaponSlots = [];

    public bool Allows(PlayerAction action) => action.Switch == PlayerAction.None || ButtonsActivityStatuses[action.Switch];
}
