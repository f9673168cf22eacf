/*
 * Checks rockets and grenades from the trigger to the blast, including what replaces them and what
 * a flash does to the view. Each test fires on a FiringRange and follows the projectile through
 * FiringRange.Missile or waits for an Explosion to appear. NextBlast runs the game up to that
 * moment and returns the place, which AssertBurstsAtTheWall compares with the distance of the
 * wall.
 */
using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class ExplosiveTests
{
    [Fact]
    public void The_rocket_leaves_its_tube_bursts_at_the_wall_and_is_replaced_without_a_key()
    {
        using var range = new FiringRange(Armoury.RocketLauncher);
        // Spare rounds and the loaded rocket are noted before the shot. Reading them later would
        // give the state after the reload.
        var (game, rocket, spare) = (range.Game, range.Attack.TempMagazine.Single(), range.Rounds.Spare);
        var objects = FiringRange.ObjectCount;

        game.Tap(Key.MouseLeft);
        // The rocket seen in the tube is the very object that flies, not a copy made for the
        // flight.
        Assert.Same(rocket, FiringRange.Missile!.SceneObject.Root);
        Assert.Empty(range.Attack.TempMagazine);

        AssertBurstsAtTheWall(game);
        Assert.True(range.Hears(WeaponSounds.Explosion));

        game.Run(6);
        Assert.Equal((1, spare - 1), range.Rounds);
        Assert.True(range.Attack.TempMagazine.Single().ActiveInScene);
        // The new rocket takes the place of the old one in the count, so an equal number means
        // that the blast and its effects have been cleared away.
        Assert.Equal(objects, FiringRange.ObjectCount);
    }

    [Theory]
    [InlineData(GameTag.Fire)]
    [InlineData(GameTag.MeleeCollider)]
    public void A_rocket_flies_through_the_reach_of_a_flame_or_a_blow(string reach)
    {
        using var range = new FiringRange(Armoury.RocketLauncher);
        // The box fills the line of flight from 4.5 to 7.5 metres. A rocket that burst on it would
        // stop far short of the range that the assert allows.
        var volume = CharacterYard.Block(new Vector3(0, 1.5f, FiringRange.WallDistance / 2), new Vector3(6, 3, 3));
        (volume.Tag, volume.Get<BoxCollider>()!.Trigger) = (reach, true);

        range.Game.Tap(Key.MouseLeft);

        AssertBurstsAtTheWall(range.Game);
    }

    [Fact]
    public void A_top_down_rocket_that_hits_nothing_flies_on_level_and_is_announced()
    {
        using var range = new FiringRange(Armoury.RocketLauncher, CameraType.TopDown);
        range.Player.CameraParameters.lockCamera = false;
        // The wall ends at 13 metres and the player now stands at 17, so nothing is left ahead for
        // the rocket to hit.
        range.Player.Transform.Position = new Vector3(0, 0, FiringRange.WallDistance + 5);
        range.Game.Run(1);

        range.Game.Tap(Key.MouseLeft);
        range.Game.Run(1);

        Assert.InRange(FiringRange.Missile!.Transform.Position.Y, 1, 2);
        // Flat leaves out the height. The player starts 17 metres out, so passing 40 needs real
        // flight.
        Assert.True(FiringRange.Missile.Transform.Position.Flat.Length() > 40);
        Assert.True(range.Weapon.MultiplayerRocket);
    }

    [Theory]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.TopDown)]
    public void A_grenade_bursts_on_the_ground_where_its_drawn_path_ends(CameraType mode)
    {
        using var range = new FiringRange(Armoury.FragGrenade, mode);
        range.ToggleAim();
        var path = range.Player.inventoryManager.LineRenderer!;
        Assert.True(path.Enabled);
        // The end of the path is copied before the throw, because the drawn line need not outlast
        // the aim.
        var promised = path.Points[^1];

        range.Game.Tap(Key.MouseLeft);
        var blast = NextBlast(range.Game);

        Assert.InRange(Vector2.Distance(promised.XZ, blast.XZ), 0, 2);
        Assert.InRange(blast.Y, 0, 0.2f);
    }

    [Theory]
    [InlineData(CameraType.FirstPerson, false)]
    [InlineData(CameraType.ThirdPerson, false)]
    [InlineData(CameraType.ThirdPerson, true)]
    public void Hammering_the_trigger_throws_each_grenade_once_and_ends_in_bare_hands(CameraType mode, bool aiming)
    {
        using var range = new FiringRange(Armoury.FragGrenade, mode);
        if (aiming) range.ToggleAim();
        // The set holds references, so a grenade that is seen on several polls counts once, and
        // throwing one twice as two objects would exceed the stock.
        var (stock, thrown) = (range.Rounds.Spare, new HashSet<FlyingProjectile>());

        // The cap of 200 presses keeps a weapon that never leaves the hand from looping for ever.
        // The null check below then fails.
        for (var press = 0; press < 200 && range.Player.HeldWeapon is not null; press++)
        {
            range.Game.Tap(Key.MouseLeft);
            range.Game.Run(0.1f);
            thrown.UnionWith(Scene.All<FlyingProjectile>());
        }

        Assert.Equal(stock, thrown.Count);
        Assert.Equal((0, 0), range.Rounds);
        Assert.Null(range.Player.HeldWeapon);
        Assert.False(range.Player.anim.Flag(AnimParam.Pause));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_flash_whitens_and_blurs_the_view_of_whoever_looks_at_it(bool looksAway, bool walledOff)
    {
        using var range = new FiringRange(Armoury.FlashGrenade);
        var (game, glare) = (range.Game, range.Player.HeadUpDisplay!.flashPlaceholder!);

        game.Tap(Key.MouseLeft);
        // The pattern is false while there is no missile, so this waits both for the throw and for
        // the grenade to be more than three metres out.
        game.RunUntil(() => FiringRange.Missile is { Transform.Position.Z: > 3 });
        if (looksAway) range.Player.CameraController._mouseAbsolute.X += 180;
        // The wall stands at two metres, on the shooter's side of the grenade that has just passed
        // three, so it cuts the line of sight.
        if (walledOff) Skirmish.Wall(new(0, 5, 2), new(20, 10, 0.5f));
        NextBlast(game);
        var blinded = !looksAway && !walledOff;
        Assert.Equal(blinded, glare.IsShown() && glare.Alpha == 1);
        Assert.Equal(blinded, range.Player.thisCamera.Has<MotionBlur>());

        // The blur must wear off by itself. In the unblinded cases this confirms that none comes
        // late.
        game.Run(13);
        Assert.False(range.Player.thisCamera.Has<MotionBlur>());
    }

    // A rocket bursts as it comes within a metre of what it strikes.
    private static void AssertBurstsAtTheWall(TestGame game) =>
        Assert.InRange(NextBlast(game).Z, FiringRange.WallDistance - 1.01f, FiringRange.WallDistance + 0.01f);

    private static Vector3 NextBlast(TestGame game)
    {
        // The condition already holds if an earlier explosion is still in the scene, so call this
        // only when none is left.
        game.RunUntil(Scene.Has<Explosion>);
        return Scene.Find<Explosion>()!.Transform.Position;
    }
}
