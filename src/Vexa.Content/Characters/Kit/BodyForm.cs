namespace Brontel.Vexa.Content;

/// <summary>One edge-to-edge line of a plate: its height, and the bearings between which it runs; 0 is ahead, 90 right.</summary>
public readonly record struct PlateRow(float Y, float From, float To)
{
    public static implicit operator PlateRow((float Y, float From, float To) row) => new(row.Y, row.From, row.To);

    /// <summary>A row that reaches equally far to both sides of the front.</summary>
    public static implicit operator PlateRow((float Y, float Reach) row) => new(row.Y, -row.Reach, row.Reach);
}

/// <summary>The surface of a trunk, a limb or a helmet, given from the bottom up, on which plates and straps are laid.</summary>
public sealed class BodyForm(params Section[] sections)
{
    /// <summary>How far a plate's rim reaches under the surface, which as a polygon lies inside its true curve.</summary>
    private const float Sunk = -0.008f;
    private const float DegreesPerFacet = 27;
    private const float RoundStrap = 65;

    /// <summary>The same form, thicker by a factor.</summary>
    public BodyForm Widened(float factor) =>
        new([.. sections.Select(section => section with { Width = section.Width * factor, Depth = section.Depth * factor })]);

    /// <summary>The form that lies this far above the surface, to put one layer on another.</summary>
    public BodyForm Lifted(float lift) => new([.. sections.Select(section => Grown(section, lift))]);

    public Vector3 Point(float y, float bearing, float lift = 0) => Grown(SectionAt(y), lift).Point(bearing);

    public void Solid(MeshBuilder mesh, int sides = 10) => mesh.Loft(sides, sections);

    /// <summary>A strap all the way round.</summary>
    public void Band(MeshBuilder mesh, float bottom, float top, float lift, int sides = 10)
    {
        var (lower, upper) = (SectionAt(bottom), SectionAt(top));
        Section[] rings = [Grown(lower, Sunk), Grown(lower, lift), Grown(upper, lift), Grown(upper, Sunk)];
        (var smoothing, mesh.Smoothing) = (mesh.Smoothing, RoundStrap);
        mesh.Loft([.. rings.Select(ring => ring.Ring(sides))], capped: false);
        mesh.Smoothing = smoothing;
    }

    /// <summary>A plate with a chamfered rim that follows the surface. Its rows are given from the bottom up.</summary>
    public void Plate(MeshBuilder mesh, float lift, params PlateRow[] rows)
    {
        var facets = (int)MathF.Ceiling(rows.Max(row => row.To - row.From) / DegreesPerFacet);
        var chamfer = lift / 2;
        mesh.Loft(
            [
                Ring(rows[0] with { Y = rows[0].Y - chamfer }, Sunk),
                .. rows.Select(row => Ring(row, lift)),
                Ring(rows[^1] with { Y = rows[^1].Y + chamfer }, Sunk),
            ],
            capped: false);

        Vector3[] Ring(PlateRow row, float height)
        {
            var rim = float.RadiansToDegrees(chamfer / MathF.Max(SectionAt(row.Y).Width / 2, lift));
            var face = Enumerable.Range(0, facets + 1)
                .Select(i => Point(row.Y, Maths.Lerp(row.From, row.To, (float)i / facets), height));
            return [Point(row.Y, row.From - rim, Sunk), .. face, Point(row.Y, row.To + rim, Sunk)];
        }
    }

    /// <summary>Places what follows on the surface, with z pointing away from it.</summary>
    public MeshBuilder.Placement On(MeshBuilder mesh, float y, float bearing, float lift = 0)
    {
        var along = Point(y, bearing + 5) - Point(y, bearing - 5);
        return mesh.At(Point(y, bearing, lift), Quaternion.Facing(Vector3.Cross(along, Vector3.Up)));
    }

    private static Section Grown(Section section, float lift) =>
        section with { Width = MathF.Max(section.Width + 2 * lift, 0), Depth = MathF.Max(section.Depth + 2 * lift, 0) };

    private Section SectionAt(float y)
    {
        var above = Array.FindIndex(sections, 1, section => section.Center.Y >= y) is > 0 and var index
            ? index
            : sections.Length - 1;
        var (lower, upper) = (sections[above - 1], sections[above]);
        var share = Maths.Progress(lower.Center.Y, upper.Center.Y, y);
        return new Section(
            Vector3.Lerp(lower.Center, upper.Center, share) with { Y = y },
            Maths.Lerp(lower.Width, upper.Width, share),
            Maths.Lerp(lower.Depth, upper.Depth, share),
            Maths.Lerp(lower.Squareness, upper.Squareness, share));
    }
}
