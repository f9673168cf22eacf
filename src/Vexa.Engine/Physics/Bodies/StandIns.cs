using Jitter2;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Brontel.Vexa.Engine;

/// <summary>
/// Immovable copies, in the solver, of the solids that a dynamic body could touch. The rest of the level, and hit boxes
/// with nothing loose near them, cost the solver nothing.
/// </summary>
internal sealed class StandIns(World world, ColliderIndex index)
{
    private const float Margin = 0.1f;
    private const int StepsKeptUnneeded = 100;

    /// <summary>Moving a stand-in costs about as much as making one, so those that move are soon let go.</summary>
    private const int StepsMovedUnneeded = 3;

    private readonly List<StandIn> all = [];
    private readonly Dictionary<Piece, StandIn> byPiece = [];
    private readonly List<Piece> nearby = [];
    private int step;

    public bool IsEmpty => all.Count == 0;

    public void Update(List<BodyMotion> motions)
    {
        step++;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (IsObsolete(all[i])) RemoveAt(i);
            else Follow(all[i]);
        }

        foreach (var motion in motions)
            if (motion.Solids.Count > 0) Surround(motion);
    }

    private static bool IsObstacle(Piece piece) =>
        piece.Cluster is not null && piece.Entry is { IsTrigger: false, Body: not { IsDynamic: true } };

    private bool IsObsolete(StandIn standIn)
    {
        var (was, now) = (standIn.Shape, standIn.Piece.Shape);
        var patience = was.Center == now.Center ? StepsKeptUnneeded : StepsMovedUnneeded;
        return !IsObstacle(standIn.Piece) || was.Corners != now.Corners || Vector3.Distance(was.Size, now.Size) > 1e-3f
            || (step - standIn.NeededAt > patience && standIn.Twin.Contacts.Count == 0);
    }

    private void Surround(BodyMotion motion)
    {
        // A resting body already has the scenery that it lies on, and debris asks for nothing but scenery.
        var withScenery = motion.IsAwake || motion.Velocity != Vector3.Zero;
        var withMobile = !motion.IsDebris;
        index.Gather(motion.Reach.Grown(Margin), new QueryFilter(Layers.All, Ignore.Triggers), nearby, withScenery, withMobile);
        foreach (var piece in nearby)
        {
            if (!IsObstacle(piece)) continue;
            var standIn = byPiece.GetValueOrDefault(piece) ?? Add(piece);
            standIn.NeededAt = step;
            if (standIn.MovedAt == step && piece.Entry.IsMobile) motion.Wake();
        }
    }

    private StandIn Add(Piece piece)
    {
        var (twin, shape) = (world.CreateRigidBody(), piece.Shape);
        twin.MotionType = MotionType.Static;
        (twin.Position, twin.Orientation) = (shape.Center, shape.Rotation);
        var local = shape.RelativeTo(shape.Center, shape.Rotation);
        twin.AddShape(new SolverShape(piece.Entry, local), MassInertiaUpdateMode.Preserve);

        var standIn = byPiece[piece] = new StandIn(piece, twin) { Shape = shape, MovedAt = step };
        all.Add(standIn);
        return standIn;
    }

    private void Follow(StandIn standIn)
    {
        var shape = standIn.Piece.Shape;
        if (shape.Center == standIn.Shape.Center && shape.Rotation == standIn.Shape.Rotation) return;
        (standIn.Twin.Position, standIn.Twin.Orientation) = (shape.Center, shape.Rotation);
        (standIn.Shape, standIn.MovedAt) = (standIn.Shape with { Center = shape.Center, Rotation = shape.Rotation }, step);
    }

    private void RemoveAt(int place)
    {
        world.RemoveAndWakeNeighbours(all[place].Twin);
        byPiece.Remove(all[place].Piece);
        all.RemoveAt(place);
    }

    private sealed record StandIn(Piece Piece, SolverBody Twin)
    {
        public Convex Shape { get; set; }

        public int MovedAt { get; set; }

        public int NeededAt { get; set; }
    }
}
