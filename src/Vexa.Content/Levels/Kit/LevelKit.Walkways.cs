/*
 * Builds what players walk on: blocks, stairs, ramps and catwalks, with collision shapes smoother
 * than the visible mesh. Stairs and ramps have their top edge above the origin and descend toward
 * -z, so they can be set against a deck by that edge. Both kinds of stairs share Steps, which
 * draws the treads and lays a sloping hull through them, and StairRun ties their length to their
 * height. StairGuard adds sides that collide but are not drawn.
 */
namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    /// <summary>How far stairs run for each metre that they rise.</summary>
    public const float StairRun = 1.6f;

    /// <summary>A concrete platform, plinth or low wall.</summary>
    public LevelPiece Block(float width, float height, float depth) => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        // The cap is a third of a low block and stops growing at 0.25, reached at a height of
        // 0.75; a block of 0.6 gets 0.2.
        var cap = MathF.Min(0.25f, height / 3);
        m.With(palette.Concrete.Shaded(0.92f))
            .Box(Vector3.Up * (height - cap) / 2, new(width - 0.1f, height - cap, depth - 0.1f));
        m.With(palette.Concrete.Shaded(1.05f)).Box(Vector3.Up * (height - cap / 2), new(width, cap, depth), 0.03f);
        if (MathF.Min(width, depth) > 4)
        {
            m.With(palette.Concrete);
            m.Around(2, () => Piers(width, depth));
            // The first pass covers two opposite sides; the quarter turn with swapped sizes covers
            // the other two.
            using (m.At(Vector3.Zero, yaw: 90)) m.Around(2, () => Piers(depth, width));
        }
        else if (height < 2)
            m.Around(2, () => WarningStripes(m, new(0, height - cap / 2, -depth / 2 - 0.005f), width - 0.1f, cap - 0.06f));

        piece.Solid(width, height, depth);
        piece.IsCover = height <= 1.2f;

        void Piers(float along, float across)
        {
            foreach (var x in Posts(along - 1, 3)) m.Box(new(x, (height - cap) / 2, -across / 2), new(0.5f, height - cap, 0.2f));
        }
    }, (width, height, depth));

    /// <summary>Concrete steps whose top edge is above the origin.</summary>
    public LevelPiece Stairs(float height, float width) =>
        Make(SurfaceKind.Concrete, (m, piece) => Steps(m, piece, height, width, palette.Concrete), (height, width));

    /// <summary>
    /// A steel flight with handrails, whose top edge is above the origin. It is clad, so nobody gets underneath.
    /// </summary>
    public LevelPiece SteelStairs(float height, float width = 2.4f) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        Steps(m, piece, height, width, palette.Steel.Shaded(1.35f));
        var (foot, head) = (new Vector3(width / 2, 0, -height * StairRun), new Vector3(width / 2, height, 0));
        m.Mirrored(() =>
        {
            m.With(palette.Steel).Beam(foot, head, 0.12f, 0.4f);
            // Posts are centred on 0, so they are moved by half the run, and the first, at the
            // foot where the height is 0, is skipped. A flight of 2.6 runs 4.16 and gets posts at
            // z -2.77, -1.39 and 0, with tops at 0.87, 1.73 and 2.6.
            foreach (var z in Posts(-foot.Z, 1.4f).Skip(1).Select(along => along + foot.Z / 2))
                m.Beam(new(width / 2, 0, z - 0.06f), new(width / 2, height + z / StairRun, z - 0.06f), 0.1f);
            Handrail(m, foot, head);
        });
        piece.Bring(StairGuard(height), width / 2 + 0.05f);
        piece.Bring(StairGuard(height), -width / 2 - 0.05f);
    }, (height, width));

    /// <summary>A concrete slope whose top edge is above the origin.</summary>
    public LevelPiece Ramp(float height, float width, float length) => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        Vector2[] side = [new(-length, 0), new(0, height), new(0, 0)];
        m.With(palette.Concrete).ExtrudeX(side, width);
        m.With(palette.Hazard)
            .Mirrored(() => m.Beam(new(width / 2 - 0.1f, 0, -length), new(width / 2 - 0.1f, height, 0), 0.24f, 0.08f));
        m.With(palette.Concrete.Shaded(0.8f));
        foreach (var (z, _) in Divide(length, 0.8f))
            m.Box(new(0, height * (z / length + 0.5f), z - length / 2), new(width - 0.8f, 0.03f, 0.08f));
        piece.Hull = MeshBuilder.Model(hull => hull.ExtrudeX(side, width));
    }, (height, width, length));

    /// <summary>A railed bridge whose deck is level with its origin.</summary>
    public LevelPiece Catwalk(float length) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        const float width = 2.6f;
        // The deck lies at or below 0, where grime is darkest, so the tint would dull all of it
        // instead of a foot.
        m.Tint = null;
        foreach (var (x, size) in Divide(length, 1))
            m.With(palette.Steel.Shaded(1.35f * Weathering(x))).Box(new(x, -0.05f, 0), new(size - 0.04f, 0.1f, width));
        m.With(palette.Steel).Box(new(0, -0.2f, 0), new(length, 0.2f, width - 0.2f));
        m.Around(2, () =>
        {
            m.With(palette.Steel).Box(new(0, -0.26f, -width / 2), new(length, 0.48f, 0.12f));
            WarningStripes(m, new(0, -0.26f, -width / 2 - 0.07f), length - 0.2f, 0.3f);
        });
        piece.Solid(Vector3.Down * Thickness / 2, new(length, Thickness, width));
        piece.Bring(Railing(length), z: width / 2 - 0.05f);
        piece.Bring(Railing(length), z: 0.05f - width / 2);
    }, length);

    private static void Steps(MeshBuilder m, LevelPiece piece, float height, float width, Paint paint)
    {
        var run = height * StairRun;
        foreach (var (middle, rise) in Divide(height, 0.22f))
        {
            // Middles are centred on 0, so half the height is added to them and half the run taken
            // away. For a height of 2.6 there are 12 rises of 0.217; the first top is at 0.217 and
            // the last at exactly 2.6.
            var (top, z, tread) = (middle + (height + rise) / 2, middle * StairRun - run / 2, rise * StairRun);
            m.With(paint.Shaded(0.85f)).Box(new(0, (top - 0.05f) / 2, z), new(width - 0.04f, top - 0.05f, tread));
            m.With(paint.Shaded(1.08f)).Box(new(0, top - 0.025f, z - 0.015f), new(width, 0.05f, tread + 0.03f));
            piece.Tread(new(0, top - rise / 2, z), new(width, rise, tread));
        }

        // Body and camera glide over a slope laid through the steps, where true steps would jolt them.
        const float halfTread = 0.16f;
        // Moving the slope 0.16 toward the foot makes it cross the treads near their middles, and
        // the last 0.16 is level with the top edge.
        piece.Hull = MeshBuilder.Model(hull =>
            hull.ExtrudeX([new(-run - halfTread, 0), new(-halfTread, height), new(0, height), new(0, 0)], width));
    }

    /// <summary>
    /// Nothing is drawn, as the builder is ignored; the piece is only a hull 1 high that follows
    /// the slope and closes the side of a flight.
    /// </summary>
    private LevelPiece StairGuard(float height) => Make(SurfaceKind.Metal, (_, piece) =>
    {
        var run = height * StairRun;
        piece.Hull = MeshBuilder.Model(
            hull => hull.ExtrudeX([new(-run, 0), new(-run, 1), new(0, height + 1), new(0, height)], 0.15f));
        piece.IsCover = true;
    }, height);
}
