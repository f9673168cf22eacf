/*
 * Checks which on-screen buttons are offered as the player's weapons change. OnTouch builds a
 * FiringRange with a rifle and switches the touch controls on before the scene wakes, and Offered
 * then reads the four weapon buttons.
 */
using static Brontel.Vexa.Content.Armoury;

namespace Brontel.Vexa.Game.Tests;

public sealed class ScreenButtonTests
{
    /// <summary>
    /// The expected arrays in the tests follow this order: attack, reload, previous, next.
    /// </summary>
    private static readonly int[] WeaponButtons =
        [ScreenButton.Attack, ScreenButton.Reload, ScreenButton.PreviousWeapon, ScreenButton.NextWeapon];

    [Fact]
    public void A_single_gun_can_fire_and_reload_and_a_second_one_brings_the_way_to_it()
    {
        using var range = OnTouch(withHands: false);
        Assert.Equal([true, true, false, false], Offered(range));

        var pistol = PickUps.Place(Pistol, range.Player.Transform.Position + new Vector3(0, 0, 20)).GetInChildren<PickupItem>()!;
        pistol.PickUpObject(range.Player.SceneObject);
        range.Game.Run(2);
        Assert.Equal([true, true, true, true], Offered(range));
    }

    [Fact]
    public void Bare_hands_can_strike_but_not_reload()
    {
        using var range = OnTouch(withHands: true);
        Assert.Equal([true, true, true, true], Offered(range));

        // After this key the hands are empty, which the null weapon confirms. Only reload goes,
        // since the rifle is still there to change to.
        range.Game.Tap(Key.Z);
        range.Game.Run(2);
        Assert.Null(range.Player.HeldWeapon);
        Assert.Equal([true, false, true, true], Offered(range));
    }

    private static FiringRange OnTouch(bool withHands) => new(Rifle, arrange: () =>
    {
        Assets.Load<ProjectSettings>(AssetName.Input)!.mobileDebug = true;
        var inventory = Scene.Roots.Single(root => root.Has<Controller>()).Get<InventoryManager>()!;
        // FiringRange strips the slots down to fists and the given weapon. Without the fists the
        // rifle is alone, and there is nothing to change to.
        if (!withHands)
            foreach (var slot in inventory.slots) slot.weaponSlotInInspector.RemoveAll(entry => entry.fistAttack);
    });

    private static bool[] Offered(FiringRange range) =>
        [.. WeaponButtons.Select(index => range.Player.UIManager!.uiButtons[index].IsShown())];
}
