/*
 * Drives a player's inventory by keys, mouse, stick and touch, and checks which weapon ends up in
 * hand. Most tests start from a Kitted player with the listed weapons, the first of them drawn,
 * and read InHand, which is null for bare hands. Do presses a key and lets the switch finish,
 * while Tap returns early enough to catch one halfway. InWheel runs its steps with the weapon
 * wheel open and closes it afterwards, and it is the closing that carries out the choice, so
 * assertions inside the lambda still see the old weapon.
 */
using static Brontel.Vexa.Content.Armoury;

namespace Brontel.Vexa.Game.Tests;

public class SwitchingTests
{
    /// <summary>
    /// Both orders start from the rifle and come back to it after five presses. Bare hands are a
    /// stop of their own, and the grenades are passed over because their ammunition is set to 0.
    /// </summary>
    [Theory]
    [InlineData(Key.Q, new[] { "Shotgun", "Minigun", "Knife", null, "Rifle" })]
    [InlineData(Key.Z, new[] { null, "Knife", "Minigun", "Shotgun", "Rifle" })]
    public void The_keys_step_round_every_usable_entry(Key key, string?[] order)
    {
        using var play = new Kitted(Rifle, Shotgun, Minigun, FragGrenade, Knife);
        play.EntryOf(FragGrenade).Script!.ActiveAttack.curAmmo = 0;
        foreach (var name in order)
        {
            play.Do(key);
            Assert.Equal(name, play.InHand);
            // A weapon that was merely hidden in hand, or two drawn at once, would show here as a
            // wrong count.
            Assert.Equal(name is null ? 0 : 1, Scene.All<WeaponController>().Length);
            Assert.Equal(name == "Minigun" ? 1.2f : 1, play.Player.speedDevider);
        }
    }

    [Fact]
    public void An_only_weapon_is_put_away_and_drawn_by_turns()
    {
        using var play = new Kitted(Pistol);
        // With slot 0 emptied the pistol is the only entry left, so stepping on from it has to
        // lead to bare hands and from there back to it.
        play.Inventory.slots[0].weaponSlotInGame.Clear();
        foreach (var name in (string?[])[null, "Pistol", null, "Pistol"])
        {
            play.Do(Key.Q);
            Assert.Equal(name, play.InHand);
        }
    }

    [Fact]
    public void Arms_that_are_lowered_and_raised_again_at_once_end_raised_as_after_one_draw()
    {
        using var range = new FiringRange(Rifle, CharacterHelper.CameraType.ThirdPerson);
        var anim = range.Player.anim;
        range.Game.Run(3);
        var settled = anim.WeightOf(AnimLayer.ThirdPersonArms);

        range.Game.Tap(Key.Z);
        // Three frames are too few for the arms to come down, so the draw starts while the
        // lowering is still under way. If that went on afterwards, the layer would end below its
        // settled weight.
        range.Game.Step(3);
        range.Game.Tap(Key.Q);
        range.WaitForDraw();
        range.Game.Run(3);

        Assert.Equal(settled, anim.WeightOf(AnimLayer.ThirdPersonArms), tolerance: 0.01f);
    }

    [Fact]
    public void A_switch_lowers_an_aimed_weapon_first_and_is_refused_during_a_draw_or_a_reload()
    {
        using var play = new Kitted(Rifle, Pistol, Knife);
        play.Do(Key.MouseRight);
        play.Game.Tap(Key.Q);
        // The key has been taken, but the rifle stays in hand until the aim is down.
        Assert.Equal("Rifle", play.InHand);
        play.Game.RunUntil(() => play.InHand == "Pistol", within: 1);
        Assert.False(play.Player.CameraController.CameraAim);

        // RunUntil stopped at the moment the pistol appeared, so its draw is still going on and
        // this press must be refused. The one after R must be refused by the reload. Had either
        // got through, the knife would have come next.
        play.Do(Key.Q);
        play.Player.HeldWeapon!.ActiveAttack.curAmmo = 0;
        play.Game.Tap(Key.R);
        play.Do(Key.Q);
        Assert.Equal(("Pistol", "12/60"), (play.InHand, play.Player.HeadUpDisplay!.WeaponAmmo!.Text));
    }

    [Fact]
    public void The_wheel_is_worked_by_mouse_and_switches_only_as_it_closes()
    {
        using var play = new Kitted(Rifle, Pistol, SmartPistol);
        play.InWheel(() =>
        {
            play.Game.Click(play.Wheel.WeaponsButtons[Pistol.Slot]!);
            play.Game.Click(play.Wheel.DownWeaponButton!);
            // Both pistols share a slot, so the down button moves to the second of two, shown as
            // 2/2, while the rifle stays in hand.
            Assert.Equal(("Rifle", "2/2"), (play.InHand, play.Wheel.WeaponsCount!.Text));
        });
        Assert.Equal("Smart Pistol", play.InHand);

        play.InWheel(() => play.Game.Click(play.Wheel.WeaponsButtons[0]!));
        Assert.Null(play.InHand);
    }

    [Fact]
    public void A_weapon_walked_into_while_the_wheel_is_open_shows_in_its_slot_before_it_is_chosen()
    {
        using var play = new Kitted(Rifle, Flamethrower);
        var (picture, minigun) = (play.Wheel.WeaponImagePlaceholder[Minigun.Slot]!, (WeaponController?)null);
        play.InWheel(() =>
        {
            play.Find(Minigun.Template);
            // The kit has no minigun, so its entry can be looked up only after it has been found.
            minigun = play.EntryOf(Minigun).Script;
            play.Game.Click(play.Wheel.WeaponsButtons[Minigun.Slot]!);
            Assert.Equal(minigun!.weaponImage, picture.Texture);
        });
        Assert.Equal("Minigun", play.InHand);
    }

    /// <summary>
    /// The sights are up in both rows, as the assertion on isAimEnabled makes sure, so the camera
    /// mode alone decides whether the wheel opens.
    /// </summary>
    [Theory]
    [InlineData(CharacterHelper.CameraType.ThirdPerson, Key.MouseLeft, true)]
    [InlineData(CharacterHelper.CameraType.FirstPerson, Key.MouseRight, false)]
    public void A_raised_sniper_rifle_keeps_the_wheel_shut_only_while_its_sight_fills_the_screen(
        CharacterHelper.CameraType mode, Key raise, bool opens)
    {
        // From behind, a shot raises the sights by itself, and they stay up for a while.
        using var range = new FiringRange(Sniper, mode);
        range.Game.Tap(raise);
        range.Game.Run(1);
        Assert.True(range.Weapon.isAimEnabled);

        range.Game.Press(Key.Tab);
        range.Game.Step(2);
        Assert.Equal(opens, range.Player.inventoryManager.inventoryIsOpened);
    }

    /// <summary>
    /// The second number grows downwards: (1, -1) points up and to the right, at the pistol. A null
    /// means that the choice ends in bare hands.
    /// </summary>
    [Theory]
    [InlineData(1, -1, "Pistol")]
    [InlineData(-1, 0, "Knife")]
    [InlineData(-1, -1, null)]
    [InlineData(0, 1, "Rifle")]
    public void The_stick_picks_the_slot_that_it_points_at_unless_that_is_empty(float right, float down, string? drawn)
    {
        using var play = new Kitted(Rifle, Pistol, Knife);
        play.InWheel(() =>
        {
            play.Game.Devices.SetAxis(Axes.RightStickX, right);
            play.Game.Devices.SetAxis(Axes.RightStickY, down);
            play.Game.Step();
        });
        Assert.Equal(drawn, play.InHand);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finger_picks_from_the_wheel_while_another_holds_it_open_or_between_two_taps(bool held)
    {
        using var play = new OutpostPlay(arrange: () =>
        {
            // The arrange step changes the shared settings asset before play begins.
            // PressInventoryButton selects the way of opening: true needs a finger kept on the
            // button, false lets one tap open the wheel and another close it.
            var settings = Assets.Load<ProjectSettings>(AssetName.Input)!;
            (settings.mobileDebug, settings.PressInventoryButton) = (true, held);
        });
        var (game, root) = (play.Game, play.Player.UIManager!);
        var opener = root.uiButtons[ScreenButton.Inventory]!;

        // Finger 1 rests on the opener while the tap on the pistol's slot comes from another;
        // lifting it is what closes the wheel.
        if (held) game.Devices.TouchScreen.Press(finger: 1, opener.Widget.Corners.Bounds.Center);
        else game.Tap(opener);
        game.Step(2);
        game.Tap(root.CharacterUI.Inventory.WeaponsButtons[Pistol.Slot]!);
        if (held) game.Devices.TouchScreen.Lift(finger: 1);
        else game.Tap(opener);
        game.Step(2);

        Assert.Equal("Pistol", play.Player.HeldWeapon!.SceneObject.Name);
    }

    [Fact]
    public void Choosing_spent_grenades_is_undone_unless_a_kit_refills_them()
    {
        using var play = new Kitted(Rifle, FragGrenade);
        var grenades = play.EntryOf(FragGrenade).Script!.ActiveAttack;
        grenades.curAmmo = 0;
        play.InWheel(() =>
        {
            play.Game.Click(play.Wheel.WeaponsButtons[0]!);
            play.Game.Click(play.Wheel.WeaponsButtons[FragGrenade.Slot]!);
        });
        // The click on bare hands is undone along with the one on the grenades: closing on a spent
        // weapon brings back the slot held before the wheel was opened.
        Assert.Equal(("Rifle", Rifle.Slot), (play.InHand, play.Inventory.currentSlot));

        play.Find(Ammunition.Frag.Kit);
        play.InWheel(() =>
        {
            play.Game.Click(play.Wheel.WeaponsButtons[FragGrenade.Slot]!);
            play.Game.Click(play.Wheel.AmmoButton!);
        });
        Assert.Equal(("Frag Grenade", 3), (play.InHand, grenades.curAmmo));
    }

    [Fact]
    public void The_wheel_serves_whichever_character_is_played_and_shows_one_slot_as_chosen()
    {
        using var play = new OutpostPlay();
        foreach (var weapon in (WeaponDesign[])[Pistol, Knife])
        {
            // Fetched anew in each round, because SwitchCharacter at the end of the last one has
            // changed who play.Player is.
            var wheel = play.Player.HeadUpDisplay!.Inventory;
            play.Game.Press(Key.Tab);
            play.Game.Step(2);
            play.Game.Click(wheel.WeaponsButtons[weapon.Slot]!);
            Assert.Single(wheel.WeaponsButtons, button => button!.NormalColor == button.HoverColor);
            play.Game.Release(Key.Tab);
            play.Game.Step(2);
            Assert.Equal(weapon.Name, play.Player.HeldWeapon!.SceneObject.Name);
            play.SwitchCharacter();
        }
    }

    [Fact]
    public void A_punch_cannot_be_hurried_and_ends_even_without_a_clip_or_a_player()
    {
        using var play = new Kitted(Rifle);
        var (inventory, fist) = (play.Inventory, play.Inventory.RightHandCollider!);
        play.Do(Key.Z);
        play.Game.Tap(Key.MouseLeft);
        var first = inventory.animationIndex;
        play.Game.Run(0.3f);
        // This blow comes 0.3 seconds into the first. Had it started a new punch, that would be
        // only 0.5 seconds old at the next check, and the fist could still be enabled; a single
        // punch is 0.8 seconds old by then and over.
        play.Game.Tap(Key.MouseLeft);
        Assert.True(fist.Enabled && inventory.animationIndex == first);

        play.Game.Run(0.5f);
        Assert.False(fist.Enabled);
        // With no clip left to time the punch, it still has to start, and it has to end although
        // the character stops being the played one halfway through.
        inventory.fistAttackHandsAnimations.Clear();
        play.Game.Tap(Key.MouseLeft);
        Assert.True(fist.Enabled);
        play.Player.ActiveCharacter = false;
        play.Game.Run(0.8f);
        Assert.False(fist.Enabled || play.Player.anim.Flag(AnimParam.Attack));
    }
}
