using System.Runtime.CompilerServices;

namespace Brontel.Vexa.Content;

/// <summary>
/// The pieces that levels are built from, in one level's colours; each is modelled once, when first asked for. A piece
/// stands on its origin. Long ones run along x, buildings open toward -z, and vehicles, stairs and ramps lead toward +z.
/// </summary>
public sealed partial class LevelKit(Palette palette)
{
    /// <summary>The least height of anything that one can walk under; lower ceilings hinder jumping.</summary>
    public const float Headroom = 4.7f;

    /// <summary>The least thickness of floors and walls.</summary>
    public const float Thickness = 0.5f;

    /// <summary>The height of a container. Decks lie at multiples of it, so that stairs and catwalks fit everything.</summary>
    public const float Storey = (Headroom + Thickness) / 2;

    private readonly Dictionary<(string Name, object? Variant), LevelPiece> pieces = [];

    public Palette Palette => palette;

    /// <summary>Lays a long piece, made to length, from each corner of a path to the next.</summary>
    public static void Run(Func<float, LevelPiece> ofLength, ReadOnlySpan<Vector2> path, float y = 0)
    {
        for (var i = 1; i < path.Length; i++)
        {
            var (middle, span) = ((path[i - 1] + path[i]) / 2, path[i] - path[i - 1]);
            ofLength(span.Length()).At(middle.X, middle.Y, Maths.Atan2(-span.Y, span.X), y);
        }
    }

    /// <summary>The middles of equal parts of a length that is centred on 0, each part about as long as wished.</summary>
    private static IEnumerable<(float Middle, float Size)> Divide(float length, float wished)
    {
        var count = Math.Max((int)MathF.Round(length / wished), 1);
        return Enumerable.Range(0, count).Select(part => ((part + 0.5f) * length / count - length / 2, length / count));
    }

    /// <summary>Evenly spaced positions along a length that is centred on 0, both ends included.</summary>
    private static IEnumerable<float> Posts(float length, float wished) =>
        Divide(length, wished).Select(part => part.Middle - part.Size / 2).Append(length / 2);

    /// <summary>A brightness a little off 1, always the same for a number, so that repeated parts differ.</summary>
    private static float Weathering(float at, float amount = 0.1f) => 1 + amount * (TilingNoise.Speck((int)(at * 97), 0) - 0.6f);

    /// <summary>Darkens the foot of a piece, which seats it on the ground.</summary>
    private static Color Grime(Vector3 point) => Color.White.Shaded(Maths.Lerp(0.8f, 1, point.Y / 0.9f));

    private static void SolidBox(MeshBuilder m, LevelPiece piece, Vector3 center, Vector3 size, float bevel = 0)
    {
        m.Box(center, size, bevel);
        piece.Solid(center, size);
    }

    /// <summary>A flat rectangle that is seen from -z.</summary>
    private static void Patch(MeshBuilder m, float x, float y, float z, float width, float height) =>
        m.Panel(new Vector3(x, y, z), new Vector2(width, height));

    /// <summary>The raised folds of a corrugated sheet that stands at z and is seen from -z.</summary>
    private static void Ribs(MeshBuilder m, float width, float bottom, float top, float z, float spacing, float depth = 0.06f)
    {
        foreach (var (x, size) in Divide(width, spacing))
        {
            m.Face(new(x - size / 4, bottom, z), new(x - size / 4, top, z), new(x, top, z - depth), new(x, bottom, z - depth));
            m.Face(new(x, bottom, z - depth), new(x, top, z - depth), new(x + size / 4, top, z), new(x + size / 4, bottom, z));
        }
    }

    /// <summary>Models each wall of a building as if it were seen from -z, given its length, its z and its number.</summary>
    private static void EachWall(MeshBuilder m, float width, float depth, Action<float, float, int> wall)
    {
        for (var side = 0; side < 4; side++)
            using (m.At(Vector3.Zero, yaw: 90 * side))
                wall(side % 2 == 0 ? width : depth, -(side % 2 == 0 ? depth : width) / 2, side);
    }

    /// <summary>The outline of a round-headed opening that stands on the origin, clockwise from the left.</summary>
    private static IEnumerable<Vector2> RoundHead(float width, float height, int segments = 6) => Enumerable
        .Range(0, segments + 1).Select(corner => 180f * corner / segments)
        .Select(angle => new Vector2(-Maths.Cos(angle), Maths.Sin(angle) - 1) * width / 2 + Vector2.UnitY * height)
        .Prepend(new Vector2(-width / 2, 0)).Append(new Vector2(width / 2, 0));

    /// <summary>A flat round-headed shape that is seen from -z.</summary>
    private static void Arched(MeshBuilder m, float x, float bottom, float z, float width, float height) =>
        m.Face([.. RoundHead(width, height).Select(corner => new Vector3(x + corner.X, bottom + corner.Y, z))]);

    /// <summary>Adds the part of a piece that shows courses of stone or brick, which its doors and windows must not.</summary>
    private static void Masonry(LevelPiece piece, Material bond, Paint paint, Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder { Tint = Grime, Paint = paint };
        model(builder);
        piece.Bring(new LevelPiece(nameof(Masonry), SurfaceKind.Concrete) { Mesh = builder.Build(), Material = bond });
    }

    private LevelPiece Make(
        SurfaceKind kind, Action<MeshBuilder, LevelPiece> model, object? variant = null, [CallerMemberName] string name = "")
    {
        if (pieces.TryGetValue((name, variant), out var known)) return known;
        var builder = new MeshBuilder { Tint = Grime };
        var piece = new LevelPiece(name, kind) { Material = kind is SurfaceKind.Concrete ? LevelMaterials.Stone.Value : null };
        model(builder, piece);
        piece.Mesh ??= builder.Build();
        return pieces[(name, variant)] = piece;
    }
}
