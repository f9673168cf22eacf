/*
 * Checks that the copy of a character in another player's game follows what its owner does. Most
 * tests take two seats, act on one by keys, direct calls or raw network events, let Settle pass,
 * and then look at the copy that CopyOf finds in the other game. Hurt and Draw are the shared
 * steps for wounding a seat and for bringing a given weapon to hand; both spend match time, so the
 * news they cause has time to arrive.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class CharacterReplicationTests
{
    /// <summary>Long enough for news to go to the server and on to another game, and to show there.</summary>
    private const float Settle = 0.6f;

    [Fact]
    public void A_copy_draws_aims_fires_and_reloads_every_weapon_that_its_owner_does()
    {
        var mode = MatchPlay.Mode(nameof(GameModes.FreeForAll));
        using var play = new MatchPlay(mode, players: 2, loadout: Armoury.ForMatches).IntoRound();
        var (actor, watcher) = (play[0], play[1]);
        // Both get far more health than the shots of the whole arsenal should cost, so that no
        // death breaks off the loop.
        actor.Enter().Character.PlayerHealth = watcher.Enter().Character.PlayerHealth = 10_000;

        foreach (var design in Armoury.ForMatches)
        {
            Draw(play, actor, design);
            var (own, copy) = (actor.Enter().Character.HeldWeapon!, watcher.CopyOf(actor).HeldWeapon!);
            Assert.Equal(design.Name, copy.SceneObject.Name);

            actor.Game.Tap(Key.MouseRight);
            play.Run(Settle);
            Assert.Equal(own.isAimEnabled, copy.isAimEnabled);

            actor.Game.Press(Key.MouseLeft);
            // The shot is judged by its sound in the watcher's mixer. The button stays down until
            // then, and the weapon's name tells which one failed if four seconds pass.
            play.Until(() => watcher.Game.Runtime.Mixer.Playing.Contains(copy.ActiveAttack.AttackAudio), within: 4, design.Name);
            actor.Game.Release(Key.MouseLeft);
            // Without a reload sound the weapon is taken as one that does not reload, and the loop
            // goes on to the next.
            if (own.ActiveAttack.ReloadAudio is null) continue;

            // With rounds left, a reload has to be asked for by key. An empty weapon must begin
            // one by itself, so no key is pressed for it.
            if (own.ActiveAttack.curAmmo > 0)
            {
                play.Run(1.5f);
                actor.Game.Tap(Key.R);
            }

            play.Until(() => own.isReloadEnabled && copy.isReloadEnabled, within: 3, $"{design.Name} reloads");
        }
    }

    [Fact]
    public void A_copy_follows_two_aim_toggles_that_arrive_together_and_carries_its_weapon_as_before()
    {
        using var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.FreeForAll)), players: 2).IntoRound();
        var (actor, watcher) = (play[0], play[1]);

        actor.Enter().Character.CharacterSync!.Aim();
        // No time runs between the two calls, so both toggles reach the watcher together. They
        // cancel out, and the copy must end up not aiming.
        actor.Character.CharacterSync!.Aim();
        play.Run(Settle + 1);

        var copy = watcher.CopyOf(actor);
        Assert.False(copy.HeldWeapon!.isAimEnabled);
        Assert.True(copy.anim.Flag(AnimParam.CanWalkWithWeapon));
    }

    [Fact]
    public void A_shot_sent_in_the_frame_of_a_weapon_change_is_fired_by_the_new_weapon()
    {
        using var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.FreeForAll)), players: 2).IntoRound();
        var (actor, watcher) = (play[0], play[1]);
        Draw(play, actor, Armoury.Rifle);
        var rifle = watcher.CopyOf(actor).HeldWeapon!.ActiveAttack;

        var (id, camera) = (actor.Enter().Character.CharacterSync!.NetworkId, actor.Character.CameraController.Transform);
        // The events are sent by hand, with no frame run in between, to make sure that change and
        // shot arrive in this order and at once. The copy has to switch before it handles the
        // bullet.
        Network.Send((byte)NetEventCodes.ChangeWeapon, [id, Armoury.Pistol.Slot, 0, true]);
        Network.Send((byte)NetEventCodes.Bullets, [id, camera.Position, camera.Rotation]);
        play.Run(Settle);

        var copy = watcher.CopyOf(actor).HeldWeapon!;
        Assert.Equal(Armoury.Pistol.Name, copy.SceneObject.Name);
        // The rifle must still be full and the pistol one round short. Had the old weapon fired,
        // the rifle would be the one with a round missing.
        Assert.Equal((rifle.maxAmmo, copy.ActiveAttack.maxAmmo - 1), (rifle.curAmmo, copy.ActiveAttack.curAmmo));
    }

    [Fact]
    public void A_copy_follows_its_owner_into_the_top_down_view_that_plays_like_third_person_and_out_again()
    {
        using var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.FreeForAll)), players: 2).IntoRound();
        var (actor, watcher) = (play[0], play[1]);
        Controller[] bodies = [actor.Enter().Character, watcher.CopyOf(actor)];
        // The settings are made on the owner and on the watcher's copy alike, since each body has
        // its own parameters and they are not sent along.
        foreach (var body in bodies)
            body.CameraParameters.alwaysTDAim = body.CameraParameters.activeFP = false;

        // The first tap must lead into the view from above and the second out of it. The two
        // seconds before each tap let the previous change come to rest.
        foreach (var fromAbove in (bool[])[true, false])
        {
            play.Run(2);
            actor.Game.Tap(Key.C);
            play.Run(Settle);
            Assert.All(bodies, body => Assert.Equal((true, fromAbove), (body.InThirdPerson, body.tdModeLikeTp)));
        }
    }

    [Fact]
    public void A_late_joiner_sees_the_weapon_stance_and_health_of_now_and_nothing_that_was_taken()
    {
        var mode = MatchPlay.Mode(nameof(GameModes.FreeForAll));
        var start = new Vector3(0, 0, 15);
        var map = new MatchMap("Stocked", MatchPlay.Arena.Layout, () =>
        {
            MatchPlay.BuildFloor();
            // Two kits lie at opposite places. The actor takes one of them, so the latecomer must
            // see one and not two.
            PickUps.Place(PickUps.FirstAid, start);
            PickUps.Place(PickUps.FirstAid, -start);
        });
        using var play = new MatchPlay(mode, players: 2, map).IntoRound();
        var (actor, attacker) = (play[0], play[1]);

        Hurt(play, attacker, actor, damage: 60);
        actor.Enter().Character.Transform.Position = start;
        // Health of 65 shows that the kit was used up. The next hit of 30 leaves the 35 that the
        // latecomer must find.
        play.Until(() => actor.Enter().Character.PlayerHealth == 65);
        play.Run(Settle);
        Hurt(play, attacker, actor, damage: 30);

        Draw(play, actor, Armoury.Pistol);
        actor.Game.Tap(Key.G);
        Draw(play, actor, Armoury.Rifle);
        actor.Game.Tap(Key.X);
        // The key is pressed and not released, so that the actor still crouches when the new
        // player joins.
        actor.Game.Press(Key.LeftControl);
        play.Run(Settle);

        // Joining comes after all the changes, so the newcomer cannot have received them as they
        // happened and must be told the present state.
        play.Join();
        play.IntoRound().Run(Settle);
        Assert.Equal((35, true), Seen(body => (body.PlayerHealth, body.isCrouch)));
        Assert.Equal(Armoury.Rifle.Name, Seen(body => body.HeldWeapon?.SceneObject.Name));
        Assert.Equal(0, Seen(body => body.inventoryManager.slots[Armoury.Pistol.Slot].weaponSlotInGame.Count));
        Seen(body => (body.HeldWeapon!.currentAttack, body.HeldWeapon.ActiveAttack.currentBulletType));
        Assert.Equal("First Aid, Pistol", play.Agreed(_ => string.Join(", ", ItemsLyingAbout().Order())));

        // Puts the question to the actor's body in each seat's game, so the newcomer's view is
        // compared with the others' and with the expected value.
        T Seen<T>(Func<Controller, T> question) => play.Agreed(seat => question(seat.CopyOf(actor)));

        // Items that were taken may remain in the scene as disabled ones, so only enabled ones
        // count.
        static IEnumerable<string> ItemsLyingAbout() =>
            Scene.All<PickupItem>().Where(item => item.Enabled).Select(item => item.SceneObject.Name);
    }

    [Fact]
    public void A_kill_marks_the_hit_fells_every_copy_fills_the_feed_and_pays_the_assistant()
    {
        using var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.TeamKills)), players: 4).IntoRound();
        var victim = play[Teams.Red];
        // With four players Blue has two seats; the last one is the killer, so that it differs
        // from the one that the team index gives.
        var (assistant, killer) = (play[Teams.Blue], play.Seats.Last(seat => seat.Self.Team == Teams.Blue));
        foreach (var seat in play.Seats)
        {
            seat.Enter();
            StoredSettings.Set(SettingKey.KillAssist, 40);
        }

        // The first hit of 30 must leave the victim alive and make this seat the assistant. The 80
        // from the other seat then has to kill.
        Hurt(play, assistant, victim, damage: 30);
        assistant.CopyOf(victim).CharacterSync!.CreateHitMark(assistant.Character.CharacterSync!.NetworkId);
        play.Until(() => victim.Character.hitMarkers.Count == 1);

        Hurt(play, killer, victim, damage: 80);
        play.Run(Settle);
        // A body part that is no longer kinematic is moved by physics, which shows that the body
        // has fallen in each game.
        Assert.False(play.Agreed(seat => seat.CopyOf(victim).BodyParts[0]!.Get<RigidBody>()!.Kinematic));
        Assert.Equal((killer.Self.Nick, victim.Self.Nick), play.Agreed(OnlyFeedRow));
        Assert.Equal((1, 1, 40), (victim.Self.Deaths, killer.Self.Kills, assistant.Self.Score));
        Assert.Equal(1, play.Shared<int>(RoomKey.BlueScore));
        Assert.Equal("+ 40 (Kill Assistant)", assistant.Screens.MatchStats.AddScorePopup!.Text);
    }

    /// <summary>
    /// Single fails on an empty feed as well as on a second row, so a kill reported twice is caught
    /// here.
    /// </summary>
    private static (string Killer, string Victim) OnlyFeedRow(Seat seat)
    {
        var row = Assert.Single(seat.Screens.MatchStats.KillStatsContent!.Children).Get<UIPlaceholder>()!;
        return (row.KillerName!.Text, row.VictimName!.Text);
    }

    /// <summary>
    /// The damage is dealt to the victim's copy in the other seat's game, as a shot there would do.
    /// It has to travel to the victim's own game, hence the wait.
    /// </summary>
    private static void Hurt(MatchPlay play, Seat attacker, Seat victim, int damage)
    {
        attacker.CopyOf(victim).Damage(damage, attacker.Self.Nick, null, oneShot: false);
        play.Run(Settle);
    }

    /// <summary>
    /// Taps through the weapons until the wanted one is in hand, and looks before each tap, so a
    /// weapon already held costs none. After 30 taps without success the test fails instead of
    /// looping for ever.
    /// </summary>
    private static void Draw(MatchPlay play, Seat seat, WeaponDesign design)
    {
        for (var presses = 0; presses < 30; presses++)
        {
            // A tap during a reload or a change could be lost, so the weapon must be ready first.
            // Empty hands count as ready too, since a tap is the way out of them.
            play.Until(() => seat.Enter().Character.HeldWeapon is null or { canAttack: true, isReloadEnabled: false });
            play.Run(Settle);
            if (seat.Enter().Character.HeldWeapon is { canAttack: true } held && held.SceneObject.Name == design.Name) return;
            seat.Game.Tap(Key.Q);
        }

        Assert.Fail($"The {design.Name} never came to hand.");
    }
}
