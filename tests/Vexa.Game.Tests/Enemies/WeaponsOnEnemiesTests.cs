/*
 * Tests that weapons and bare fists can kill, and that a blast draws a guard. RangeWith sets up a
 * firing range with one weapon and one enemy at a given distance, and input then goes through the
 * game's keys and mouse. Where only damage matters, the enemy is disabled so that he stays where
 * he is put. Shots are aimed with LookAt first, while grenades have the enemy moved to them.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class WeaponsOnEnemiesTests
{
    public static IEnumerable<object[]> Pairs =>
        from weapon in Armoury.All.Except([Armoury.FlashGrenade])
        from kind in new[] { Enemies.Brawler, Enemies.Crawler }
        select new object[] { weapon.Name, kind.Name };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Every_weapon_kills_soldier_and_machine(string weapon, string kind)
    {
        var design = Armoury.All.Single(known => known.Name == weapon);
        var distance = design == Armoury.Knife ? 1.2f : 5;
        using var range = RangeWith(design, Enemies.All.Single(known => known.Name == kind), distance, out var enemy);

        // It has its hit boxes by now, and stands for the rest of the test.
        enemy.Enabled = false;
        range.ToggleAim();
        var isThrown = range.Attack.AttackType == WeaponsHelper.TypeOfAttack.Grenade;
        if (!isThrown) LookAt(range, CarefulPlayer.ChestOf(enemy));

        // Twenty-four presses bound the test, so a weapon that does no harm fails at the health
        // check instead of running on.
        for (var presses = 0; presses < 24 && enemy.EnemyHealth > 0; presses++)
        {
            // Automatic weapons are held for three seconds to fire a burst, and the others get a
            // short press each time.
            range.Game.Hold(Key.MouseLeft, range.Attack.InputWord == Words.Auto ? 3 : 0.1f);
            range.Game.RunUntil(() =>
            {
                if (isThrown && FiringRange.Missile is { } grenade)
                    enemy.Transform.Position = grenade.Transform.Position.Flat + Vector3.Right;
                // Waits until nothing is in flight, and ends at once for weapons that launch no
                // missile.
                return FiringRange.Missile is null;
            });
            if (range.Attack.curAmmo == 0) range.Game.Tap(Key.R);
            range.Game.Run(0.5f);
        }

        Assert.True(enemy.EnemyHealth <= 0, $"{enemy.EnemyHealth} health is left.");
    }

    [Fact]
    public void Bare_fists_kill_a_guard()
    {
        using var range = RangeWith(Armoury.Knife, Enemies.Lookout, distance: 0.9f, out var guard);
        guard.Enabled = false;
        // The knife has to be put away first, and the check below makes sure that the blows are
        // struck without a weapon.
        range.Game.Tap(Key.Q);
        range.Game.Run(1.5f);
        Assert.Null(range.Player.HeldWeapon);

        for (var punches = 0; punches < 10; punches++)
        {
            range.Game.Tap(Key.MouseLeft);
            range.Game.Run(1);
        }

        Assert.True(guard.EnemyHealth <= 0, $"{guard.EnemyHealth} health is left.");
    }

    [Fact]
    public void A_grenade_draws_a_guard_who_has_his_back_to_it()
    {
        // The negative distance puts the guard behind the thrower, facing away from him and from
        // the blast.
        using var range = RangeWith(Armoury.FragGrenade, Enemies.Rifleman, distance: -14, out var guard);
        range.Game.Tap(Key.MouseLeft);
        range.Game.RunUntil(() => Scene.Has<Explosion>());
        var blast = Scene.Find<Explosion>()!.Transform.Position;

        // The thrower slips away.
        range.Player.Transform.Position = new Vector3(0, 0, 20);
        range.Game.RunUntil(() => guard.anim.IsIn(EnemyPose.Find, EnemyPose.BodyLayer), within: 25);
        Assert.InRange(Vector3.Distance(guard.Transform.Position, blast), 0, 3.5f);
    }

    private static FiringRange RangeWith(WeaponDesign weapon, EnemyKind kind, float distance, out AIController enemy)
    {
        var range = new FiringRange(
            weapon, arrange: () => kind.Place(Vector3.Forward * distance, heading: distance < 0 ? 180 : 0));
        enemy = Scene.Find<AIController>()!;
        return range;
    }

    /// <summary>
    /// Steer limits how far the mouse moves in one call, so the turn needs many frames. The eye's
    /// position is read anew each time, since it can shift as the game steps.
    /// </summary>
    private static void LookAt(FiringRange range, Vector3 point)
    {
        var eye = range.Player.CameraController.Camera.Transform;
        for (var frame = 0; frame < 90; frame++)
        {
            CarefulPlayer.Steer(range.Game.Devices, eye, point - eye.Position);
            range.Game.Step();
        }
    }
}
