/*
 * Checks the Outpost level: that its named places can be reached, that its edge and floor are
 * closed, that guards on their rounds are screened from the start, and that loose objects lie
 * still. The constructor loads the scenery into a game of each test's own, and the tests then
 * query Physics and Scene directly or move a body through it. Ray casts that pass through several
 * objects fill a buffer and return a count, so only that slice of the buffer is read.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class OutpostTests : IDisposable
{
    private static readonly Vector3 EyeHeight = Vector3.Up * 1.7f;

    /// <summary>
    /// Names of the scene objects whose surfaces are tested for headroom; a surface under any other
    /// name is passed over.
    /// </summary>
    private static readonly string[] Walkways =
        [nameof(LevelKit.Ground), nameof(LevelKit.Block), nameof(LevelKit.Container), nameof(LevelKit.Watchtower)];

    private readonly TestGame game = new();

    public OutpostTests() => game.Load(Outpost.BuildScenery);

    private static Vector3[] Rounds => [.. Outpost.DepotRound, .. Outpost.AirfieldRound, .. Outpost.RelayRound];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_walker_reaches_every_named_place_from_the_start()
    {
        var walker = new LevelWalker(game, Outpost.HalfSize, Outpost.Starts[0]);
        foreach (var place in (Vector3[])[Outpost.FiringPoint, .. Rounds, Outpost.Catwalk, Outpost.HangarDock, Outpost.Lookout])
            walker.WalkTo(place);
    }

    [Fact]
    public void Nobody_can_leave_or_fall_through_and_no_ceiling_is_low()
    {
        const float edge = Outpost.HalfSize;
        LevelChecks.AssertWalledIn(edge);

        var hits = new Hit[16];
        for (var x = 0.6f - edge; x < edge; x++)
            for (var z = 0.6f - edge; z < edge; z++)
            {
                // Gathers all surfaces along the ray, not just the top one, so that floors under
                // roofs are seen too. It ends at a height of -1, and the ground must be among the
                // hits.
                var floors = hits[..Physics.CastRayThrough(new Vector3(x, 30, z), Vector3.Down, hits, 31)];
                Assert.Contains(floors, floor => floor.SceneObject!.Name == nameof(LevelKit.Ground));
                // Headroom matters only where a body fits on the surface. The ray starts 1 above
                // it and runs 3.6, so anything solid less than 4.6 over the floor fails, while
                // triggers pass.
                foreach (var floor in floors.Where(floor => Walkways.Contains(floor.SceneObject!.Name)))
                    if (HasRoomToStand(floor.Point) && Physics.CastRay(floor.Point + Vector3.Up, Vector3.Up, out var above, 3.6f))
                        Assert.True(above.Collider!.Trigger, $"{above.SceneObject} hangs low over {floor.Point}.");
            }
    }

    [Fact]
    public void Guards_on_their_rounds_cannot_see_the_start()
    {
        var hits = new Hit[32];
        // Each line of sight from a guard's stop must cross at least one surface that is neither
        // cover nor grass; those two alone do not count as hiding the start.
        foreach (var post in Rounds)
            foreach (var place in (Vector3[])[.. Outpost.Starts, Outpost.FiringPoint, .. Corners(Outpost.PickUpYard)])
                Assert.Contains(
                    hits[..Physics.CastLineThrough(post + EyeHeight, place + EyeHeight, hits)],
                    hit => hit.SceneObject!.Get<Surface>() is { Cover: false, Grass: false });
    }

    // Each walker keeps to the inside of the camp's wall, pressing against it as a player does who heads for the gap.
    [Theory]
    [InlineData(-30, -10, 1, 0.5f, -22, -9)]
    [InlineData(-14, -10, -1, 0.5f, -22, -9)]
    [InlineData(-10, -40, 0.5f, 1, -9, -27)]
    [InlineData(-10, -15, 0.5f, -1, -9, -27)]
    public void One_who_walks_along_the_camp_wall_slides_past_its_end_and_out_through_the_gap(
        float x, float z, float towardX, float towardZ, float gapX, float gapZ)
    {
        var walker = new SceneObject("Walker") { Transform = { Position = new(x, LevelKit.PavingHeight, z) } };
        var mover = walker.Add(new CharacterMover { Radius = 0.35f, Height = 1, Center = Vector3.Up / 2 });
        // The step is 0.1 long whatever the slant, so 150 frames cover at most 15 along the
        // ground, less what the wall takes away.
        var (step, gap, nearest) = (Vector3.Normalize(new(towardX, 0, towardZ)) * 0.1f, new Vector3(gapX, 0, gapZ), float.MaxValue);
        for (var frame = 0; frame < 150; frame++)
        {
            mover.Move(step + Vector3.Down * 0.1f);
            game.Step();
            // Keeps the closest approach rather than the last position, as the walker goes on
            // moving after it has come to the gap.
            nearest = MathF.Min(nearest, Vector3.Distance(walker.Transform.Position.Flat, gap));
        }

        Assert.InRange(nearest, 0, 1.5f);
    }

    [Fact]
    public void Loose_things_stay_where_they_were_put()
    {
        var placed = Scene.All<RigidBody>().ToDictionary(body => body, body => body.Transform.Position);
        game.Run(3);
        Assert.NotEmpty(placed);
        Assert.All(placed, entry => Assert.InRange(Vector3.Distance(entry.Key.Transform.Position, entry.Value), 0, 0.08f));
    }

    /// <summary>
    /// The rectangle lies on the ground plane, so its Y is the world's Z.
    /// </summary>
    private static Vector3[] Corners(Rect area) =>
        [new(area.Min.X, 0, area.Min.Y), new(area.Max.X, 0, area.Min.Y), new(area.Min.X, 0, area.Max.Y), new(area.Max.X, 0, area.Max.Y)];

    /// <summary>
    /// The sphere spans 0.15 to 1.05 above the floor, so it does not touch the floor it is testing.
    /// </summary>
    private static bool HasRoomToStand(Vector3 floor) => LevelChecks.HasRoom(floor + Vector3.Up * 0.6f, 0.45f);
}
