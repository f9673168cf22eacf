namespace Brontel.Vexa.Game.Tests;

public sealed class RandomPlayTests
{
    private const float MoveSeconds = 0.1f;
    private const int MovesPerPlace = 300;

    private static readonly Key[] Keys =
    [
        Key.W, Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.LeftControl, Key.Space, Key.C, Key.O, Key.V,
        Key.MouseLeft, Key.MouseRight, Key.R, Key.E, Key.G, Key.Q, Key.Z, Key.X, Key.Gamepad0, Key.Gamepad9,
    ];

    private static readonly string[] Sticks = [Axes.LeftStickX, Axes.LeftStickY, Axes.RightStickX, Axes.RightStickY];

    /// <summary>Half a minute in each: among pick-ups, on heights, indoors, and where the level ends.</summary>
    private static readonly Vector3[] Places =
    [
        new(-30, 0.1f, -31), Outpost.FiringPoint, new(-14.5f, 2.7f, -48), Outpost.Catwalk, Outpost.HangarDock, Outpost.Lookout,
        new(0, 0.1f, -58.5f), new(58.5f, 0.1f, 0), new(58, 0.1f, 58), new(-58, 0.1f, 58),
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Five_minutes_of_random_input_leave_no_error_no_NaN_and_nobody_outside(int seed)
    {
        using var play = new OutpostPlay(seed: seed);
        var random = new Random(seed);
        foreach (var character in play.Level.controllers) character.PlayerHealth = 1e6f;

        foreach (var place in Places)
        {
            play.Place(place, heading: random.Next(360));
            for (var move = 0; move < MovesPerPlace; move++)
            {
                Fumble(play.Game, random);
                play.Game.Run(MoveSeconds);
                Assert.All(play.Level.controllers, AssertSound);
            }
        }

        Assert.Empty(play.Game.Log.Warnings);
    }

    [Fact]
    public async Task The_same_seed_and_input_give_the_same_firefight_on_threads_side_by_side()
    {
        var outcomes = await Task.WhenAll(((int[])[5, 5, 6]).Select(seed => Task.Run(() => Firefight(seed))));

        Assert.Equal(outcomes[0], outcomes[1]);
        Assert.NotEqual(outcomes[0], outcomes[2]);
    }

    /// <summary>Plays one and the same input among the depot's guards, and describes everything in the scene.</summary>
    private static string[] Firefight(int seed)
    {
        const float health = 1e4f;
        using var play = new OutpostPlay(seed: seed);
        var (player, hands) = (play.Player, new Random(0));
        player.PlayerHealth = health;
        play.Place(Outpost.DepotRound[1]);
        for (var move = 0; move < MovesPerPlace; move++)
        {
            Fumble(play.Game, hands);
            play.Game.Run(MoveSeconds);
        }

        Assert.True(player.PlayerHealth < health, "No guard has hit the player.");
        var things = Scene.Roots.Select(root => $"{root} {root.Transform.Position} {root.Transform.Rotation}");
        return [$"{player.PlayerHealth}", .. things];
    }

    private static void Fumble(TestGame game, Random random)
    {
        game.Devices.SetKey(random.Pick(Keys), down: random.Next(5) < 2);
        game.Devices.SetAxis(random.Pick(Sticks), random.Next(6) == 0 ? random.InDisc().X : 0);
        game.Devices.MoveMouse(random.InDisc() * 100);
        game.Devices.MousePosition = Display.Size * (Vector2.One + random.InDisc()) / 2;
        if (random.Next(40) == 0) game.Hold(Key.Tab, MoveSeconds);
        if (random.Next(100) > 0) return;

        game.Tap(Key.Escape);
        game.Run(MoveSeconds);
        if (Time.Scale == 0) game.Tap(Key.Escape);
    }

    private static void AssertSound(Controller character)
    {
        var position = character.Transform.Position;
        Assert.True(
            Helper.Within(position.Flat, Vector3.Zero, Outpost.HalfSize) && position.Y > -0.6f, $"{character} is at {position}.");

        // A comparison with NaN is false, so these hold only for real places.
        foreach (var bone in (Bone[])[Bone.Head, Bone.LeftIndex3, Bone.RightIndex3, Bone.LeftToes, Bone.RightToes])
            Assert.True(Vector3.Distance(character.anim.Find(bone)!.Position, position) < 2.6f, $"{bone} has left {character}.");
        Assert.True(character.CameraController.Transform is { Forward.AllFinite: true, Position.AllFinite: true });
    }
}
