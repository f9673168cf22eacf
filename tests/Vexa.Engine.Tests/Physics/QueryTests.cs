/*
 * Checks the physics queries (ray, sphere, line, overlap) against scenes placed by hand and
 * against slower reference answers. Most tests build colliders with the helpers of the base class
 * and query at once, without stepping the game, so they also require the index behind the queries
 * to follow changes made outside a frame. Two tests leave the scene aside and compare `Convex`
 * with another method over seeded random shapes: box overlap with the solver's own search, and ray
 * entry with a fine walk along the ray. The last one checks how a new box takes its size from a
 * mesh.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class QueryTests : PhysicsTest
{
    /// <summary>
    /// Borrows the triangles of a box collider. The box has to leave the scene at once, or later
    /// queries of the test would meet it at the origin.
    /// </summary>
    private static Mesh UnitCube()
    {
        var box = Box(Vector3.Zero, Vector3.One);
        List<Vector3> corners = [];
        box.AppendTriangles(corners);
        box.SceneObject.RemoveNow();
        return MeshOf(corners);
    }

    /// <summary>
    /// Numbers the corners in the order given, so each run of three is a triangle and no corner is
    /// shared.
    /// </summary>
    private static Mesh MeshOf(List<Vector3> corners) =>
        new([.. corners.Select(corner => new Vertex { Position = corner })], [.. Enumerable.Range(0, corners.Count)]);

    private static Collider UnitShape(string shape) => shape switch
    {
        "box" => new BoxCollider(),
        "sphere" => new SphereCollider(),
        "capsule" => new CapsuleCollider(),
        _ => new MeshCollider { Mesh = UnitCube() },
    };

    /// <summary>
    /// Scaled by two, each unit shape has its front one unit before its centre at z = 5, that is at
    /// z = 4, so one set of numbers serves all four.
    /// </summary>
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("mesh")]
    public void Casts_meet_the_surface_from_outside_and_pass_out_from_inside(string shape)
    {
        var target = Place(UnitShape(shape), new(0, 1, 5));
        target.Transform.LocalScale = new Vector3(2);
        var wall = Wall(10);

        // The direction is seven units long, yet the distance must come out as 4: it is measured
        // in world units, not in multiples of the direction.
        Assert.True(Physics.CastRay(Vector3.Up, 7 * Vector3.Forward, out var hit));
        Assert.Same(target, hit.Collider);
        Assert.Equal(4, hit.Distance, 0.002f);
        AssertNear(new(0, 1, 4), hit.Point);
        AssertNear(Vector3.Back, hit.Normal);

        // The distance is how far the centre travels, 4 - 0.5 = 3.5, while the point lies on the
        // surface that was met.
        Assert.True(Physics.CastSphere(Vector3.Up, 0.5f, Vector3.Forward, out hit));
        Assert.Equal(3.5f, hit.Distance, 0.002f);
        AssertNear(new(0, 1, 4), hit.Point);

        // Starting at its centre, the ray leaves the target without a hit and meets the wall
        // behind. Below, a ray that ends 0.1 short and casts without direction or length meet
        // nothing.
        Assert.True(Physics.CastRay(new(0, 1, 5), Vector3.Forward, out hit));
        Assert.Same(wall, hit.Collider);
        Assert.False(Physics.CastRay(Vector3.Up, Vector3.Forward, out _, length: 3.9f));
        Assert.False(Physics.CastRay(Vector3.Up, Vector3.Zero, out _));
        Assert.False(Physics.CastLine(new(0, 1, 4), new(0, 1, 4), out _));
        // The sphere reaches z = 3.6 + 0.5 = 4.1, just past the front at 4; the next one stops at
        // 3.9.
        Assert.Equal([target], Physics.AllInSphere(new(0, 1, 3.6f), 0.5f));
        Assert.False(Physics.AnyInSphere(new(0, 1, 3.4f), 0.5f));
    }

    [Fact]
    public void A_sphere_ignores_what_it_overlaps_at_the_start()
    {
        // This wall begins 0.3 ahead, inside the sphere's radius of 0.5, so it is overlapped
        // before the cast moves.
        Wall(0.3f);
        var far = Wall(5);

        Assert.True(Physics.CastSphere(Vector3.Up, 0.5f, Vector3.Forward, out var hit));
        Assert.Same(far, hit.Collider);
    }

    [Fact]
    public void Casts_through_keep_the_nearest_hits_that_the_filter_admits()
    {
        // Made out of order of distance, so that a result in order of creation would fail.
        var (far, masked, trigger, middle) = (Wall(9), Wall(1), Wall(3), Wall(7));
        var mover = Place(new CharacterMover(), new(0, 1, 5));
        masked.SceneObject.Layer = 8;
        trigger.Trigger = true;

        // Four colliders pass the mask, at 3, 5, 7 and 9; with room for three, the farthest is the
        // one dropped.
        Assert.Equal([trigger, mover, middle], Met(room: 3, Ignore.Nothing));
        Assert.Equal([trigger, middle, far], Met(room: 8, Ignore.Movers));
        Assert.Equal([mover], Met(room: 1, Ignore.Triggers));

        masked.SceneObject.Layer = 0;
        Assert.Equal([masked, trigger, mover], Met(room: 3, Ignore.Nothing));

        static IEnumerable<Collider?> Met(int room, Ignore ignore)
        {
            var hits = new Hit[room];
            // Only the first `count` entries are filled, and the count may be below the room, as
            // when movers are ignored and three of eight places are used.
            var count = Physics.CastLineThrough(Vector3.Up, new(0, 1, 20), hits, ~Layers.Mask(8), ignore);
            return hits[..count].Select(hit => hit.Collider);
        }
    }

    /// <summary>
    /// No frame is stepped between a change and the query after it, so the queries themselves have
    /// to take up moved parents and disabled colliders.
    /// </summary>
    [Fact]
    public void Queries_see_changes_of_the_same_frame()
    {
        var root = new SceneObject("Root").Transform;
        var bone = Place(new BoxCollider(), new(0, 0, 30), root);
        Carry(bone, kinematic: true);
        Assert.True(Physics.AnyInSphere(new(0, 0, 30), 0.1f));

        // A quarter turn of the parent carries the bone from (0, 0, 30) to (30, 0, 0), although
        // the bone's own local position is untouched.
        root.Rotation = Quaternion.FromYaw(90);
        Assert.False(Physics.AnyInSphere(new(0, 0, 30), 0.1f));
        Assert.True(Physics.CastRay(Vector3.Zero, Vector3.Right, out _));

        bone.Enabled = false;
        Assert.False(Physics.CastRay(Vector3.Zero, Vector3.Right, out _));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.05f)] // debris, such as a shell, which the index files apart
    public void A_body_with_colliders_on_several_layers_is_found_on_each_of_them_as_it_moves_and_changes_layer(float mass)
    {
        var body = new SceneObject("Body");
        body.Add(new RigidBody { Kinematic = true, Mass = mass });
        var near = Place(new BoxCollider(), new(0, 0, 5), body.Transform);
        var far = Place(new BoxCollider(), new(0, 0, 8), body.Transform);
        (near.SceneObject.Layer, far.SceneObject.Layer) = (3, 4);

        Collider? FirstOn(int layer, Vector3 from, Vector3 direction) =>
            Physics.CastRay(from, direction, out var hit, mask: Layers.Mask(layer)) ? hit.Collider : null;

        Assert.Equal((near, far), (FirstOn(3, Vector3.Zero, Vector3.Forward), FirstOn(4, Vector3.Zero, Vector3.Forward)));
        body.Transform.Position = new Vector3(0, 0, 20);
        Assert.Equal((near, far), (FirstOn(3, Vector3.Zero, Vector3.Forward), FirstOn(4, Vector3.Zero, Vector3.Forward)));
        // The boxes are one unit wide, so at x = 0 they end at 0.5 and a ray at 0.75 misses. Moved
        // by 0.3 they reach 0.8, and the same ray hits.
        Assert.Null(FirstOn(3, new(0.75f, 0, 0), Vector3.Forward));
        body.Transform.Position = new Vector3(0.3f, 0, 20);
        Assert.Equal(near, FirstOn(3, new(0.75f, 0, 0), Vector3.Forward));

        // Twice on other layers before the index has looked again; the far box is then crossed on its own, side on.
        foreach (var layer in new[] { 5, 6 })
            (near.SceneObject.Layer, far.SceneObject.Layer) = (layer, layer);
        // With the body at z = 20 the far box spans z from 27.5 to 28.5, so this ray misses the
        // near one, which ends at 25.5.
        Assert.Equal(far, FirstOn(6, new(-5, 0, 28), Vector3.Right));
        Assert.Equal((null, near), (FirstOn(4, Vector3.Zero, Vector3.Forward), FirstOn(6, Vector3.Zero, Vector3.Forward)));
    }

    [Fact]
    public void Overlaps_come_oldest_first_and_respect_the_turn_of_a_box()
    {
        // Four boxes on the diagonal x = z, made in an order that is neither that of position nor
        // of distance. The fifth lies on the other diagonal and would be found only if the turn
        // were ignored or reversed.
        Collider[] row = [.. new[] { 2, -1, 1, -2 }.Select(x => Box(new(x, 0, x), new Vector3(0.2f)))];
        Box(new(2, 0, -2), new Vector3(0.2f));
        var found = new Collider[8];

        // The sizes are half extents: the outer boxes lie 2.83 from the middle, within 4 but
        // beyond 2.
        var count = Physics.FindInBox(Vector3.Zero, new(0.1f, 1, 4), Quaternion.FromYaw(45), found);

        Assert.Equal(row, found[..count]);
        // All five boxes are in reach, but the count stops at the room given.
        Assert.Equal(2, Physics.FindInSphere(Vector3.Zero, 9, found.AsSpan(0, 2)));
    }

    [Fact]
    public void Two_boxes_overlap_when_the_general_search_of_the_solver_finds_them_overlapping()
    {
        // The fixed seed repeats the same pairs in each run. A draw added or moved changes all
        // pairs after it.
        var random = new Random(5);
        float Any(float least, float most) => least + random.NextSingle() * (most - least);
        Quaternion AnyTurn() =>
            Quaternion.CreateFromYawPitchRoll(Any(-MathF.PI, MathF.PI), Any(-MathF.PI, MathF.PI), Any(-MathF.PI, MathF.PI));
        Convex AnyBox(float scale) => new(
            new(Any(-1.5f, 1.5f), Any(-1.5f, 1.5f), Any(-1.5f, 1.5f)), random.Next(4) == 0 ? Quaternion.Identity : AnyTurn(),
            new Vector3(Any(0.05f, 1), Any(0.05f, 1), Any(0.05f, 1)) * scale);

        // Boxes a little smaller than the pair the solver saw must not meet where it found no overlap, nor boxes a little
        // larger miss where it found one. Axis-aligned pairs, and a flat box on a long one, are among them.
        var overlaps = 0;
        for (var pair = 0; pair < 4000; pair++)
        {
            var (a, b) = (AnyBox(1), AnyBox(pair % 5 == 0 ? 3 : 1));
            // Both boxes are shifted alike, which puts the first at the origin and keeps their
            // relation. They carry their own poses, hence the identity turn and zero offset.
            var solver = Jitter2.Collision.NarrowPhase.Overlap(
                a.MovedBy(-a.Center), b.MovedBy(-a.Center), Jitter2.LinearMath.JQuaternion.Identity,
                Jitter2.LinearMath.JVector.Zero);
            Convex Scaled(in Convex box, float by) => box with { HalfSize = box.HalfSize * by };
            if (solver) Assert.True(Scaled(a, 1.001f).Overlaps(Scaled(b, 1.001f)), $"pair {pair}");
            else Assert.False(Scaled(a, 0.999f).Overlaps(Scaled(b, 0.999f)), $"pair {pair}");
            overlaps += solver ? 1 : 0;
        }

        // Guards against a lopsided sample, in which one of the two branches above would hardly be
        // tried.
        Assert.InRange(overlaps, 1000, 3000);
    }

    [Fact]
    public void A_ray_enters_a_ball_or_capsule_where_a_fine_walk_along_it_first_gets_inside()
    {
        var random = new Random(11);
        float Any(float least, float most) => least + random.NextSingle() * (most - least);
        Vector3 AnyPoint(float size) => new(Any(-size, size), Any(-size, size), Any(-size, size));

        var hits = 0;
        for (var trial = 0; trial < 1500; trial++)
        {
            // A core of zero length makes every fourth shape a ball; the others are capsules along
            // their own y.
            var core = new Vector3(0, trial % 4 == 0 ? 0 : Any(0.1f, 1), 0);
            var shape = new Convex(
                AnyPoint(0.5f), Quaternion.CreateFromYawPitchRoll(Any(-3, 3), Any(-3, 3), Any(-3, 3)), core, Any(0.1f, 0.6f));
            var from = AnyPoint(3);
            var ray = new Ray(from, shape.Center + AnyPoint(0.8f) - from);
            var (top, bottom) = (shape.ToWorld(core), shape.ToWorld(-core));

            bool Inside(Vector3 point)
            {
                var axis = top - bottom;
                // For a ball the axis has no length, and the lower bound keeps the division from
                // being 0 / 0.
                var along = Math.Clamp(Vector3.Dot(point - bottom, axis) / Math.Max(axis.LengthSquared(), 1e-9f), 0, 1);
                return Vector3.Distance(point, Vector3.Lerp(bottom, top, along)) <= shape.Radius;
            }

            float? walked = null;
            // The true entry lies at most one step of 0.001 before the first sample found inside,
            // which is why the hit below may come slightly earlier than `entry` but hardly later.
            for (var distance = 0f; distance <= 8 && walked is null; distance += 1e-3f)
                if (Inside(ray.PointAt(distance))) walked = distance;

            var isHit = shape.IsHit(ray, 0, 8, out var hit);
            if (walked == 0) Assert.False(isHit, $"trial {trial} starts inside");
            else if (walked is { } entry)
            {
                Assert.True(isHit, $"trial {trial}");
                Assert.True(hit.Distance >= entry - 2e-3f && hit.Distance <= entry + 1e-4f, $"trial {trial}: {hit.Distance} for {entry}");
                Assert.True(Inside(hit.Point - hit.Normal * 1e-3f), $"trial {trial}: the normal points out");
                Assert.False(Inside(hit.Point + hit.Normal * 1e-3f), $"trial {trial}: the normal points out");
                hits++;
            }
            else if (isHit) Assert.True(Math.Abs(Vector3.Dot(hit.Normal, ray.Direction)) < 0.1f, $"trial {trial} grazes");
        }

        Assert.InRange(hits, 200, 1300);
    }

    [Fact]
    public void A_collider_added_to_a_mesh_fits_it_even_while_that_is_hidden()
    {
        var shell = new SceneObject("Shell");
        // The corners span (0, 0, 0) to (1, 2, 4), so the fitted box has its centre at (0.5, 1, 2)
        // and size (1, 2, 4).
        shell.Add(new MeshView { Mesh = MeshOf([Vector3.Zero, new(1, 0, 0), new(0, 2, 4)]), Enabled = false });

        var box = shell.Add<BoxCollider>();
        box.Size *= 2;

        // Doubling gives (2, 4, 8) about the same centre. Reading it from a clone also shows that
        // the copy keeps the altered size and is not fitted anew.
        Assert.Equal(Bounds.Around(new(0.5f, 1, 2), new(2, 4, 8)), shell.Clone().Get<BoxCollider>()!.Bounds);
    }
}
