/*
 * Checks the rules of a match at two levels. Time texts, region codes and room setup are called
 * directly with values at and beyond their limits, while permissions need a running MatchPlay and
 * spawn places a TestGame with a floor. The short property keys that the setup test reads are
 * partly the ones that the permission test tries to overwrite.
 */
using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class MatchRulesTests
{
    /// <summary>
    /// Seconds are cut and not rounded, so 75.9 reads 01:15. Minutes may pass 99, as 6000 / 60 =
    /// 100 shows, and a negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(75.9, "01:15")]
    [InlineData(6000, "100:00")]
    [InlineData(-0.5, "00:00")]
    public void Times_read_as_minutes_and_seconds(double seconds, string text) => Assert.Equal(text, FormatTime(seconds));

    [Fact]
    public void Unknown_regions_fall_back()
    {
        // Index 11 is the last with a code; -1 and 12 lie just outside on either side and give an
        // empty one.
        Assert.Equal(["", "usw", ""], new[] { -1, 11, 12 }.Select(ConvertRegionToCode));
        Assert.Equal([7, 0, 0], new[] { "rue", "EU", null }.Select(ConvertCodeToRegion));
    }

    /// <summary>
    /// Without teams, point retention turns into a race for 20 kills in one round, and everyone may
    /// be killed although the mode says opponents. Without respawn a mode with no purpose becomes
    /// survival and keeps its three rounds; with respawn it has no target and only one round.
    /// </summary>
    [Theory]
    [InlineData(true, true, GameMode.PointRetention, MatchTarget.Domination, 200, 3, CanKillOthers.OnlyOpponents)]
    [InlineData(false, true, GameMode.PointRetention, MatchTarget.Kills, 20, 1, CanKillOthers.Everyone)]
    [InlineData(true, false, GameMode.WithoutPurpose, MatchTarget.Survive, 0, 3, CanKillOthers.OnlyOpponents)]
    [InlineData(true, true, GameMode.WithoutPurpose, MatchTarget.WithoutTarget, 0, 1, CanKillOthers.OnlyOpponents)]
    public void A_modes_options_become_rules_that_can_be_played(
        bool teams, bool respawn, int target, MatchTarget goal, int value, int rounds, CanKillOthers killRule)
    {
        var mode = new GameMode { Rounds = 3, KillMethod = GameMode.KillOpponents };
        (mode.Teams, mode.CanRespawn, mode.matchTarget) = (teams, respawn, target);
        var room = MatchRoom.Setup("Room", mode, 0, 0).Properties;

        Assert.Equal([goal, value, rounds, killRule], new[] { "tar", "tv", "r", "km" }.Select(key => room[key]));
    }

    [Fact]
    public void A_member_can_score_but_not_run_the_match_or_change_its_rules()
    {
        // Two players where three are needed keep the match from starting, so no running round
        // changes these properties.
        using var play = new MatchPlay(new GameMode(), players: 2, needed: 3);
        play.Run(0.5f);
        play[1].Enter();
        foreach (var key in new[] { "rs", "rrw", "cr", "tv" }) Network.Room.Properties.Set(key, 7);
        foreach (var key in new[] { "k", "d" }) Network.Room.Master.Properties.Set(key, 7);
        play.Run(0.5f);

        // Only "rs" keeps the member's 7; the others read as the match had them. Likewise the
        // kills he writes for the master stay and the deaths do not.
        Assert.Equal([7, 0, 1, 0], new[] { "rs", "rrw", "cr", "tv" }.Select(play.Shared<int>));
        Assert.Equal((7, 0), play.Agreed(_ => (Network.Room.Master.Kills, Network.Room.Master.Deaths)));
    }

    [Theory]
    [InlineData(new[] { 30f }, new[] { 0, 2 })]
    [InlineData(new[] { 0f, 33, 66 }, new[] { 2 })] // Every zone is blocked, and the last has the most room.
    public void Players_appear_on_the_ground_clear_of_the_others(float[] others, int[] expectedZones)
    {
        using var game = new TestGame();
        // The box is centred at -1 and one unit high, so its top lies at -0.5, the height expected
        // of each spawn.
        new SceneObject("Floor").Add(new BoxCollider { Center = Vector3.Down, Size = new(200, 1, 200) });
        List<SpawnZone> zones = [At<SpawnZone>(0), At<SpawnZone>(30), At<SpawnZone>(60)];
        var characters = others.Select(At<Controller>).ToList();

        // The zone is drawn at random, and forty draws make it very unlikely that a permitted one
        // is missed.
        var spawns = Enumerable.Range(0, 40)
            .Select(_ => (Place: SpawnPoint(zones, characters, out var zone), Zone: zone)).ToList();

        Assert.Equal(expectedZones, spawns.Select(spawn => spawn.Zone).Distinct().Order());
        // Rounding X to the nearest even number accepts places within about one unit of the zone's
        // centre, such as 29.2 for 30.
        Assert.All(spawns, spawn =>
            Assert.Equal((30 * spawn.Zone, -0.5f), (MathF.Round(spawn.Place.X / 2) * 2, MathF.Round(spawn.Place.Y, 2))));

        static T At<T>(float x) where T : Component, new()
        {
            var item = new SceneObject(typeof(T).Name) { Active = false };
            item.Transform.Position = Vector3.Right * x;
            return item.Add<T>();
        }
    }
}
