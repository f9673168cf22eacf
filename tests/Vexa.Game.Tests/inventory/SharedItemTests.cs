namespace Brontel.Vexa.Game.Tests;

public class SharedItemTests
{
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
        Assert.Same(wheel[Armoury.Rifle.Slot], Assert.Single(wheel, button => button!.NormalColor == button.HoverColor));

        taker.Character.Transform.Position = theirs.Transform.Position.Flat;
        play.Run(3);
        Assert.Same(theirs, taker.Enter().Character.HeldWeapon);
        Assert.Equal((0, 2), play.Agreed(seat => (Rifles(seat.CopyOf(giver)), Rifles(seat.CopyOf(taker)))));

        static int Rifles(Controller character) => character.inventoryManager.slots[Armoury.Rifle.Slot].weaponSlotInGame.Count;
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
            var (own, seen) = (Hands(actor.Enter().Character), Hands(watcher.CopyOf(actor)));
            var gap = Vector3.Distance(own.Right, seen.Right) + Vector3.Distance(own.Left, seen.Left);
            Assert.True(gap < 0.05f, $"{actor.Character.HeldWeapon} after {key}: the hands are {gap} off");
        }

        static (Vector3 Right, Vector3 Left) Hands(Controller character) => character.BodyObjects is var bones
            ? (bones.TopBody.ToLocal(bones.RightHand.Position), bones.TopBody.ToLocal(bones.LeftHand.Position))
            : default;
    }
}
