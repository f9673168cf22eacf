/*
 * Checks how items are found, taken, used and dropped, and what the hint on screen says about
 * them. Most tests use Kitted, a first-person character with given weapons: Find lays an item at
 * his feet, Do taps a key and waits, and InWheel acts while the wheel is open. Items meant to be
 * looked at are put on the camera's line by InView. The tests that need another camera use a
 * FiringRange directly.
 */
using static Brontel.Vexa.Content.Armoury;

namespace Brontel.Vexa.Game.Tests;

public class PickUpTests
{
    [Fact]
    public void First_aid_heals_at_once_and_a_kit_waits_for_the_wheel()
    {
        using var play = new Kitted(Rifle);
        play.Find(PickUps.FirstAid);
        play.Find(PickUps.HealthKit);
        play.Find(PickUps.HealthKit);
        // First aid has raised 100 to 125 on the spot, while both kits are gone from the floor but
        // not yet used.
        Assert.Equal(125, play.Player.PlayerHealth);
        Assert.Empty(Scene.All<PickupItem>());

        // Three uses for two kits: together they give 100, and the third finds none left and must
        // change nothing.
        play.InWheel(() =>
        {
            play.Game.Click(play.Wheel.HealthButton!);
            play.Game.Tap(Key.Gamepad10);
            play.Game.Step();
            play.Game.Tap(Key.Gamepad10);
        });
        Assert.Equal(225, play.Player.PlayerHealth);
    }

    [Fact]
    public void A_kit_fills_the_attack_that_takes_it_and_leaves_every_list_that_it_stood_in()
    {
        using var play = new Kitted(Rifle, Pistol, SmartPistol);
        var rifle = play.Player.HeldWeapon!;
        play.Find(Ammunition.Rifle.Kit);
        play.Find(Ammunition.Pistol.Kit);
        play.Do(Key.X);
        Assert.Equal(WeaponsHelper.TypeOfAttack.GrenadeLauncher, rifle.ActiveAttack.AttackType);
        play.InWheel(() => play.Game.Click(play.Wheel.AmmoButton!));
        // The rifle's kit is used while its grenade launcher is active; the pair gives the spare
        // rounds of each attack in turn.
        Assert.Equal([240, 3], rifle.Attacks.Select(attack => attack.inventoryAmmo));

        play.Do(Key.Q);
        play.Do(Key.G);
        // Dropping the pistol brings up the smart pistol, and the pistol kit is still in reserve
        // for it to use.
        Assert.Equal(("Smart Pistol", 1), (play.InHand, play.Inventory.ReserveAmmo.Count));
        play.InWheel(() => play.Game.Click(play.Wheel.AmmoButton!));
        Assert.Equal(168, play.Player.HeldWeapon!.ActiveAttack.inventoryAmmo);
        // A used kit must be gone from the common reserve and from the weapon's own list, or it
        // could be used again.
        Assert.Empty(play.Inventory.ReserveAmmo.Concat(play.EntryOf(SmartPistol).WeaponAmmoKits));
    }

    [Fact]
    public void Ammunition_without_a_weapon_waits_for_one_that_fits_it_with_any_attack()
    {
        using var play = new Kitted(Pistol);
        play.Find(Ammunition.Launcher.Box);
        play.Find(Ammunition.Fuel.Kit);
        play.Find(Ammunition.Pistol.Box);
        play.Find(Rifle.Template);

        // The box for the pistol goes straight into its spare rounds, since that weapon is in
        // hand.
        Assert.Equal(("Pistol", 120), (play.InHand, play.Player.HeldWeapon!.ActiveAttack.inventoryAmmo));
        // The launcher box fits the rifle only through its second attack, and is handed over when
        // the rifle is taken. No weapon here burns fuel, so that kit stays in reserve.
        Assert.Equal("Launcher", Assert.Single(play.EntryOf(Rifle).WeaponAmmoKits).ammoType);
        Assert.Equal("Fuel", Assert.Single(play.Inventory.ReserveAmmo).ammoType);
    }

    [Fact]
    public void A_weapon_that_is_carried_from_the_start_leaves_its_kind_whole_as_an_item()
    {
        using var play = new Kitted(Rifle);
        play.Find(Rifle.Template);

        // The carried rifle and the one found are two entries in the slot, and nothing is left
        // lying to be taken.
        Assert.Equal(2, play.Inventory.slots[Rifle.Slot].weaponSlotInGame.Count);
        Assert.DoesNotContain(Scene.All<PickupItem>(), item => item.Enabled);
    }

    [Fact]
    public void A_weapon_is_dropped_and_taken_again_with_its_ammunition_and_leaves_nothing_behind()
    {
        using var play = new Kitted(Pistol);
        var pistol = play.Player.HeldWeapon!;
        play.Find(Ammunition.Pistol.Kit);
        // A count that only this pistol has, so finding 11 after each round shows that the same
        // magazine came back.
        pistol.ActiveAttack.curAmmo = 11;
        // Counted before the first drop and compared after two rounds, so objects left over by
        // dropping or taking would show.
        var objects = FiringRange.ObjectCount;

        for (var round = 0; round < 2; round++)
        {
            play.Game.Tap(Key.G);
            var item = pistol.Get<PickupItem>()!;
            // For a moment the dropped weapon cannot be taken, or he would pick it up again while
            // it is still at his hand.
            Assert.True(play.InHand is null && !item.IsAvailable);
            play.Game.Run(2);
            Assert.InRange(Vector3.Distance(pistol.Transform.Position, play.Player.Transform.Position), 2, 7);
            Assert.Matches("^[a-z0-9]{20}$", item.pickUpId);

            // Puts him where the pistol lies, so that touching it is enough to take it.
            play.Player.Transform.Position = pistol.Transform.Position.Flat;
            play.Game.Run(2);
            Assert.Equal(("Pistol", 11, true), (play.InHand, pistol.ActiveAttack.curAmmo, pistol.canAttack));
            Assert.Single(play.EntryOf(Pistol).WeaponAmmoKits);
        }

        Assert.Equal(objects, FiringRange.ObjectCount);
    }

    [Fact]
    public void Dropping_the_last_weapon_of_a_slot_goes_on_to_the_next_slot_as_the_next_weapon_key_does()
    {
        using var play = new Kitted(Rifle, Pistol, SmartPistol, Minigun);
        // Two steps lead past the pistol to the smart pistol. Dropping that must go on to the
        // minigun and not back to the pistol.
        play.Do(Key.Q);
        play.Do(Key.Q);
        Assert.Equal("Smart Pistol", play.InHand);

        play.Do(Key.G);
        Assert.Equal("Minigun", play.InHand);
    }

    /// <summary>
    /// Looking works within reach for Both. An item set to Collider ignores the look, and one 2
    /// beyond reach is too far.
    /// </summary>
    [Theory]
    [InlineData(3, PickupItem.PickUpMethod.Both, true)]
    [InlineData(3, PickupItem.PickUpMethod.Collider, false)]
    [InlineData(PickUps.Reach + 2, PickupItem.PickUpMethod.Both, false)]
    public void An_item_is_taken_by_looking_at_it_within_reach(float distance, PickupItem.PickUpMethod method, bool taken)
    {
        using var play = new Kitted(Rifle);
        var item = InView(play, distance);
        item.method = method;
        play.Game.Step(2);
        Assert.Equal(taken, play.Inventory.isPickUp);

        play.Do(Key.E);
        Assert.Equal((taken ? 1 : 0, !taken), (play.Inventory.HealthKits.Count, item.Exists));
    }

    [Fact]
    public void From_behind_the_look_reaches_an_item_on_the_ground_a_few_paces_ahead()
    {
        using var range = new FiringRange(Rifle, CharacterHelper.CameraType.ThirdPerson);
        var (body, inventory) = (range.Player.Transform, range.Player.inventoryManager);

        // The camera looks over the shoulder, so the kit lies on its line rather than on the body's.
        var shoulder = Vector3.Dot(range.Player.thisCamera.Transform.Position - body.Position, body.Right) * body.Right;
        var kit = PickUps.Place(PickUps.HealthKit.Value, body.Position + shoulder + body.Forward * 2);
        // Tilts the view down a little at a time until the item is found, at most 60 times; if it
        // never is, the check of the hint fails.
        for (var look = 0; look < 60 && !inventory.isPickUp; look++) range.Game.Look(right: 0, up: -10);
        range.Game.Step();
        Assert.True(range.Player.HeadUpDisplay!.PickupImage.IsShown());

        range.Game.Tap(Key.E);
        range.Game.Step();
        Assert.False(kit.Exists);
    }

    [Fact]
    public void The_hint_names_the_item_that_the_key_would_take()
    {
        using var play = new Kitted(Rifle);
        var hud = play.Player.HeadUpDisplay!;
        var kit = InView(play, distance: 3);
        play.Game.Step(2);
        Assert.Equal((true, "Pick up Health Kit"), (hud.PickupImage.IsShown(), hud.PickupCaption!.Text));

        // Another item takes the kit's place, so a caption that was set only once would still name
        // the kit.
        kit.SceneObject.Remove();
        InView(play, distance: 3, Knife.Template);
        play.Game.Step(2);
        Assert.Equal((true, "Pick up Knife"), (hud.PickupImage.IsShown(), hud.PickupCaption.Text));
    }

    [Fact]
    public void Seen_from_above_the_hint_leaves_the_item_in_reach_in_view()
    {
        using var range = new FiringRange(Rifle, CharacterHelper.CameraType.TopDown);
        var (player, hud) = (range.Player, range.Player.HeadUpDisplay!);

        // The view that follows like third person looks for items as that does, along its line of sight.
        for (var view = 0; view < 4; view++, range.Game.Tap(Key.O))
        {
            if (!player.InTopDown) continue;

            // A locked view turns the body to the cursor, the others leave it facing where it was turned.
            foreach (var heading in (float[])[0, 90, 180, 270])
            {
                player.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
                range.Game.Run(0.5f);
                var body = player.Transform;
                var kit = PickUps.HealthKit.Value.Clone(body.Position + body.Forward * 2, Quaternion.Identity);
                // Keeps the kit from falling or rolling while the hint is placed.
                kit.Get<RigidBody>()!.Kinematic = true;
                range.Game.Step(2);

                var box = kit.Get<BoxCollider>()!;
                var item = OnScreen(player.CameraController.Camera, kit.Transform.Position + box.Center, box.Size);
                // The hint's rectangle is compared with that of the item as the camera sees it, so
                // they must not overlap at any heading.
                var hint = hud.PickupImage!.Widget.Corners.Bounds;
                Assert.True(hud.PickupImage.IsShown(), $"no hint in view {view} at {heading}°");
                Assert.False(hint.Overlaps(item), $"{hint} covers {item} in view {view} at {heading}°");
                // Removed at once, so the next heading finds only its own kit.
                kit.RemoveNow();
            }
        }

        // Projects the eight corners of the box and returns the rectangle round them. The limits
        // start reversed, so the first corner replaces both.
        static Rect OnScreen(Camera camera, Vector3 centre, Vector3 size)
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var corner = 0; corner < 8; corner++)
            {
                // Each bit of the number picks a side on one axis: corner 5 has bits 1, 0 and 1,
                // which become 1, -1 and 1.
                var sign = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
                var point = camera.ToScreen(centre + sign * size / 2).XY;
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }

            return new Rect(low, high);
        }
    }

    [Fact]
    public void Looking_from_an_item_to_the_sky_frees_the_trigger()
    {
        using var play = new Kitted(Pistol);
        InView(play, distance: 3);
        play.Game.Step(2);
        play.Do(Key.MouseLeft);
        // Looks far up, so the item is out of view before the second click.
        play.Game.Look(right: 0, up: 600);
        play.Game.Run(0.2f);
        play.Do(Key.MouseLeft);
        Assert.Equal(11, play.Player.HeldWeapon!.ActiveAttack.curAmmo);
    }

    [Fact]
    public void An_item_is_given_only_once_and_events_without_a_weapon_do_nothing()
    {
        using var play = new Kitted(Rifle);
        var (inventory, item) = (play.Inventory, InView(play, distance: 9));
        // Called directly, without looking or reaching. The second call must add no second kit.
        item.PickUpObject(play.Player.SceneObject);
        item.PickUpObject(play.Player.SceneObject);
        Assert.Single(inventory.HealthKits);

        // Leaves him with bare hands; the indices then set point past the one kit he holds.
        play.Do(Key.Z);
        (inventory.currentSlot, inventory.currentHealthKit, inventory.currentAmmoKit) = (4, 9, 9);
        Action[] calls =
        [
            inventory.SpawnShell, inventory.DropMagazine, inventory.LaunchGrenade, inventory.TakeNewGreande, inventory.Punch,
            () => inventory.ChangeParent(Words.Left), () => inventory.ChangeMagazineVisibility(Words.Show),
            () => inventory.UseKit(Words.Health), () => inventory.UseKit(Words.Ammo), () => inventory.DropWeapon(true),
            () => inventory.UpInventoryValue(Words.Weapon), () => inventory.DownInventoryValue(Words.Ammo),
        ];
        // An exception from any of these calls fails the test. Health of 100 afterwards shows that
        // the kit was not used up either.
        Array.ForEach(calls, call => call());
        Assert.Equal((null, 100), (play.InHand, play.Player.PlayerHealth));
    }

    /// <summary>
    /// Puts an item on the camera's line of sight, a health kit unless another is given. The box's
    /// centre is subtracted so that the collider and not the item's origin lies on the line, and
    /// the item is kinematic so that it stays in the air.
    /// </summary>
    private static PickupItem InView(Kitted play, float distance, Template? template = null)
    {
        var eye = play.Player.thisCamera.Transform;
        template ??= PickUps.HealthKit.Value;
        var centre = template.Get<BoxCollider>()!.Center;
        var item = template.Clone(eye.Position + eye.Forward * distance - centre, Quaternion.Identity);
        item.Get<RigidBody>()!.Kinematic = true;
        return item.Get<PickupItem>()!;
    }
}
