/*
 * Run loads the level, gathers the shapes of its default layer and copies them as static bodies
 * into a separate Jitter2 world. RaysAmong draws 50,000 rays that start near those shapes, and
 * Time sends the whole set through either cast in turn, for 21 rounds. Times are printed as
 * medians over the rounds, hits and bytes from the last round; the two hit counts show how far
 * both casts agree.
 */
using System.Diagnostics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brontel.Vexa.Bench;

/// <summary>Sends the same rays through "Outpost" with our masked cast and with the bare Jitter2 tree.</summary>
internal static class RayBench
{
    private const int RayCount = 50_000;
    private const int Rounds = 21;
    private const float Length = 200;

    public static void Run()
    {
        using var game = new Testing.TestGame(new RuntimeOptions { Catalogue = GameContent.Catalogue });
        game.Load("Outpost");

        const int mask = 1 << Layers.Default;
        // The same mask serves here and in our cast, so that both casts face the same shapes.
        var filter = new QueryFilter(mask);
        List<Piece> pieces = [];
        Runtime.Current.Physics.Index.Gather(Bounds.Around(Vector3.Zero, new Vector3(1e4f)), filter, pieces);
        using var bare = BareWorld(pieces);
        var rays = RaysAmong(pieces);

        Func<Ray, bool> ourCast = ray => Physics.CastRay(ray, out _, Length, mask);
        // The filter on Lambda drops hits at the very start of a ray, such as those of a ray that
        // begins inside a shape.
        Func<Ray, bool> bareCast = ray =>
            bare.DynamicTree.RayCast(ray.Origin, ray.Direction, Length, null, static hit => hit.Lambda > 0, out _, out _, out _);
        // Each round times both casts back to back, so a slow spell of the machine tends to hit
        // both sides of the ratio. The median, the 11th of 21, leaves out the slow first rounds.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Ours: Time(rays, ourCast), Bare: Time(rays, bareCast))).ToArray();

        Figures.Print("ray.shapes", pieces.Count);
        Figures.Print("ray.hits", rounds[^1].Ours.Hits);
        Figures.Print("ray.bare_hits", rounds[^1].Bare.Hits);
        Figures.Print("ray.us", rounds.Select(round => round.Ours.Microseconds).Percentile(0.5));
        Figures.Print("ray.bare_us", rounds.Select(round => round.Bare.Microseconds).Percentile(0.5));
        Figures.Print("ray.ratio", rounds.Select(round => round.Ours.Microseconds / round.Bare.Microseconds).Percentile(0.5));
        Figures.Print("ray.alloc_bytes", rounds[^1].Ours.Bytes);
    }

    /// <summary>
    /// Returns the time of one ray, but the hits and bytes of the whole set.
    /// </summary>
    private static (double Microseconds, int Hits, long Bytes) Time(Ray[] rays, Func<Ray, bool> cast)
    {
        var (allocated, start, hits) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp(), 0);
        foreach (var ray in rays)
            if (cast(ray)) hits++;
        var each = Stopwatch.GetElapsedTime(start).TotalMicroseconds / rays.Length;
        return (each, hits, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>Rays like shots: mostly level, from a little above the things of the level.</summary>
    private static Ray[] RaysAmong(List<Piece> pieces)
    {
        var random = new Random(1);
        return
        [
            .. Enumerable.Range(0, RayCount).Select(_ => new Ray(
                pieces[random.Next(pieces.Count)].Bounds.Center + new Vector3(Spread(3), 1.5f, Spread(3)),
                Quaternion.FromEuler(Spread(20), Spread(180), 0) * Vector3.Forward)),
        ];

        // Evenly spread from -most up to most: for 3, a draw of 0 gives -3, 0.5 gives 0 and 0.75
        // gives 1.5.
        float Spread(float most) => most * (2 * random.NextSingle() - 1);
    }

    private static World BareWorld(List<Piece> pieces)
    {
        var world = new World();
        foreach (var shape in pieces.Select(piece => piece.Shape))
        {
            var body = world.CreateRigidBody();
            (body.MotionType, body.Position, body.Orientation) = (MotionType.Static, shape.Center, shape.Rotation);
            // A static body does not move, so its mass need not be worked out from the shape.
            body.AddShape(BareShape(shape), MassInertiaUpdateMode.Preserve);
        }

        return world;
    }

    /// <summary>
    /// The order matters: a shape with three corners is a triangle before all else, and a round one
    /// without straight length is a sphere. A capsule takes the full straight length, so a half
    /// size of 0.5 gives 1. Sides of a box are at least 0.001, which keeps flat shapes from having
    /// no thickness.
    /// </summary>
    private static RigidBodyShape BareShape(Convex shape) => shape switch
    {
        { Corners: [var a, var b, var c] } => new TriangleShape(new TriangleMesh([new JTriangle(a, b, c)]), 0),
        { IsRound: true, HalfSize.Y: 0 } => new SphereShape(shape.Radius),
        { IsRound: true } => new CapsuleShape(shape.Radius, 2 * shape.HalfSize.Y),
        _ => new BoxShape(Vector3.Max(shape.Size, new Vector3(1e-3f))),
    };
}
