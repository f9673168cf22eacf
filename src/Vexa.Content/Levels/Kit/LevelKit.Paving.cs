using System.Runtime.CompilerServices;

namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    /// <summary>How far paving lies above the ground, so that the two never flicker.</summary>
    public const float PavingHeight = 0.02f;

    private const float MarkingHeight = 0.035f;

    private readonly List<Rect> paved = [];

    private Paint RoadPaint => palette.Pale.Shaded(0.92f);

    /// <summary>Lays concrete slabs. Paved areas must not overlap, and come before the <see cref="Ground"/>.</summary>
    public void Slabs(Rect area, float brightness = 1) => Pave(area, nameof(Slabs), m =>
    {
        const float joint = 0.03f;
        foreach (var (x, width) in Divide(area.Size.X, 4))
            foreach (var (z, depth) in Divide(area.Size.Y, 4))
            {
                var paint = palette.Concrete.Shaded(brightness * Weathering(x * 3.1f + z * 17, 0.11f));
                Flat(m.With(paint), new(x + joint, z + joint), new(width - 2 * joint, depth - 2 * joint), PavingHeight);
                m.With(paint.Shaded(0.72f));
                Flat(m, new(x - width / 2 + joint, z), new(2 * joint, depth), PavingHeight);
                Flat(m, new(x + joint, z - depth / 2 + joint), new(width - 2 * joint, 2 * joint), PavingHeight);
            }
    });

    /// <summary>Lays stone setts on a bed of some depth, whose sides make the wall of a quay or a pit.</summary>
    public void Setts(Rect area, Color color, float y = 0, float depth = Thickness)
    {
        paved.Add(area);
        Make(SurfaceKind.Concrete, (m, piece) =>
        {
            var top = y + PavingHeight;
            (piece.Material, piece.CastsShadows) = (LevelMaterials.Ashlar, depth > Thickness);
            m.Tint = point => Color.White.Shaded(0.88f + 0.28f * Land(point.XZ, 9, 11));
            foreach (var (x, width) in Divide(area.Size.X, 4))
                foreach (var (z, length) in Divide(area.Size.Y, 4))
                    Flat(m.With(color), area.Center + new Vector2(x, z), new(width, length), top);
            m.With(color.Shaded(0.85f)).Loft([Corners(area, top), Corners(area, top - depth)], capped: false);
            piece.Solid(new(area.Center.X, top - depth / 2, area.Center.Y), new(area.Size.X, depth, area.Size.Y));
        }, (area, y)).At(0, 0);
    }

    /// <summary>Lays asphalt, with lines along its longer side unless it is square.</summary>
    public void Road(Rect area) => Pave(area, nameof(Road), m =>
    {
        var (width, length) = (area.Size.Smallest, area.Size.Largest);
        using var _ = m.At(Vector3.Zero, yaw: area.Size.X > area.Size.Y ? 90 : 0);
        Flat(m.With(palette.Asphalt), Vector2.Zero, new(width, length), PavingHeight);
        if (width == length) return;
        m.With(RoadPaint).Mirrored(() => Flat(m, new(width / 2 - 0.4f, 0), new(0.15f, length)));
        m.With(palette.Hazard);
        foreach (var (z, size) in Divide(length - 8, 5)) Flat(m, new(0, z), new(0.18f, size / 2));
    });

    /// <summary>Paints a line round an area.</summary>
    public void Frame(Rect area) => Run(Line, [.. Corners(area, 0).Select(corner => corner.XZ), area.Min]);

    /// <summary>A painted line.</summary>
    public LevelPiece Line(float length) => Marking(length, m => Flat(m.With(palette.Hazard), Vector2.Zero, new(length, 0.18f)));

    public LevelPiece Crossing(float length) => Marking(length, m =>
    {
        foreach (var (x, size) in Divide(length, 1)) Flat(m.With(RoadPaint), new(x, 0), new(size / 2, 2.4f));
    });

    /// <summary>Words on the ground, to be read looking along z.</summary>
    public LevelPiece Lettering(string text, float height) => Marking((text, height), m =>
    {
        using (m.At(Vector3.Up * MarkingHeight, pitch: 90)) m.With(RoadPaint).Write(text, Vector3.Zero, height);
    });

    public LevelPiece Circle(float radius) => Marking(radius, m =>
    {
        const int sides = 32;
        var (inner, outer) = (Edge(radius - 0.35f), Edge(radius));
        m.With(palette.Hazard);
        for (var i = 0; i < sides; i++) m.Face(inner[i], outer[i], outer[(i + 1) % sides], inner[(i + 1) % sides]);

        static Vector3[] Edge(float reach) => new Section(MarkingHeight, 2 * reach, 2 * reach).Ring(sides);
    });

    /// <summary>A patch of spilt oil about 3 across.</summary>
    public LevelPiece Stain(int variant) => Make(SurfaceKind.Concrete, (m, piece) =>
    {
        (m.Tint, piece.CastsShadows, piece.Material) = (null, false, LevelMaterials.Stain);
        m.With(palette.Dark.Color with { A = 0.45f });
        using (m.At(Vector3.Up * (MarkingHeight + 0.01f), pitch: 90)) Patch(m, 0, 0, 0, 3 + variant % Variants * 0.6f, 3);
    }, variant % Variants);

    private static Vector3[] Corners(Rect area, float y) =>
        [new(area.Min.X, y, area.Min.Y), new(area.Min.X, y, area.Max.Y), new(area.Max.X, y, area.Max.Y),
            new(area.Max.X, y, area.Min.Y)];

    private static void Flat(MeshBuilder m, Vector2 center, Vector2 size, float y = MarkingHeight) =>
        m.Face(Corners(Rect.Around(center, size), y));

    private LevelPiece Marking(object variant, Action<MeshBuilder> paint, [CallerMemberName] string name = "") =>
        Make(SurfaceKind.Concrete, (m, piece) =>
        {
            (m.Tint, piece.CastsShadows) = (null, false);
            paint(m);
        }, variant, name);

    private void Pave(Rect area, string name, Action<MeshBuilder> paint)
    {
        paved.Add(area);
        var paving = Marking(area, m =>
        {
            paint(m);
            var outline = Rect.Around(Vector2.Zero, area.Size);
            m.With(palette.Earth.Shaded(0.6f)).Loft([Corners(outline, PavingHeight), Corners(outline, -0.1f)], capped: false);
        }, name);
        paving.Solid(Vector3.Up * (PavingHeight - Thickness / 2), new(area.Size.X, Thickness, area.Size.Y));
        paving.At(area.Center.X, area.Center.Y);
    }
}
