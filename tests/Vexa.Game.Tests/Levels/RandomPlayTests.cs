/*
 * Plays the Outpost with random input for long stretches and looks for broken state, differing
 * outcomes and leftover objects. The first test sets the player down at each of the places in turn
 * and checks the characters as it goes. The second plays the same input on several threads and
 * compares descriptions of the final scenes. The third lets a marathon die and restart, and
 * compares a census of objects taken before and after.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class RandomPlayTests
{
    /// <summary>
    /// At 60 frames a second, 1800 frames in each of the ten places make the five minutes, with 300
    /// checks in each place.
    /// </summary>
    private const int FramesPerPlace = 30 * 60, FramesPerCheck = 6;

    /// <summary>Half a minute in each: among pick-ups, on heights, indoors, and where the level ends.</summary>
    private static readonly Vector3[] Places =
    [
        new(-30, 0.1f, -31), Outpost.FiringPoint, Outpost.FiringStep + Vector3.Up * 0.1f, Outpost.Catwalk, Outpost.HangarDock,
        Outpost.Lookout,
        new(0, 0.1f, -58.5f), new(58.5f, 0.1f, 0), new(58, 0.1f, 58), new(-58, 0.1f, 58),
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Five_minutes_of_random_input_leave_no_error_no_NaN_and_nobody_outside(int seed)
    {
        using var play = new OutpostPlay(seed: seed);
        var random = new Random(seed);
        var player = new RandomPlayer(play.Game, random);
        // Nobody may die on the way, or the run would end before the later places had their turn.
        foreach (var character in play.Level.controllers) character.PlayerHealth = OutpostPlay.Unkillable;

        foreach (var place in Places)
        {
            play.Place(place, heading: random.Next(360));
            for (var frame = 0; frame < FramesPerPlace; frame++)
            {
                player.Act();
                play.Game.Step();
                if (frame % FramesPerCheck == 0) Assert.All(play.Level.controllers, AssertSound);
            }

            player.LetGo();
        }

        Assert.Empty(play.Game.Log.Warnings);
    }

    [Fact]
    public async Task The_same_seed_and_input_give_the_same_firefight_on_threads_side_by_side()
    {
        // Two runs share seed 5 and must agree in full, though they run at the same time. The run
        // with seed 6 must differ, which shows that the seed has an effect and that the
        // description is fine enough to tell.
        var outcomes = await Task.WhenAll(((int[])[5, 5, 6]).Select(seed => Task.Run(() => Firefight(seed))));

        Assert.Equal(outcomes[0], outcomes[1]);
        Assert.NotEqual(outcomes[0], outcomes[2]);
    }

    /// <summary>Plays one and the same input among the depot's guards, and describes everything in the scene.</summary>
    private static string[] Firefight(int seed)
    {
        const float health = 1e4f;
        using var play = new OutpostPlay(seed: seed);
        // The hands have a fixed seed of their own, so runs differ only by the seed given to the
        // level.
        var (player, hands) = (play.Player, new RandomPlayer(play.Game, new Random(0)));
        player.PlayerHealth = health;
        play.Place(Outpost.DepotRound[1]);
        for (var frame = 0; frame < FramesPerPlace; frame++)
        {
            hands.Act();
            play.Game.Step();
        }

        // Without a hit there would have been no firefight to compare.
        Assert.True(player.PlayerHealth < health, "No guard has hit the player.");
        // This query is lazy, but the array returned below is filled before the play is disposed,
        // while the scene still exists.
        var things = Scene.Roots.Select(root => $"{root} {root.Transform.Position} {root.Transform.Rotation}");
        return [$"{player.PlayerHealth}", .. things];
    }

    [Fact]
    public void Dying_and_starting_again_leaves_nothing_behind()
    {
        using var marathon = new OutpostMarathon(seed: 1);
        // A first short stretch comes before the census, so that what is made once at the start is
        // not mistaken for something left behind.
        marathon.PlayLives(seconds: 1);
        var before = new Census(marathon.Game.Runtime);

        marathon.PlayLives(seconds: 120);

        // The equal counts below prove nothing unless a death has occurred in between.
        Assert.NotEqual(0, marathon.Deaths);
        Assert.Equal(before.SceneObjects, new Census(marathon.Game.Runtime).SceneObjects);
    }

    private static void AssertSound(Controller character)
    {
        var position = character.Transform.Position;
        // The small allowance below zero leaves room for uneven ground; a character that falls
        // through soon passes it.
        Assert.True(
            Helper.Within(position.Flat, Vector3.Zero, Outpost.HalfSize) && position.Y > -0.6f, $"{character} is at {position}.");

        // A comparison with NaN is false, so these hold only for real places.
        foreach (var bone in (Bone[])[Bone.Head, Bone.LeftIndex3, Bone.RightIndex3, Bone.LeftToes, Bone.RightToes])
            Assert.True(Vector3.Distance(character.anim.Find(bone)!.Position, position) < 2.6f, $"{bone} has left {character}.");
        Assert.True(character.CameraController.Transform is { Forward.AllFinite: true, Position.AllFinite: true });
    }
}
