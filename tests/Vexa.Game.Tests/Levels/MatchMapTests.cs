/*
 * Checks the geometry and contents of the match maps by casting rays, flooding a height grid and
 * walking a LevelWalker over them. xUnit makes a new instance of the class for each case, so each
 * has its own game, which Dispose ends. Tests of the bare level call Load first, since the queries
 * on Scene and Physics that follow read whatever is loaded. The tests of modes and of the view
 * from above play a real match through MatchPlay instead.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class MatchMapTests : IDisposable
{
    private static readonly Vector3 EyeHeight = Vector3.Up * 1.7f;

    private readonly TestGame game = new(new RuntimeOptions { Catalogue = GameContent.Catalogue });

    public static TheoryData<string> Maps => [.. MatchMaps.All.Select(map => map.Name)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_walker_reaches_every_spawn_point_and_pick_up(string map)
    {
        var layout = Load(map);
        // The positions are read before the walker is made, because its constructor deactivates
        // the objects that have a rigid body.
        Vector3[] items = [.. Scene.All<PickupItem>().Select(item => item.Transform.Position)];
        var walker = new LevelWalker(game, layout.HalfSize, layout.Spawns[0].Position);
        Assert.NotEmpty(items);
        foreach (var spot in SpawnsOf(layout).Concat(PointsOf(layout))) walker.WalkTo(spot.Position);
        foreach (var item in items) walker.WalkTo(item, within: 0.8f);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Nobody_can_leave_or_fall_through(string map)
    {
        var edge = Load(map).HalfSize;
        LevelChecks.AssertWalledIn(edge);
        // Drops a ray every half metre, starting 0.1 inside the edge. From a height of 30 a length
        // of 33 reaches down to -3, so a floor deeper than that counts as a hole.
        for (var x = 0.1f - edge; x < edge; x += 0.5f)
            for (var z = 0.1f - edge; z < edge; z += 0.5f)
                Assert.True(Physics.CastRay(new Vector3(x, 30, z), Vector3.Down, out _, 33), $"No floor at {x}, {z}.");
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void There_is_a_way_back_from_wherever_one_can_jump_or_fall(string map)
    {
        const float cell = 0.4f, girth = 0.35f, jump = 1.8f;
        var layout = Load(map);
        // Keeps the whole sphere inside the level: with a half size of 40, (40 - 0.35) / 0.4 gives
        // 99 cells, and 99 * 0.4 + 0.35 is 39.95.
        var reach = (int)((layout.HalfSize - girth) / cell);
        // Distance fallen from a height of 30 to the topmost surface, by cell. A greater depth
        // means lower ground, and a cell where the sphere met nothing has no entry and cannot be
        // entered.
        var depths = new Dictionary<(int X, int Z), float>();
        for (var x = -reach; x <= reach; x++)
            for (var z = -reach; z <= reach; z++)
                if (Physics.CastSphere(new Vector3(x * cell, 30, z * cell), girth, Vector3.Down, out var top, 40))
                    depths[(x, z)] = top.Distance;

        // The first flood finds the cells that can be reached from the first spawn, the second
        // those from which that spawn can be reached. A cell in the first but not the second is a
        // trap.
        var (thither, back) = (Flood(rise: 1), Flood(rise: -1));
        // A flood stuck near its start would leave no traps to find and pass for nothing, so it
        // must cover more than half of the cells.
        Assert.True(thither.Count > depths.Count / 2);
        Assert.Empty(thither.Except(back).Select(at => new Vector2(at.X, at.Z) * cell));

        // Spreads from the spawn's cell over the eight neighbours of each cell found. With rise 1
        // a step is judged in the direction of the flood, with rise -1 in the opposite one.
        HashSet<(int X, int Z)> Flood(int rise)
        {
            // Serves as the queue: cells are appended while the loop below runs over it by index,
            // so the loop ends when no new cell turns up.
            List<(int X, int Z)> open = [((int)(layout.Spawns[0].X / cell), (int)(layout.Spawns[0].Z / cell))];
            var found = open.ToHashSet();
            for (var i = 0; i < open.Count; i++)
                for (var way = 0; way < 9; way++)
                {
                    // Way 0 to 8 runs through the 3 by 3 block round the cell: way 5 gives (+1,
                    // 0), and way 4 gives the cell itself, which is already found.
                    var next = (open[i].X + way % 3 - 1, open[i].Z + way / 3 - 1);
                    // The difference in depth is the climb. From depth 30 to 28 it is 2, too high
                    // for a jump of 1.8 when going out, but -2 on the flood back, where one would
                    // be dropping down. Adding to the found set comes last, so that a cell refused
                    // from one side can still be entered from another.
                    if (depths.TryGetValue(next, out var depth) && rise * (depths[open[i]] - depth) < jump && found.Add(next))
                        open.Add(next);
                }

            return found;
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Spawn_zones_are_clear_and_apart_and_the_teams_cannot_see_each_other(string map)
    {
        var layout = Load(map);
        Assert.All(SpawnsOf(layout), spot =>
        {
            for (var yaw = 0; yaw < 360; yaw += 45)
            {
                var rim = Vector3.FromYaw(yaw);
                // Stretches the unit direction until its larger component is half the zone's size,
                // which puts the points on a square: yaw 0 gives the middle of a side, yaw 45 a
                // corner.
                rim *= MatchMap.SpawnZoneSize / 2 / Vector3.Abs(rim).Largest;
                Assert.True(LevelChecks.HasRoom(spot.Position + rim + Vector3.Up * 0.7f, 0.4f));
            }
        });
        // Each spot lies within 10 of itself, so a single match means that no other spot of its
        // set is that near. The common spawns and the team spawns are separate sets, and a spot of
        // one may lie close to a spot of the other.
        foreach (var zones in (Spot[][])[layout.Spawns, [.. layout.RedSpawns, .. layout.BlueSpawns]])
            Assert.All(zones, spot => Assert.Single(zones, other => Vector3.Distance(spot.Position, other.Position) <= 10));
        // The cast must hit something between the two pairs of eyes.
        Assert.All(layout.RedSpawns, red => Assert.All(layout.BlueSpawns, blue =>
            Assert.True(Physics.CastLine(red.Position + EyeHeight, blue.Position + EyeHeight, out _), $"{red} sees {blue}.")));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Pick_ups_and_loose_things_stay_where_they_were_put(string map)
    {
        Load(map);
        var placed = Scene.All<RigidBody>().ToDictionary(body => body, body => body.Transform.Position);
        game.Run(3);
        Assert.Distinct(Scene.All<PickupItem>().Select(item => item.pickUpId));
        Assert.All(placed, entry => Assert.True(
            Vector3.Distance(entry.Key.Transform.Position, entry.Value) < 0.15f, $"{entry.Key.SceneObject} left {entry.Value}."));
    }

    [Fact]
    public void Every_enemy_round_lies_on_the_floor_of_its_zone_and_can_be_walked()
    {
        // Adds the enemies to the scenery but no pick-ups.
        game.Load(Harbour.Map.BuildScenery + Harbour.Map.AddEnemies!);
        var stops = (
            from zone in Scene.All<AIArea>()
            from entry in zone.enemiesToSpawn
            from stop in entry.movementBehavior!.points
            select (stop.point!.Transform.Position, zone.Area)).Distinct().ToArray();
        // The mask holds only the bit of the stop's own zone, so area 3 gives 8, and floor that
        // belongs to a neighbouring zone does not count.
        Assert.All(stops, stop => Assert.NotNull(Navigation.Nearest(stop.Position, radius: 0.3f, 1 << stop.Area)));
        foreach (var zone in Scene.All<AIArea>()) zone.SceneObject.Active = false;

        var walker = new LevelWalker(game, Harbour.Map.Layout.HalfSize, stops[0].Position);
        foreach (var stop in stops) walker.WalkTo(stop.Position);
    }

    [Theory]
    [InlineData(nameof(GameModes.Cooperation), true)]
    [InlineData(nameof(GameModes.FreeForAll), false)]
    public void Enemies_come_to_the_Harbour_only_in_a_mode_that_has_them(string mode, bool come)
    {
        using var play = new MatchPlay(MatchPlay.Mode(mode), players: 1, Harbour.Map);
        play.Run(10);
        Assert.Equal(come, play.Agreed(_ => Scene.Has<AIController>()));
    }

    [Fact]
    public void The_view_from_above_clears_a_dome_with_the_roof_under_it_and_brings_both_back()
    {
        using var play = new MatchPlay(MatchPlay.Mode(nameof(GameModes.Cooperation)), players: 1, Sandgate.Map).IntoRound();
        var (seat, layout) = (play.Master, Sandgate.Map.Layout);
        for (var presses = 0; presses < 2; presses++)
        {
            play.Run(1.2f);
            seat.Game.Tap(Key.C);
        }

        // Sorted by name, since the order in which the scene lists its meshes does not matter
        // here. The second call moves the character away and shows that both meshes are drawn
        // again.
        Assert.Equal([nameof(LevelKit.Dome), nameof(LevelKit.Pavilion)], HiddenFrom(layout.Points.B).Order());
        Assert.Empty(HiddenFrom(layout.RedSpawns[0]));

        // The query returned is lazy: it reads the scene when the assertion enumerates it, which
        // happens before another call moves the character.
        IEnumerable<string> HiddenFrom(Spot spot)
        {
            seat.Character.Transform.Position = spot.Position + Vector3.Up * LevelKit.PavingHeight;
            play.Run(2);
            return Scene.All<MeshView>().Where(view => view is { StandsStill: true, Enabled: false })
                .Select(view => view.SceneObject.Name);
        }
    }

    private static Spot[] SpawnsOf(MapLayout layout) => [.. layout.Spawns, .. layout.RedSpawns, .. layout.BlueSpawns];

    private static Spot[] PointsOf(MapLayout layout) => [layout.Points.A, layout.Points.B, layout.Points.C, .. layout.HardPoints];

    /// <summary>
    /// Builds the scenery first and lays the pick-ups on it second, in the order in which the two
    /// delegates are joined.
    /// </summary>
    private MapLayout Load(string name)
    {
        var map = MatchMaps.All.Single(map => map.Name == name);
        game.Load(map.BuildScenery + map.LayPickUps!);
        return map.Layout;
    }
}
