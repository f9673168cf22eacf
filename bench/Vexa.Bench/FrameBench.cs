using System.Diagnostics;
using Brontel.Vexa.Content;
using Brontel.Vexa.Scripts;
using Brontel.Vexa.Testing;

namespace Brontel.Vexa.Bench;

/// <summary>Times whole frames without a window: a crowd of enemies of every kind on the Outpost's airfield.</summary>
internal static class FrameBench
{
    private const int WarmUpFrames = 30 * 60;
    private const int Frames = 60 * 60;
    private const float Unkillable = 1e6f;

    private static readonly Vector3 Apron = new(34, LevelKit.PavingHeight, 19);

    public static void Run()
    {
        var crowd = Fight(enemies: 64);
        var squad = Fight(enemies: 16);
        Figures.Print("frame.16.mean_ms", squad.Average());
        Figures.Print("frame.64.mean_ms", crowd.Average());
        Figures.Print("frame.64.p99_ms", crowd.Percentile(0.99));
        Figures.Print("frame.growth", crowd.Average() / squad.Average());
        Figures.Print("frame.patrol.alloc_bytes", Patrol(enemies: 64));
    }

    /// <summary>The milliseconds of each frame in which the player holds the trigger and every enemy attacks him.</summary>
    private static double[] Fight(int enemies)
    {
        using var game = Load(enemies, out var player, out var zone);
        player.Transform.Position = Apron;
        game.RunUntil(() => zone.hasAnyPlayerInZone);
        zone.allKnowPlayersInZone.Add(AIHelper.Opponent.For(player));
        zone.GenerateAttackPoints();

        var gun = player.HeldWeapon!;
        while (gun.ActiveAttack.currentBulletType != WeaponsHelper.BulletsSettings.Automatic) gun.ChangeAttack();
        game.Press(Key.MouseLeft);

        var samples = new double[WarmUpFrames + Frames];
        for (var frame = 0; frame < samples.Length; frame++)
        {
            (player.PlayerHealth, gun.ActiveAttack.curAmmo) = (Unkillable, gun.ActiveAttack.maxAmmo);
            game.Devices.MoveMouse(Vector2.UnitX * 4);
            var start = Stopwatch.GetTimestamp();
            game.Runtime.Step(TestGame.FrameTime);
            samples[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Require(zone, enemies, AIHelper.EnemyStates.Attack);
        if (gun.rateOfAttackTimer > 1) throw new InvalidOperationException("The player has stopped firing.");
        return samples[WarmUpFrames..];
    }

    /// <summary>The bytes allocated in a frame while the player stays in the camp.</summary>
    private static double Patrol(int enemies)
    {
        using var game = Load(enemies, out _, out var zone);
        game.Step(WarmUpFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++) game.Runtime.Step(TestGame.FrameTime);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Require(zone, enemies, AIHelper.EnemyStates.Waypoints);
        return (double)allocated / Frames;
    }

    private static TestGame Load(int enemies, out Controller player, out AIArea zone)
    {
        var game = new TestGame(new RuntimeOptions { Catalogue = GameContent.Catalogue });
        StoredSettings.Set(SettingKey.ShowMenu, 1);
        game.Load(() =>
        {
            Outpost.Definition.Build();
            foreach (var guards in Scene.Roots.Where(root => root.Has<AIController>() || root.Has<AIArea>()).ToList()) guards.RemoveNow();

            var airfield = new GuardZone("Airfield", area: 1, new Rect(Vector2.Zero, new Vector2(Outpost.HalfSize)));
            for (var i = 0; i < enemies; i++)
                airfield.Patrol(Enemies.All[i % Enemies.All.Count], [RoundApron(i, 0), RoundApron(i, 120), RoundApron(i, 240)]);
        });

        (player, zone) = (Scene.Find<GameManager>()!.ActiveController!, Scene.Find<AIArea>()!);
        foreach (var enemy in zone.allEnemiesInZone) enemy.EnemyHealth = Unkillable;
        game.Run(2);
        return game;
    }

    // The golden angle spreads any number of enemies evenly.
    private static Vector3 RoundApron(int enemy, float bearing) =>
        Apron + Quaternion.FromYaw(137.5f * enemy + bearing) * Vector3.Forward * (5 + enemy % 5);

    private static void Require(AIArea zone, int enemies, AIHelper.EnemyStates state)
    {
        if (zone.allEnemiesInZone.Count(enemy => enemy.State == state) != enemies)
            throw new InvalidOperationException($"Not all {enemies} enemies are in the state {state}.");
    }
}
