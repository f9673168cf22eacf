/*
 * Checks paths and nearest points on meshes built straight from blocks, without a running game.
 * Random yards are compared with the independent search of FineGrid, while stairs, ramps, doors
 * and an upper floor are laid out so that the right answer follows from their measures. Yard,
 * OpenPoint and StairsToDeck also serve the agents' tests.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class NavigationMeshTests
{
    /// <summary>
    /// Its top is at height 3, and its near edge at z = 5 is where the stairs and the ramps arrive.
    /// </summary>
    private static readonly Block Deck = new(new(0, 2.75f, 10), new(10, 0.5f, 10));

    /// <summary>Walls at any angle, far enough apart that no gap is doubtful, and a pen that opens to one side.</summary>
    internal static List<Block> Yard(Random random)
    {
        // The three walls of the pen, which is open towards -z.
        List<Block> walls =
        [
            new(new(0, 1.5f, 3), new(7, 3, 0.5f)),
            new(new(-3.3f, 1.5f, 0), new(0.5f, 3, 6)),
            new(new(3.3f, 1.5f, 0), new(0.5f, 3, 6)),
        ];
        // A block is at most 5.5 by 2.5, so its corners reach about 3.02 from its centre; 9 apart,
        // two neighbours keep nearly 3 between them however they are turned.
        for (var x = -18; x <= 18; x += 9)
            for (var z = -18; z <= 18; z += 9)
            {
                // The pen stands here.
                if (Math.Abs(x) + Math.Abs(z) == 0) continue;
                var size = new Vector3(2 + 3.5f * random.NextSingle(), 3, 0.5f + 2 * random.NextSingle());
                walls.Add(new Block(new(x, 1.5f, z), size, Yaw: random.Next(3) == 0 ? 0 : random.Next(180)));
            }

        return walls;
    }

    /// <summary>
    /// Draws tenths from -23 to 23 and tries again until the point is more than 1.2 from the walls.
    /// Each try moves the generator on, so the number of calls affects what comes later.
    /// </summary>
    internal static Vector3 OpenPoint(Random random, List<Block> walls)
    {
        var point = new Vector3(random.Next(-230, 231), 0, random.Next(-230, 231)) / 10;
        return walls.All(wall => wall.DistanceTo(point) > 1.2f) ? point : OpenPoint(random, walls);
    }

    /// <summary>
    /// The top of step n is at 0.2n: the first begins at z = 0.5, and the fifteenth ends at z = 5
    /// and height 3, flush with the deck.
    /// </summary>
    internal static IEnumerable<Block> StairsToDeck() => Enumerable.Range(1, 15)
        .Select(step => new Block(new(0, step * 0.1f, 0.35f + step * 0.3f), new(2.5f, step * 0.2f, 0.3f))).Append(Deck);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Paths_keep_clear_of_walls_and_are_as_short_as_a_fine_grid_finds(int seed)
    {
        var random = new Random(seed);
        var walls = Yard(random);
        var (mesh, grid) = (Block.MeshOf(walls), new FineGrid(walls));

        // The first start is inside the pen, so many of its paths have to leave by the open side
        // and turn back.
        foreach (var start in new[] { Vector3.Zero, OpenPoint(random, walls) })
        {
            var shortest = grid.DistancesFrom(start);
            for (var i = 0; i < 200; i++)
            {
                var goal = OpenPoint(random, walls);
                var path = mesh.FindPath(start, goal);

                Assert.True(Vector3.Distance(path[^1], goal) < 0.01f, $"{start} to {goal} ends at {path[^1]}");
                // The grid knows sixteen directions and snaps points to nodes, so its lengths are
                // approximate and ten per cent is allowed either way. The added 0.01 leaves room
                // when the distance is close to zero.
                Assert.InRange(Length(path), shortest(goal) * 0.9f, shortest(goal) * 1.1f + 0.01f);
                Assert.DoesNotContain(PointsAlong(path), point => walls.Any(wall => wall.DistanceTo(point) < 0.3f));
            }
        }
    }

    [Fact]
    public void The_way_to_the_floor_overhead_is_by_the_stairs()
    {
        var mesh = Block.MeshOf(StairsToDeck());

        // The goal is straight above the start, so a search that ignored height would take them
        // for one place.
        var path = mesh.FindPath(new(3, 0, 10), new(3, 3, 10));

        Assert.Equal((0, 3), (path[0].Y, path[^1].Y));
        // A corner this far from the deck shows that the path went round to the foot of the
        // stairs.
        Assert.Contains(path, corner => corner.Z < 1.5f);
        Assert.InRange(Length(path), 19, 25);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(40, true)]
    [InlineData(55, false)]
    public void Only_gentle_ramps_can_be_climbed(float degrees, bool climbable)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Places the middle of the ramp so that its upper surface runs from height 0 to the deck's
        // edge at height 3, z = 5. The terms with 0.1 make up for half its thickness, and a length
        // of 3 / sin gives a rise of 3.
        var center = new Vector3(0, 1.5f - 0.1f * cos, 5 - 1.5f * cos / sin + 0.1f * sin);
        var mesh = Block.MeshOf([Deck, new Block(center, new(3, 0.2f, 3 / sin), Pitch: -degrees)]);

        // Where the ramp is too steep, the path ends on the ground.
        Assert.Equal(climbable ? 3 : 0, mesh.FindPath(new(0, 0, -10), new(0, 3, 10))[^1].Y, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(1.6f, 2.2f, true)]
    [InlineData(0.9f, 2.2f, false)]
    [InlineData(1.6f, 1.7f, false)]
    public void A_path_stops_short_of_a_door_that_is_too_small(float width, float height, bool passes)
    {
        // Two walls leave a gap of the given width, and a lintel closes it from the given height
        // upwards.
        var mesh = Block.MeshOf(
        [
            new Block(new(-15 - width / 2, 2, 0), new(30, 4, 0.5f)),
            new Block(new(15 + width / 2, 2, 0), new(30, 4, 0.5f)),
            new Block(new(0, height + 1, 0), new(width, 2, 0.5f)),
        ]);

        var end = mesh.FindPath(new(-8, 0, -8), new(6, 0, 6))[^1];

        Assert.Equal(6, end.X, tolerance: 0.01f);
        // The wall's face is at z = -0.25, and half a unit of clearance puts the end at about
        // -0.75. The path still goes along to x = 6, the spot nearest to the goal on this side.
        Assert.Equal(passes ? 6 : -0.75f, end.Z, tolerance: 0.26f);
    }

    [Fact]
    public void The_nearest_point_is_sought_in_three_dimensions_and_never_inside_a_solid()
    {
        var mesh = Block.MeshOf([Deck, new Block(new(-15, 3, 0), new(6, 6, 6))]);

        // From height 1 the ground is 1 away and the deck's top 2; from height 2 it is the other
        // way round.
        Assert.Equal(new Vector3(1, 0, 10), mesh.NearestSpot(new(1, 1, 10), 4)?.Position);
        Assert.Equal(new Vector3(1, 3, 10), mesh.NearestSpot(new(1, 2, 10), 4)?.Position);
        // The solid ends at x = -12, and the clearance moves the nearest spot to -11.5. That is
        // 2.5 away, within a range of 4 but not of 2.
        Assert.Equal(new Vector3(-11.5f, 0, 0), mesh.NearestSpot(new(-14, 0, 0), 4)?.Position);
        Assert.Null(mesh.NearestSpot(new(-14, 0, 0), 2)?.Position);
    }

    private static float Length(Vector3[] path) => path.Zip(path.Skip(1), Vector3.Distance).Sum();

    /// <summary>
    /// Samples less than 0.2 apart: a leg of length 1 gives six. A leg leaves out its end, which
    /// the next leg begins with.
    /// </summary>
    private static IEnumerable<Vector3> PointsAlong(Vector3[] path) =>
        from leg in path.Zip(path.Skip(1))
        let steps = (int)(Vector3.Distance(leg.First, leg.Second) * 5) + 1
        from step in Enumerable.Range(0, steps)
        select Vector3.Lerp(leg.First, leg.Second, (float)step / steps);
}
