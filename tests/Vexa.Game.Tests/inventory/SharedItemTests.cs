/*
 * Plays whole matches with two or three simulated players and checks that they agree on who holds,
 * carries or has left lying each weapon. A seat is one player's view of the match: Enter makes it
 * the current one before its keys or scene are used, and CopyOf gives the character by which that
 * seat shows another player. The tests act on one seat, let the match run so that the news can
 * spread, and then compare the seats, either through Agreed or by measuring a copy against its
 * owner.
 */
namespace Brontel.Vexa.Game.Tests;

public class SharedItemTests
{
    public enum Fate { Stays, Leaves, Respawns }

    [Fact]
    public void A_weapon_that_one_player_drops_is_taken_by_another_and_only_his_display_shows_it()
    {
        using var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.FreeForAll)), players: 2).IntoRound();
        var (giver, taker) = (play[0], play[1]);
        play.UntilAll(seat => seat.Character.HeldWeapon is { canAttack: true });
        var theirs = taker.CopyOf(giver).HeldWeapon!;

        giver.Enter().Game.Tap(Key.G);
        play.Run(2);
        Assert.Equal("Rifle", taker.Enter().Character.HeldWeapon!.SceneObject.Name);
        var wheel = taker.Character.HeadUpDisplay!.Inventory.WeaponsButtons;
        // The wheel marks the chosen slot by giving its button the hover colour as its normal one.
        // Single fails if the giver's drop has marked a second slot on the taker's wheel, and Same
        // fails if the mark has moved off the rifle.
        Assert.Same(wheel[Armoury.Rifle.Slot], Assert.Single(wheel, button => button!.NormalColor == button.HoverColor));

        taker.Character.Transform.Position = theirs.Transform.Position.Flat;
        play.Run(3);
        Assert.Same(theirs, taker.Enter().Character.HeldWeapon);
        // The taker started with a rifle too, so the pair goes from (1, 1) to (0, 2): the weapon
        // has moved, with none lost or doubled.
        Assert.Equal((0, 2), play.Agreed(seat => (Rifles(seat.CopyOf(giver)), Rifles(seat.CopyOf(taker)))));

        static int Rifles(Controller character) => character.inventoryManager.slots[Armoury.Rifle.Slot].weaponSlotInGame.Count;
    }

    [Theory]
    [InlineData(Fate.Stays, 1)]
    [InlineData(Fate.Leaves, 0)]
    [InlineData(Fate.Respawns, 0)]
    public void A_dropped_weapon_lies_on_every_map_for_as_long_as_the_character_who_dropped_it(Fate fate, int lying)
    {
        using var play =
            new MatchPlay(MatchPlay.Mode(nameof(GameModes.FreeForAll)), players: 3, loadout: [Armoury.Rifle, Armoury.Pistol])
                .IntoRound();
        var (dropper, taker) = (play[1], play[2]);
        play.UntilAll(seat => seat.Character.HeldWeapon is { canAttack: true });
        var rifle = taker.CopyOf(dropper).HeldWeapon!;

        // The rifle changes hands; the pistol is left lying, out of the taker's way.
        dropper.Enter().Game.Tap(Key.G);
        play.Run(1.5f);
        var standing = taker.Enter().Character.Transform.Position;
        taker.Character.Transform.Position = rifle.Transform.Position.Flat;
        play.Until(() => taker.Enter().Character.HeldWeapon == rifle);
        // Back at the old place, the taker can't also walk into the pistol that is dropped next.
        taker.Character.Transform.Position = standing;
        dropper.Enter().Game.Tap(Key.G);
        play.Run(2);
        Assert.Equal(1, play.Agreed(_ => LyingWeapons()));

        // Fetched before the fate is played out, so that the wait below watches the old body and
        // not one that replaces it after a respawn.
        var copy = taker.CopyOf(dropper);
        if (fate == Fate.Leaves) play.Kill(dropper);
        if (fate == Fate.Respawns) dropper.Enter().Character.PlayerHealth = 0;
        if (fate != Fate.Stays) play.Until(() => !copy.Exists, within: 30);
        // The newcomer has seen none of the drops, yet must count the same lying weapons as the
        // others.
        play.Join();
        play.IntoRound().Run(1);

        Assert.Equal(lying, play.Agreed(_ => LyingWeapons()));
        Assert.Same(rifle, taker.Enter().Character.HeldWeapon);

        static int LyingWeapons() =>
            Scene.All<PickupItem>().Count(item => item is { type: PickupItem.TypeOfPickUp.Weapon, IsTaken: false });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_copy_holds_its_weapon_where_its_owner_does(int cameraChanges)
    {
        using var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.FreeForAll)), players: 2).IntoRound();
        var (actor, watcher) = (play[0], play[1]);
        play.Run(3);
        if (cameraChanges > 0) actor.Enter().Game.Tap(Key.C);

        const Key aim = Key.MouseRight, next = Key.Q;
        foreach (var key in (Key[])[aim, aim, next, aim, next, aim, aim, aim])
        {
            play.Run(1.5f);
            actor.Enter().Game.Tap(key);
            play.Run(2);
            // Hands are measured relative to the upper body, so a copy that stands or faces
            // slightly differently from its owner isn't counted as a wrong grip.
            var (own, seen) = (Hands(actor.Enter().Character), Hands(watcher.CopyOf(actor)));
            var gap = Vector3.Distance(own.Right, seen.Right) + Vector3.Distance(own.Left, seen.Left);
            Assert.True(gap < 0.05f, $"{actor.Character.HeldWeapon} after {key}: the hands are {gap} off");
        }

        static (Vector3 Right, Vector3 Left) Hands(Controller character) => character.BodyObjects is var bones
            ? (bones.TopBody.ToLocal(bones.RightHand.Position), bones.TopBody.ToLocal(bones.LeftHand.Position))
            : default;
    }
}
