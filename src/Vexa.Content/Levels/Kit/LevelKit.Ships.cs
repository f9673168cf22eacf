namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    /// <summary>A cargo ship, 64 by 13, whose keel is at its origin. Nobody can board it.</summary>
    public LevelPiece Freighter => Make(SurfaceKind.Metal, (m, _) =>
    {
        const float deck = 7.5f, bridge = -23;
        ShipHull(m, 64, 13, deck, palette.Drab);
        for (var level = 0; level < 4; level++)
        {
            var (y, width) = (deck + 1.3f + level * 2.6f, level == 3 ? 13.5f : 10.5f - level * 0.6f);
            using var at = m.At(new Vector3(0, y, bridge));
            m.With(palette.Pale).Box(Vector3.Zero, new(width, 2.6f, 8 - level * 0.7f));
            m.With(palette.Pale.Shaded(0.85f)).Box(Vector3.Up * 1.3f, new(width + 0.8f, 0.16f, 8.8f - level * 0.7f));
            var pane = level == 3 ? 1.2f : 0.6f;
            EachWall(m.With(palette.Glass), width, 8 - level * 0.7f, (length, z, _) =>
            {
                foreach (var (x, _) in Divide(length - 0.6f, 1.5f)) Patch(m, x, 0.3f, z - 0.03f, pane, pane * 0.9f);
            });
        }

        m.With(palette.Warm).Box(new(0, deck + 6, bridge - 5.6f), new(3.4f, 12, 3), 0.5f, new(0.85f));
        m.With(palette.Dark).Box(new(0, deck + 12.4f, bridge - 5.6f), new(2.9f, 1, 2.5f), 0.4f);
        Spar(m, new(0, deck + 10.4f, bridge), 5.5f);
        Spar(m, new(0, deck + 1, 26), 8);
        Paint[] cargo = [palette.Warm, palette.Cool, palette.Hazard, palette.Pale, palette.Cladding];
        var random = new Random(8);
        foreach (var (z, _) in Divide(33, 6.6f))
            foreach (var (x, _) in Divide(10.4f, 2.6f))
                for (var level = random.Range(0, 3); level >= 0; level--)
                    using (m.At(new(x, deck + level * Storey, z - 1), yaw: 90))
                    {
                        m.With(random.Pick(cargo))
                            .Box(Vector3.Up * Storey / 2, new(ContainerLength, Storey - 0.06f, ContainerWidth));
                        if (MathF.Abs(x) > 3) m.Around(2, () => Ribs(m, 5.6f, 0.15f, Storey - 0.2f, -ContainerWidth / 2, 0.7f));
                    }

        m.Around(2, () =>
        {
            using (m.At(Vector3.Zero, yaw: 90)) m.With(palette.Pale).Write("VEXA LINE", new(0, deck - 1.9f, -6.53f), 2);
        });
    });

    /// <summary>A fishing boat, 16 by 5, whose keel is at its origin.</summary>
    public LevelPiece Trawler(Paint paint) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        const float deck = 3.2f;
        ShipHull(m, 16, 5, deck, paint);
        using (m.At(new Vector3(0, deck, 1.2f)))
        {
            m.With(palette.Pale).Box(Vector3.Up * 1.3f, new(3, 2.6f, 3.4f), 0.08f);
            m.With(paint).Box(Vector3.Up * 2.7f, new(3.4f, 0.2f, 3.9f), 0.06f);
            EachWall(m.With(palette.Glass), 3, 3.4f, (length, z, _) =>
            {
                foreach (var (x, size) in Divide(length - 0.4f, 0.9f)) Patch(m, x, 1.85f, z - 0.02f, size - 0.15f, 0.75f);
            });
            m.With(palette.Warm).Mirrored(() => m.Tube(new(1.5f, 0.8f, 0), new(1.62f, 0.8f, 0), 0.4f, 0.24f, 8));
            Spar(m, new(0, 2.8f, 0), 4.2f);
        }

        m.With(palette.Hazard).Mirrored(() => m.Beam(new(1.8f, deck, -6), new(1, deck + 4.2f, -7), 0.22f));
        m.Beam(new(-1.1f, deck + 4.2f, -7), new(1.1f, deck + 4.2f, -7), 0.22f);
        m.With(palette.Needles).Cylinder(new(-1.1f, deck + 0.8f, -3.5f), new(1.1f, deck + 0.8f, -3.5f), 0.75f, 8);
        m.With(palette.Dark).Pipe([new(0, deck + 4.2f, -7), new(0, deck + 6.8f, 1.2f), new(0, deck + 1, 7.8f)], 0.025f, 3);
        piece.Hull = MeshBuilder.Model(hull => hull.Loft([Waterline(15, 4.6f, 0, 0), Waterline(16, 5, deck, 0)]));
        piece.Solid(new(0, deck + 1.4f, 1.2f), new(3, 2.8f, 3.4f));
        piece.Solid(new(0, deck / 2, -1.5f), new(4.2f, deck, 10));
    }, paint);

    /// <summary>A rowing boat, 4.5 long, laid keel up on trestles.</summary>
    public LevelPiece Dinghy(Paint paint) => Make(SurfaceKind.Wood, (m, piece) =>
    {
        m.With(palette.Pale).Loft([Waterline(4.5f, 1.8f, 0.4f, 0), Waterline(4.5f, 1.8f, 0.55f, 0)]);
        m.With(paint).Loft([Waterline(4.45f, 1.75f, 0.55f, 0), Waterline(4.2f, 1.45f, 0.95f, 0), Waterline(3.7f, 0.2f, 1.2f, 0)]);
        m.With(palette.Wood).Around(2, () => m.Box(new(0, 0.2f, 1), new(1.9f, 0.4f, 0.25f)));
        piece.Solid(1.7f, 1.1f, 4);
        piece.IsCover = true;
    }, paint);

    /// <summary>A sloop under sail, to be seen from afar.</summary>
    public LevelPiece Yacht => Make(SurfaceKind.Wood, (m, _) =>
    {
        ShipHull(m, 9, 2.8f, 1.2f, palette.Pale);
        m.With(palette.Pale with { Glow = 0.4f }).ExtrudeX([new(0.6f, 2), new(0.6f, 12.5f), new(-4, 2.2f)], 0.08f);
        m.With(palette.Warm).ExtrudeX([new(0.9f, 11), new(4.4f, 1.7f), new(0.9f, 1.9f)], 0.08f);
    });

    /// <summary>A hull's outline at a height, which rises by the sheer toward the bow.</summary>
    private static Vector3[] Waterline(float length, float beam, float y, float sheer)
    {
        Vector2[] starboard = [new(0.02f, 1), new(0.5f, 0.82f), new(0.86f, 0.58f), new(1, 0.3f), new(1, -0.7f), new(0.7f, -1)];
        return
        [
            .. starboard.Concat(starboard.Reverse().Select(corner => corner with { X = -corner.X })).Select(corner =>
                new Vector3(corner.X * beam / 2, y + sheer * Maths.Progress(0.3f, 1, corner.Y), corner.Y * length / 2)),
        ];
    }

    private void ShipHull(MeshBuilder m, float length, float beam, float deck, Paint paint)
    {
        var boot = Waterline(length * 0.94f, beam, deck * 0.45f, 0);
        var strake = Waterline(length, beam, deck * 0.93f, deck * 0.22f);
        var rail = Waterline(length, beam, deck * 1.06f, deck * 0.22f);
        m.Tint = null;
        m.With(palette.Warm.Shaded(0.75f)).Loft([Waterline(length * 0.86f, beam * 0.7f, 0, 0), boot], capped: false);
        m.With(paint).Loft([boot, strake], capped: false);
        m.With(palette.Pale).Loft([strake, rail], capped: false);
        m.With(palette.Wood.Shaded(0.85f));
        for (var i = 1; i < rail.Length / 2; i++) m.Face(rail[i - 1], rail[i], rail[^(i + 1)], rail[^i]);
    }

    private void Spar(MeshBuilder m, Vector3 foot, float height) => m.With(palette.Pale)
        .Cone(foot, foot + Vector3.Up * height, height * 0.03f, height * 0.015f, 5)
        .Box(foot + Vector3.Up * height * 0.7f, new(height * 0.45f, 0.1f, 0.1f));
}
