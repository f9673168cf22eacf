/*
 * Checks the guns: firing modes, reloads, aiming, and above all what a shot may strike, pass
 * through or ignore. Each test sets up a FiringRange, often placing targets in the arrange
 * callback, then presses keys or calls BulletAttack and reads ammunition, health and Weapon.Hit.
 * Enemies are disabled so that they stay where they are put. An enemy assigned in arrange is ready
 * for use after the constructor, because the callback runs inside it.
 */
using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class GunTests
{
    [Theory]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.TopDown)]
    public void One_press_fires_one_shot_that_is_seen_and_heard_and_leaves_nothing_behind(CameraType mode)
    {
        using var range = new FiringRange(Armoury.Pistol, mode);
        // The count is taken before the shot, as the baseline for the clean-up check at the end.
        var (game, objects, full) = (range.Game, FiringRange.ObjectCount, range.Attack.maxAmmo);

        game.Press(Key.MouseLeft);
        // Waiting for the round to go, rather than for a fixed time, allows for views in which the
        // weapon is first brought to the aim.
        game.RunUntil(() => range.Attack.curAmmo < full, within: 2);
        Assert.True(range.Hears(range.Attack.AttackAudio));
        Assert.NotNull(range.Weapon.SceneObject.GetInChildren<Light>());
        Assert.True(Scene.Has<Trail>() && Scene.Has<Decal>());
        Assert.True(range.Hears(range.Weapon.Hit.Collider!.Get<Surface>()!.HitAudio));
        // The point is copied while the hit is fresh, and a sound source must stand within a tenth
        // of a metre of it.
        var struck = range.Weapon.Hit.Point;
        Assert.Contains(Scene.All<SoundSource>(), source => Helper.Within(source.Transform.Position, struck, 0.1f));

        var shell = Scene.Find<ShellControll>()!;
        // Any one of the concrete's drop sounds will do. Hearing one shows that the shell has met
        // the floor and knows what it is made of.
        game.RunUntil(() => Surfaces.Of(SurfaceKind.Concrete).ShellDropSounds.Exists(range.Hears), within: 2);
        game.Run(2);
        Assert.InRange(shell.Transform.Position.Y, 0, 0.1f);
        // The button has not been released since the press, so a single missing round also proves
        // that holding it does not repeat the shot.
        Assert.Equal(full - 1, range.Attack.curAmmo);

        // Trails, decals, shells and sounds have twenty seconds to vanish, after which the scene
        // must be back to its first count.
        game.Run(20);
        Assert.Equal(objects, FiringRange.ObjectCount);
    }

    [Fact]
    public void The_rifle_steps_through_its_modes_and_each_fires_in_its_own_way()
    {
        using var range = new FiringRange(Armoury.Rifle);
        range.Weapon.autoReload = false; // the launcher's one shell would be back before it could be counted
        Assert.InRange(RoundsSpentInASecond(), 8, 11);

        // The first press of X goes from automatic fire to the launcher, whose single round ends
        // in an explosion. The next goes on to single shots.
        range.Game.Tap(Key.X);
        Assert.Equal(1, RoundsSpentInASecond());
        Assert.True(Scene.Has<Explosion>());

        range.Game.Tap(Key.X);
        Assert.Equal(1, RoundsSpentInASecond());
        // The damage in force must be that of the settings at index 0, and not what the launcher
        // left behind.
        Assert.Equal(range.Attack.BulletsSettings[0].weapon_damage, range.Attack.weapon_damage);

        // Holds the trigger for a second, then waits until shots under way are over. The attack is
        // looked up again for each figure, so change mode only between calls.
        float RoundsSpentInASecond()
        {
            var before = range.Attack.curAmmo;
            range.Game.Hold(Key.MouseLeft, 1);
            range.Game.Run(0.6f);
            return before - range.Attack.curAmmo;
        }
    }

    /// <summary>
    /// A reload moves the smaller of what is missing and what is spare. With room for 12 and 3
    /// loaded, 9 are missing: 24 spare gives 12 and 15, while 5 spare gives 8 and 0. With nothing
    /// spare, or with a full magazine, nothing moves.
    /// </summary>
    [Theory]
    [InlineData(3, 24, 12, 15)]
    [InlineData(3, 5, 8, 0)]
    [InlineData(3, 0, 3, 0)]
    [InlineData(12, 24, 12, 24)]
    public void A_reload_moves_what_is_missing_and_blocks_the_trigger(
        float loaded, float spare, float loadedAfter, float spareAfter)
    {
        using var range = new FiringRange(Armoury.Pistol);
        (range.Attack.maxAmmo, range.Attack.curAmmo, range.Attack.inventoryAmmo) = (12, loaded, spare);

        range.Game.Tap(Key.R);
        // The sound must play exactly when rounds are going to move, so a refused reload stays
        // silent.
        Assert.Equal(loadedAfter > loaded, range.Hears(range.Attack.ReloadAudio));
        // The trigger is tried only during a reload. If it were not blocked, a round would be gone
        // and the final count would be one short.
        if (range.Weapon.isReloadEnabled) range.Game.Tap(Key.MouseLeft);
        range.Game.Run(range.Attack.WeaponReload!.Length);

        Assert.Equal((loadedAfter, spareAfter), range.Rounds);
        // The reload must leave one magazine on the weapon, neither losing the old one nor adding
        // a second.
        Assert.Single(range.Attack.TempMagazine);
    }

    [Fact]
    public void An_empty_weapon_clicks_and_one_whose_reload_was_cut_short_works_again()
    {
        using var range = new FiringRange(Armoury.Pistol);
        var (game, inventory) = (range.Game, range.Player.inventoryManager);
        range.Attack.curAmmo = 0;
        game.Run(0.5f);
        game.Tap(Key.MouseLeft);
        Assert.True(range.Hears(WeaponSounds.Empty));

        game.Tap(Key.R);
        // Half a second is too short for the reload to finish. Switching to the slot already in
        // use then puts the weapon away and draws it again, which cuts the reload short.
        game.Run(0.5f);
        inventory.Switch(inventory.currentSlot, isGrenade: false, sendToNetwork: false);
        range.WaitForDraw();
        // If the interrupted reload had left the weapon marked as busy, this second one would not
        // start and the wait below would run out.
        game.Tap(Key.R);

        game.RunUntil(() => range.Attack.curAmmo == range.Attack.maxAmmo, within: 3);
    }

    [Fact]
    public void Every_gun_that_runs_dry_reloads_by_itself()
    {
        foreach (var design in new[] { Armoury.Pistol, Armoury.Shotgun, Armoury.Sniper, Armoury.Flamethrower, Armoury.RocketLauncher })
        {
            using var range = new FiringRange(design);
            // The magazine is emptied directly, with no shot and no reload key, so the refill can
            // come only from the weapon itself.
            range.Attack.curAmmo = 0;
            // The name of the design goes into the failure message, since the loop would not
            // otherwise tell which gun failed.
            range.Game.RunUntil(() => range.Attack.curAmmo == range.Attack.maxAmmo, within: 4, $"{design.Name} reloads");
        }
    }

    [Fact]
    public void A_shot_that_waits_for_the_aim_never_fires_from_an_empty_magazine_and_the_aim_ends_by_itself()
    {
        using var range = new FiringRange(Armoury.Rifle, CameraType.ThirdPerson);
        (range.Attack.curAmmo, range.Weapon.autoReload) = (1, false);

        // In this view the shot waits for the weapon to come up. One round is loaded and automatic
        // reload is off, so a second waiting shot would take the count below zero.
        range.Game.Hold(Key.MouseLeft, 0.1f);
        range.Game.Run(4.5f);
        // The aim is still up about four and a half seconds after the trigger and must be down a
        // second later, which brackets the moment when it ends by itself.
        Assert.Equal((0, true), (range.Attack.curAmmo, range.Weapon.isAimEnabled));

        range.Game.Run(1);
        Assert.False(range.Weapon.isAimEnabled);
    }

    [Fact]
    public void A_shot_that_is_refused_its_aim_still_goes_ahead()
    {
        using var range = new FiringRange(Armoury.Rifle, CameraType.ThirdPerson);
        // The range waited for this timeout to pass 1. Setting it back to zero makes the weapon
        // refuse to aim, and the shot must not be lost with it.
        range.Player.changeCameraTypeTimeout = 0;

        range.Game.Tap(Key.MouseLeft);

        Assert.False(range.Weapon.isAimEnabled);
        // A hit near the middle of the wall, about chest high, shows that the shot went straight
        // ahead although there was no aim.
        Assert.InRange(Vector3.Distance(range.Weapon.Hit.Point, new(0, 1.3f, FiringRange.WallDistance)), 0, 1.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_minigun_spins_up_for_two_seconds_even_where_it_cannot_aim(bool aimIsRefused)
    {
        using var range = new FiringRange(Armoury.Minigun, CameraType.ThirdPerson);
        range.Player.CameraParameters.alwaysTPAim = aimIsRefused;

        range.Game.Press(Key.MouseLeft);
        // This stops just short of the two seconds, when the barrel turns and the motor sounds but
        // no round has gone.
        range.Game.Run(1.9f);
        Assert.Equal(range.Attack.maxAmmo, range.Attack.curAmmo);
        Assert.NotEqual(0, range.Attack.Barrel!.Transform.LocalEulerAngles.Z);
        Assert.Contains(WeaponSounds.BarrelMotor.Value, range.Game.Runtime.Mixer.Playing);

        range.Game.Run(1);
        // By now 2.9 seconds have passed, of which about 0.9 were spent firing. The range leaves
        // room for the exact frame on which it began.
        Assert.InRange(range.Attack.maxAmmo - range.Attack.curAmmo, 10, 22);

        range.Game.Release(Key.MouseLeft);
        // The barrel slows down gradually, so it gets time to stop before its speed must be
        // exactly zero.
        range.Game.Run(3.1f);
        Assert.Equal(0, range.Weapon.BarrelRotationSpeed);
        Assert.DoesNotContain(WeaponSounds.BarrelMotor.Value, range.Game.Runtime.Mixer.Playing);
    }

    [Fact]
    public void A_shotgun_spends_one_round_on_five_to_seven_pellets_that_push_a_crate()
    {
        SceneObject crate = null!;
        using var range = new FiringRange(Armoury.Shotgun, arrange: () =>
        {
            // The crate is two metres deep and centred at four, so its face is three metres away.
            // The body added next lets it be pushed.
            crate = Skirmish.Wall(new(0, 1, 4), new(2)).SceneObject;
            crate.Add(new RigidBody { Mass = 20 });
        });

        range.Game.Tap(Key.MouseLeft);
        // Each pellet draws its own trail, so the trails are counted right after the shot, before
        // they can fade.
        Assert.InRange(Scene.All<Trail>().Length, 5, 7);
        range.Game.Run(1);

        Assert.Equal(range.Attack.maxAmmo - 1, range.Attack.curAmmo);
        // The crate has to move at least 0.2 metres, more than it would by merely settling.
        Assert.True(crate.Transform.Position.Z > 4.2f);
        // However many pellets fly, one round leaves one shell.
        Assert.Single(Scene.All<ShellControll>());
    }

    [Theory]
    [InlineData(MultiplayerHelper.CanKillOthers.Everyone, true)]
    [InlineData(MultiplayerHelper.CanKillOthers.OnlyOpponents, false)]
    public void A_shot_passes_flames_and_movers_and_hurts_a_team_mate_only_if_the_rule_allows(
        MultiplayerHelper.CanKillOthers rule, bool hurts)
    {
        using var range = new FiringRange(Armoury.Pistol);
        var victim = Skirmish.Player(0, 5);
        // This block stands between shooter and victim and bears the tag of a flame, so a shot
        // that stopped at it would never reach him.
        Skirmish.Wall(new(0, 1.5f, 3), Vector3.One).SceneObject.Tag = GameTag.Fire;
        // The mover's volume is raised to the height of the shot. It must not count as the thing
        // struck, or the body behind it would take nothing.
        victim.Get<CharacterMover>()!.Center = Vector3.Up * 1.6f;
        range.Player.CanKillOthers = rule;

        range.Game.Tap(Key.MouseLeft);

        // The hit costs twice weapon_damage where the rule allows it and nothing where it does
        // not. The decal is required in both cases, so a shot that simply missed cannot pass for
        // one that was forbidden.
        Assert.Equal(hurts ? 100 - 2 * range.Attack.weapon_damage : 100, victim.PlayerHealth);
        Assert.NotNull(victim.SceneObject.GetInChildren<Decal>());
    }

    /// <summary>
    /// At six metres, an offset of 0 puts the enemy in the sights, while 3 puts him about 27
    /// degrees to the side.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void A_weapon_that_fires_by_itself_does_so_only_at_an_enemy_in_its_sights(float offset, bool fires)
    {
        AIController enemy = null!;
        using var range = new FiringRange(Armoury.SmartPistol, arrange: () => enemy = Skirmish.Enemy(20, -20));
        (enemy.Enabled, enemy.Transform.Position) = (false, new(offset, 0.5f, 6));
        var health = enemy.EnemyHealth;

        // The trigger is held in both cases, so holding it must not be enough when no enemy is in
        // the sights.
        range.Game.Hold(Key.MouseLeft, 0.3f);

        Assert.Equal(fires, range.Attack.curAmmo < range.Attack.maxAmmo);
        Assert.Equal(fires, enemy.EnemyHealth < health);
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void Hand_moves_that_overlap_all_come_to_an_end(bool aim, bool wall, bool crouch)
    {
        using var range = new FiringRange(Armoury.Rifle);
        var weapon = range.Weapon;

        (weapon.setHandsPositionsAim, weapon.setHandsPositionsCrouch) = (!aim, !crouch);
        // A flag set to false marks a move as unfinished, so each case starts two of the three at
        // once. The pairs are aim with wall, aim with crouch, and wall with crouch.
        weapon.setHandsPositionsObjectDetection = !wall;

        // All three must be true in the same frame. If one move cancelled another, its flag would
        // stay false and the wait would fail.
        range.Game.RunUntil(() =>
            weapon is { setHandsPositionsAim: true, setHandsPositionsObjectDetection: true, setHandsPositionsCrouch: true });
    }

    [Fact]
    public void A_wall_pushes_the_weapon_back_until_the_player_leaves_it()
    {
        using var range = new FiringRange(Armoury.Rifle);

        // Eight seconds are enough to cross the twelve metres and keep pressing against the wall.
        range.Game.Hold(Key.W, 8);
        Assert.True(range.Weapon.DetectObject && range.Player.CameraController.LayerCamera.IsShown());

        range.Game.Hold(Key.S, 1.5f);
        // Both must be off again. The negated "or" fails if either the detection or the extra
        // camera stays on.
        Assert.False(range.Weapon.DetectObject || range.Player.CameraController.LayerCamera.IsShown());
    }

    [Fact]
    public void Seen_from_above_a_shot_hits_an_enemy_who_stands_against_the_shooter()
    {
        AIController enemy = null!;
        using var range = new FiringRange(
            Armoury.Rifle, CameraType.TopDown, arrange: () => enemy = Skirmish.Enemy(0, 8).Get<AIController>()!);
        (enemy.Enabled, enemy.Transform.Position) = (false, new(0, 0, 0.8f));
        // The enemy was moved from eight metres to 0.8 after loading, so the scene gets a second
        // to take in his new place before the shot.
        range.Game.Run(1);

        range.Game.Tap(Key.MouseLeft);

        // The message names what was struck instead, which tells a shot that began beyond the
        // enemy from one that something stopped.
        Assert.True(enemy.EnemyHealth < 100, $"the shot struck {range.Weapon.Hit.SceneObject?.Name}");
    }

    [Theory]
    [InlineData(CameraType.FirstPerson, false)]
    [InlineData(CameraType.FirstPerson, true)]
    [InlineData(CameraType.ThirdPerson, true)]
    public void A_shot_hits_an_enemy_who_presses_against_the_shooter(CameraType mode, bool aims)
    {
        AIController enemy = null!;
        using var range = new FiringRange(
            Armoury.Sniper, mode, arrange: () => enemy = Enemies.Brawler.Place(Vector3.Forward * 0.2f, heading: 180));
        enemy.Enabled = false;
        if (aims) range.ToggleAim();

        // The two bodies part no further than their movers make them, and then the shooter's eyes are inside his chest.
        var eye = range.Player.CameraController.Camera.Transform;
        // The look is turned frame by frame, and the target is a function so that its place is
        // read anew as the bodies move.
        CarefulPlayer.LookAt(range.Game, eye, () => CarefulPlayer.ChestOf(enemy), frames: 90);

        var health = enemy.EnemyHealth;
        range.Game.Tap(Key.MouseLeft);

        Assert.True(enemy.EnemyHealth < health, $"the shot struck {range.Weapon.Hit.SceneObject?.Name}");
    }

    [Fact]
    public void A_shot_flies_on_through_the_reach_of_a_pack_to_the_enemy_behind_it()
    {
        AIController enemy = null!;
        using var range = new FiringRange(Armoury.Rifle, arrange: () => enemy = Enemies.Brawler.Place(Vector3.Forward * 6, heading: 180));
        enemy.Enabled = false;
        var eye = range.Player.CameraController.Camera.Transform;
        CarefulPlayer.LookAt(range.Game, eye, () => CarefulPlayer.ChestOf(enemy));

        // The pack itself lies beside the line of fire, and only the box in which it is taken crosses it.
        var halfway = Vector3.Lerp(eye.Position, CarefulPlayer.ChestOf(enemy), 0.5f) + Vector3.Right * 0.3f;
        var pack = PickUps.Place(PickUps.FirstAid, halfway);
        // Without gravity the pack stays at the height of the line of fire and does not drop out
        // of its way.
        pack.Get<RigidBody>()!.HasGravity = false;
        // One step lets the newly placed pack take part in the scene before the shot is cast.
        range.Game.Step();
        var health = enemy.EnemyHealth;
        // The attack is called directly, so no key handling or wait comes between lining up and
        // firing.
        range.Weapon.BulletAttack();

        Assert.True(enemy.EnemyHealth < health, $"the shot struck {range.Weapon.Hit.SceneObject?.Name}");
    }

    [Theory]
    [InlineData(CameraType.FirstPerson, true)]
    [InlineData(CameraType.ThirdPerson, false)]
    public void A_barrel_round_the_camera_takes_the_shot_only_where_the_camera_is_the_shooters_eye(
        CameraType mode, bool struck)
    {
        using var range = new FiringRange(Armoury.Pistol, mode);
        // The small box is centred on the camera itself, so a shot from the eye starts inside it.
        // In third person the camera is apart from the shooter, and the box must be passed over.
        var barrel = Skirmish.Wall(range.Player.CameraController.Camera.Transform.Position, new(0.3f)).SceneObject;
        var metal = barrel.Add(new Surface { Material = Surfaces.Of(SurfaceKind.Metal) });
        barrel.Add(new RigidBody { Mass = 20, HasGravity = false });

        range.Weapon.BulletAttack();

        Assert.Equal(struck, range.Weapon.Hit.SceneObject == barrel);
        Assert.Equal(struck, range.Hears(metal.HitAudio));
        // In third person the barrel is not hit, but the shot must still land on something.
        // Otherwise a shot that went nowhere would pass.
        Assert.NotNull(range.Weapon.Hit.SceneObject);
    }

    [Fact]
    public void A_shot_passes_the_netting_of_a_fence_and_the_unseen_wall_behind_it_that_stop_the_player()
    {
        AIController enemy = null!;
        using var range = new FiringRange(Armoury.Pistol, arrange: () =>
        {
            // The fence stands at three metres, the unseen wall at four and the enemy at six, so
            // the shot has to pass both to reach him.
            new LevelKit(new Palette()).Fence(4).At(0, 3);
            LevelKit.Enclose(halfSize: 4);
            enemy = Skirmish.Enemy(0, 6);
        });
        enemy.Enabled = false;
        var eye = range.Player.CameraController.Camera.Transform;
        CarefulPlayer.LookAt(range.Game, eye, () => enemy.BodyParts[0]!.Position);

        range.Game.Tap(Key.MouseLeft);
        Assert.True(enemy.EnemyHealth < 100, $"the shot struck {range.Weapon.Hit.SceneObject?.Name}");

        range.Game.Hold(Key.W, 3);
        // The player must come close to the fence and stop before its near face, which lies half a
        // thickness in front of three metres. The lower bound shows that he did walk.
        Assert.InRange(range.Player.Transform.Position.Z, 1.5f, 3 - LevelKit.Thickness / 2);
    }

    [Fact]
    public void A_shot_passes_a_railing_that_holds_the_player_back()
    {
        AIController enemy = null!;
        using var range = new FiringRange(Armoury.Pistol, arrange: () =>
        {
            // The railing is at two metres and the enemy just behind it at 2.6.
            new LevelKit(new Palette()).Railing(4).At(0, 2);
            enemy = Skirmish.Enemy(0, 2.6f);
        });
        enemy.Enabled = false;

        // Crouched, the line to him runs through the rails and not over them.
        range.Game.Press(Key.LeftControl);
        range.Game.Run(1.5f);
        var eye = range.Player.CameraController.Camera.Transform;
        CarefulPlayer.LookAt(range.Game, eye, () => enemy.BodyParts[0]!.Position);

        range.Game.Tap(Key.MouseLeft);
        Assert.True(enemy.EnemyHealth < 100, $"the shot struck {range.Weapon.Hit.SceneObject?.Name}");

        // The player stands up before he walks, so that the railing is tried against his full
        // height.
        range.Game.Release(Key.LeftControl);
        range.Game.Run(1.5f);
        range.Game.Hold(Key.W, 3);
        // He must have advanced at least a metre and still be on the near side of the railing.
        Assert.InRange(range.Player.Transform.Position.Z, 1, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Seen_from_above_a_cursor_on_an_enemy_hits_him_in_both_locked_views(bool aimsAtWhatIsUnder)
    {
        AIController enemy = null!;
        using var range = new FiringRange(
            Armoury.Rifle, CameraType.TopDown, arrange: () => enemy = Skirmish.Enemy(0, 8).Get<AIController>()!);
        var parameters = range.Player.CameraParameters;
        (parameters.lockCamera, parameters.lookAtCursor) = (true, aimsAtWhatIsUnder);
        // The parameters were changed after the camera had started, so they are reloaded for the
        // new view to take effect.
        range.Player.CameraController.ReloadParameters();
        range.Game.Run(1);

        // The cursor's picture hangs from the pointer, and it is the picture's middle that is put on him.
        var picture = parameters.CursorImage!;
        var middle = range.Player.CameraController.Camera.ToScreen(enemy.BodyParts[0]!.Position).XY;
        range.Game.Devices.MousePosition = middle - new Vector2(picture.Height / 2, -(picture.Width / 2));
        // The player gets a second to turn towards the cursor before the first shot.
        range.Game.Run(1);
        // One hit in three shots is enough. The pauses let each press count as a shot of its own.
        for (var shot = 0; shot < 3; shot++)
        {
            range.Game.Tap(Key.MouseLeft);
            range.Game.Run(0.3f);
        }

        Assert.True(enemy.EnemyHealth < 100);
    }
}
