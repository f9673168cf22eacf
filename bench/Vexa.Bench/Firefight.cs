namespace Brontel.Vexa.Bench;

/// <summary>The player and a crowd of enemies of every kind on the Outpost's airfield, where nobody dies by chance.</summary>
internal sealed class Firefight : IDisposable
{
    private const float Unkillable = 1e6f;

    private static readonly Vector3 Apron = new(34, LevelKit.PavingHeight, 19);

    /// <summary>Loads the level, with the enemies on patrol and the player in the camp.</summary>
    public Firefight(int enemies, RuntimeOptions? options = null)
    {
        Game = new TestGame((options ?? new()) with { Catalogue = GameContent.Catalogue });
        StoredSettings.Set(SettingKey.ShowMenu, 1);
        Game.Load(() => BuildLevel(enemies));

        (Player, Zone) = (Scene.Find<GameManager>()!.ActiveController!, Scene.Find<AIArea>()!);
        foreach (var enemy in Zone.allEnemiesInZone) enemy.EnemyHealth = Unkillable;
        Game.Run(2);
    }

    public TestGame Game { get; }

    public Controller Player { get; }

    public AIArea Zone { get; }

    public void EnterAirfield() => Player.Transform.Position = Apron;

    /// <summary>Puts the player among the enemies, sets them all on him and pulls his trigger.</summary>
    public void Begin()
    {
        EnterAirfield();
        Game.RunUntil(() => Zone.hasAnyPlayerInZone);
        if (Zone.allKnowPlayersInZone.Count == 0) Zone.allKnowPlayersInZone.Add(AIHelper.Opponent.For(Player));
        Zone.GenerateAttackPoints();

        var gun = Player.HeldWeapon!;
        while (gun.ActiveAttack.currentBulletType != WeaponsHelper.BulletsSettings.Automatic) gun.ChangeAttack();
        Game.Press(Key.MouseLeft);
    }

    /// <summary>Keeps the player alive, loaded and turning for another frame.</summary>
    public void Sustain()
    {
        var attack = Player.HeldWeapon!.ActiveAttack;
        (Player.PlayerHealth, attack.curAmmo) = (Unkillable, attack.maxAmmo);
        Game.Devices.MoveMouse(Vector2.UnitX * 4);
    }

    /// <summary>Fails unless the scene still is what the figures claim to measure.</summary>
    public void Require(int enemies, AIHelper.EnemyStates state)
    {
        if (Zone.allEnemiesInZone.Count(enemy => enemy.State == state) != enemies)
            throw new InvalidOperationException($"Not all {enemies} enemies are in the state {state}.");
        if (state == AIHelper.EnemyStates.Attack && Player.HeldWeapon!.rateOfAttackTimer > 1)
            throw new InvalidOperationException("The player has stopped firing.");
    }

    public void Dispose() => Game.Dispose();

    // The golden angle spreads any number of enemies evenly.
    private static Vector3 RoundApron(int enemy, float bearing) =>
        Apron + Vector3.FromYaw(137.5f * enemy + bearing) * (5 + enemy % 5);

    private static void BuildLevel(int enemies)
    {
        Outpost.Definition.Build();
        foreach (var guards in Scene.Roots.Where(root => root.Has<AIController>() || root.Has<AIArea>())) guards.RemoveNow();

        var airfield = new GuardZone("Airfield", area: 1, new Rect(Vector2.Zero, new Vector2(Outpost.HalfSize)));
        for (var i = 0; i < enemies; i++)
            airfield.Patrol(Enemies.All[i % Enemies.All.Count], [RoundApron(i, 0), RoundApron(i, 120), RoundApron(i, 240)]);
    }
}
