/*
 * Assembles an arched hall from four walls, two door leaves and a roof, which are pieces of their
 * own and are only placed by Hangar. A wall is built with its outside toward -z and then turned to
 * its side, so one method serves for all four. The curve of the roof comes from Arch alone:
 * plates, ribs, gables and hull take their points from it and stay in step when its size changes.
 * Heights within the roof count from the top of the walls.
 */
namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    public const float HangarSize = 26;

    private const float HangarWallHeight = 6;
    private const float HangarRise = 5.5f;
    /// <summary>
    /// Number of straight pieces in the arch, which therefore has one corner more than this.
    /// </summary>
    private const int ArchSegments = 10;

    /// <summary>A square hall under an arched roof, with a wide gate toward -z and a door in the middle of each side.</summary>
    public LevelPiece Hangar => Make(SurfaceKind.Metal, (_, piece) =>
    {
        // The walls are moved in by half their thickness, so that their outer faces lie at 13,
        // half of HangarSize.
        const float edge = HangarSize / 2 - Thickness / 2;
        piece.Bring(HangarWall(opening: 14), 0, -edge);
        piece.Bring(HangarWall(opening: 0), 0, edge, 180);
        piece.Bring(HangarWall(opening: 4), -edge, 0, 90);
        piece.Bring(HangarWall(opening: 4), edge, 0, 270);
        // The leaves stand open outside the wall: each covers 6.9 to 11.9 in x, while the gate
        // ends at 7.
        piece.Bring(HangarDoor, -9.4f, -edge - 0.6f);
        piece.Bring(HangarDoor, 9.4f, -edge - 0.6f);
        piece.Bring(HangarRoof, y: HangarWallHeight);
    });

    private LevelPiece HangarDoor => Make(SurfaceKind.Metal, (m, piece) =>
    {
        SolidBox(m.With(palette.Warm), piece, new(0, 2.7f, 0), new(5, 5.4f, Thickness));
        // The ribs begin at 1.1, above the warning stripes, which end at 0.95.
        Ribs(m, 4.8f, 1.1f, 5.3f, -Thickness / 2, 0.6f);
        WarningStripes(m, new(0, 0.6f, -0.27f), 4.8f, 0.7f);
    });

    /// <summary>
    /// The arched roof with its gables and hanging lamps. What is seen has open skylights, while
    /// the hull is closed.
    /// </summary>
    private LevelPiece HangarRoof => Make(SurfaceKind.Metal, (m, piece) =>
    {
        const float half = HangarSize / 2;
        m.Tint = null;
        var bays = Divide(HangarSize + 1, 3).ToArray();
        for (var bay = 0; bay < bays.Length; bay++)
            for (var segment = 0; segment < ArchSegments; segment++)
            {
                // The gaps are skylights, which lay patches of sun on the floor.
                if (bay % 2 == 1 && segment is 1 or 2 or 7) continue;
                // Eleven is more than the number of segments, so every plate has its own number
                // and shade.
                m.With(palette.Cladding.Shaded(1.12f * Weathering(bay * 11 + segment, 0.12f)));
                var (from, to) = (segment, segment + 1);
                m.ExtrudeZ([Arch(from), Arch(to), Arch(to, 0.15f), Arch(from, 0.15f)], bays[bay].Size, z: bays[bay].Middle);
            }

        // Ribs stand every 3 from one end to the other and so cover the joints between the bays.
        // The two at the ends, at 13.5, lie beyond the hall and are painted Pale.
        foreach (var z in Posts(HangarSize + 1, 3))
            m.With(MathF.Abs(z) > half ? palette.Pale : palette.Steel)
                .Loft([.. Enumerable.Range(0, ArchSegments + 1).Select(i => Rib(i, z))]);
        m.Around(2, () => Gable(m));
        foreach (var z in Posts(15, 7.5f))
            m.Mirrored(() =>
            {
                m.With(palette.Steel).Beam(new(5, 4.6f, z), new(5, 1.6f, z), 0.05f)
                    .Cone(new(5, 1.2f, z), new(5, 1.7f, z), 0.6f, 0.1f, 8);
                m.With(palette.Lamp).Cone(new(5, 1.2f, z), new(5, 1.05f, z), 0.5f, 0.25f, 8);
            });

        // The outline runs along the upper curve and back along the lower one, which makes a
        // closed band 0.5 thick with no skylights in it.
        piece.Hull = MeshBuilder.Model(hull => hull
            .ExtrudeZ([.. ArchLine(0.15f), .. ArchLine(-0.35f).Reverse()], HangarSize + 1)
            .Around(2, () => GableWall(hull)));

        static Vector3[] Rib(int corner, float z) =>
        [
            new(Arch(corner, -0.4f), z - 0.14f), new(Arch(corner, 0.24f), z - 0.14f),
            new(Arch(corner, 0.24f), z + 0.14f), new(Arch(corner, -0.4f), z + 0.14f),
        ];
    });

    /// <summary>
    /// Point on a parabola over the width of the hall, with corner running from 0 at the left foot
    /// to ArchSegments at the right. Corner 2 gives across = -0.6, so x = -8.04 and y = 5.5 * 0.64
    /// = 3.52. The feet are at 13.4, a little outside the walls. The argument above lifts the point
    /// straight up and not square to the curve.
    /// </summary>
    private static Vector2 Arch(int corner, float above = 0)
    {
        var across = 2f * corner / ArchSegments - 1;
        return new Vector2(across * (HangarSize / 2 + 0.4f), HangarRise * (1 - across * across) + above);
    }

    private static IEnumerable<Vector2> ArchLine(float above) =>
        Enumerable.Range(0, ArchSegments + 1).Select(corner => Arch(corner, above));

    /// <summary>
    /// Fills the arch down to its foot line, with the outer face at z = -13. Roof and hull both use
    /// it, so the drawn gable and the hull agree.
    /// </summary>
    private static void GableWall(MeshBuilder m) => m.ExtrudeZ([.. ArchLine(0)], Thickness, z: (Thickness - HangarSize) / 2);

    /// <summary>
    /// Adds cladding, the name board and a row of windows to one end. The board begins at 1.85,
    /// above the windows, and its upper corners remain under the arch.
    /// </summary>
    private void Gable(MeshBuilder m)
    {
        const float face = -HangarSize / 2;
        GableWall(m.With(palette.Cladding));
        m.With(palette.Cool).Box(new(0, 2.9f, face), new(10.5f, 2.1f, 0.2f));
        m.With(palette.Pale).Write("HANGAR 2", new(0, 2.9f, face - 0.12f), 1.45f);
        foreach (var x in Posts(14, 3.5f)) Window(m, x, 0.9f, face, 2.9f, 0.9f);
    }

    /// <summary>One side of the hall, whose outside is toward -z.</summary>
    private LevelPiece HangarWall(float opening) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        // The lintel takes what is left above the opening, whose clear height is Headroom + 0.3.
        const float plinth = 1.2f, lintel = HangarWallHeight - Headroom - 0.3f, face = -Thickness / 2;
        // Length of the wall on each side of the opening. With 14 it is 5.99, reaching from 7 to
        // 12.99: the missing centimetre keeps its end from lying in the outer face of the wall
        // around the corner.
        var length = (HangarSize - opening) / 2 - 0.01f;
        foreach (var x in (float[])[-(opening + length) / 2, (opening + length) / 2])
        {
            SolidBox(m.With(palette.Cladding), piece, new(x, HangarWallHeight / 2, 0), new(length, HangarWallHeight, Thickness));
            using (m.At(Vector3.Right * x))
            {
                m.Around(2, () => Ribs(m, length, plinth, HangarWallHeight, face, 0.8f, 0.08f));
                // Plinth and stripe differ slightly in length and thickness, so none of their
                // faces coincide with each other or with the wall.
                m.With(palette.Concrete).Box(new(0, plinth / 2, 0), new(length + 0.04f, plinth, Thickness + 0.2f));
                m.With(palette.Cool).Box(new(0, plinth + 0.2f, 0), new(length + 0.03f, 0.4f, Thickness + 0.18f));
                m.With(palette.Steel);
                foreach (var post in Posts(length - 0.3f, 5.5f))
                    m.Box(new(post, HangarWallHeight / 2, 0), new(0.4f, HangarWallHeight, 0.8f));
            }
        }

        // Without an opening the two halves meet in the middle and there is nothing to span.
        if (opening == 0) return;
        SolidBox(m.With(palette.Steel), piece, new(0, HangarWallHeight - lintel / 2, 0), new(opening, lintel, Thickness));
        m.Around(2, () => WarningStripes(m, new(0, HangarWallHeight - lintel / 2, face - 0.02f), opening, 0.55f));
    }, opening);
}
