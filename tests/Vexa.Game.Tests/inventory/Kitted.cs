using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Game.Tests;

/// <summary>A real character in first person on an empty floor, carrying bare hands and the given weapons.</summary>
internal sealed class Kitted(params WeaponDesign[] weapons) : IDisposable
{
    private readonly FiringRange range = new(
        weapons[0],
        arrange: () => Scene.Roots.Single(root => root.Has<Controller>()).Get<InventoryManager>()!.Carry(weapons[1..]));

    public TestGame Game => range.Game;

    public Controller Player => range.Player;

    public InventoryManager Inventory => Player.inventoryManager;

    public UIHelper.Inventory Wheel => Player.HeadUpDisplay!.Inventory;

    /// <summary>The name of the weapon in hand; none for bare hands.</summary>
    public string? InHand => Player.HeldWeapon?.SceneObject.Name;

    public Weapon EntryOf(WeaponDesign design) =>
        Inventory.slots[design.Slot].weaponSlotInGame.Single(entry => entry.weapon?.Name == design.Name);

    /// <summary>Taps a key, and waits until whatever it draws is ready.</summary>
    public void Do(Key key)
    {
        Game.Tap(key);
        Game.Run(2);
    }

    /// <summary>Holds the wheel open while something is done in it.</summary>
    public void InWheel(Action act)
    {
        Game.Press(Key.Tab);
        Game.Step(2);
        Assert.True(Inventory.inventoryIsOpened);
        act();
        Game.Release(Key.Tab);
        Game.Run(2);
    }

    /// <summary>Lays an item at the character's feet, where he takes it.</summary>
    public void Find(Template item)
    {
        PickUps.Place(item, Player.Transform.Position + new Vector3(0.5f, 0, Chance.Range(-0.2f, 0.2f)));
        Game.Run(2);
    }

    public void Dispose() => range.Dispose();
}
