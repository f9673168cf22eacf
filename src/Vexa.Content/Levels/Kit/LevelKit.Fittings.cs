/*
 * Builds the small fittings that are set around a level, from lamp posts and signs to counters and
 * a traffic cone. As elsewhere in the kit, the lambda given to Make draws into m and describes the
 * body separately on piece, often with a simpler shape than the one seen. SolidBox takes both and
 * serves where the two agree. Thin details are placed a few millimetres or centimetres in front of
 * the face they lie on, so moving a face means moving its details too.
 */
namespace Brontel.Vexa.Content;

public sealed partial class LevelKit
{
    /// <summary>
    /// Top of the plinth of a Stand, and so the height at which a thing shown on it rests.
    /// </summary>
    public const float StandHeight = 1;

    /// <summary>A street lamp that leans toward -z.</summary>
    public LevelPiece LampPost => Make(SurfaceKind.Metal, (m, piece) =>
    {
        m.With(palette.Concrete).Box(new(0, 0.3f, 0), new(0.5f, 0.6f, 0.5f), taper: new(0.8f));
        // The pipe starts on top of the footing and ends at z = -1.5, inside the lamp head, which
        // begins at -1.35.
        m.With(palette.Steel).Pipe([new(0, 0.6f, 0), new(0, 6.6f, 0), new(0, 7.2f, -0.5f), new(0, 7.3f, -1.5f)], 0.08f, 5);
        m.Box(new(0, 7.32f, -1.8f), new(0.4f, 0.16f, 0.9f), taper: new(0.7f));
        m.With(palette.Lamp).Box(new(0, 7.22f, -1.8f), new(0.3f, 0.05f, 0.7f));
        // Only the upright part up to 6.6 is solid, not the arm or the head.
        piece.Solid(0.3f, 6.6f, 0.3f);
    });

    /// <summary>
    /// A flag on a pole 9 high. Its cloth is three bands that share the same folds, so they wave as
    /// one; only the pole is solid.
    /// </summary>
    public LevelPiece Flag => Make(SurfaceKind.Metal, (m, piece) =>
    {
        const float height = 9;
        m.With(palette.Concrete).Cylinder(Vector3.Zero, Vector3.Up * 0.3f, 0.5f, 8);
        m.With(palette.Pale).Cone(Vector3.Zero, Vector3.Up * height, 0.09f, 0.05f, 6);
        m.Smoothing = 60;
        // Bands are measured downward from the upper edge, and each begins where the one above
        // ends, so that no gap opens between them.
        Cloth(palette.Cool, 0.1f, 1.25f);
        Cloth(palette.Pale, 1.25f, 1.4f);
        Cloth(palette.Hazard, 1.4f, 1.7f);
        piece.Solid(0.3f, height, 0.3f);

        // Joins nine cross-sections, from the pole outward, into one band of cloth.
        void Cloth(Paint paint, float from, float to) =>
            m.With(paint with { Gloss = 0 }).Loft([.. Enumerable.Range(0, 9).Select(fold => Fold(fold, from, to))]);

        // Gives the cross-section of a band at one fold, 0.34 further out per fold. The sag grows
        // with the square of the fold, to 0.38 at fold 8, and the sideways wave grows with the
        // fold as well, so the cloth is still at the pole. The section is a thin wedge, 2 cm thick
        // at its lower edge, which gives the cloth two sides.
        static Vector3[] Fold(int fold, float from, float to)
        {
            var top = new Vector3(fold * 0.34f, height - fold * fold * 0.006f, Maths.Sin(fold * 70) * fold * 0.035f);
            return [top - new Vector3(0, from, 0), top - new Vector3(0, to, 0.01f), top - new Vector3(0, to, -0.01f)];
        }
    });

    /// <summary>
    /// A board on two posts that reads the same from both sides. It stands at chest height, so that the gap below it is
    /// plainly too low to pass and nobody's head goes through it.
    /// </summary>
    public LevelPiece Sign(string text, Paint paint) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        const float middle = 1.2f, height = 0.9f, bottom = middle - height / 2;
        // The board grows with the text: four letters give 2.04, with posts at 0.82 on either
        // side. An empty text still leaves a board 0.6 wide.
        var width = text.Length * 0.36f + 0.6f;
        var post = width / 2 - 0.2f;
        m.With(palette.Steel).Mirrored(() => m.Box(new(post, middle / 2, 0), new(0.1f, middle, 0.1f)));
        m.With(palette.Pale).Box(new(0, middle, 0), new(width, height, 0.1f));
        m.With(paint).Box(new(0, middle, 0), new(width - 0.1f, height - 0.1f, 0.12f));
        // The half turn writes the text again on the back, where it reads the right way round
        // instead of mirrored.
        m.With(palette.Pale).Around(2, () => m.Write(text, new(0, middle, -0.07f), 0.45f));
        piece.Solid(new(0, middle, 0), new(width, height, 0.12f));
        // The drawn posts run up to the middle of the board, but the solid ones stop at its lower
        // edge, 0.75, where the solid board takes over.
        foreach (var x in (float[])[-post, post]) piece.Solid(new(x, bottom / 2, 0), new(0.1f, bottom, 0.1f));
        piece.IsCover = true;
    }, (text, paint));

    /// <summary>A shooting target that faces -z.</summary>
    public LevelPiece Target => Make(SurfaceKind.Wood, (m, piece) =>
    {
        // z = -0.04 is the front face of the board, from which the rings are built up.
        var middle = new Vector3(0, 1.45f, -0.04f);
        SolidBox(m.With(palette.Wood), piece, new(0, 0.45f, 0.06f), new(0.12f, 0.9f, 0.08f));
        m.Box(new(0, 0.05f, 0.06f), new(0.9f, 0.1f, 0.5f));
        SolidBox(m.With(palette.Pale), piece, middle with { Z = 0 }, new(1.1f, 1.2f, 0.08f));
        // Each ring is a full disc, 0.1 smaller in radius than the last and 3 mm further forward,
        // so the larger ones show only as rings around it.
        for (var ring = 0; ring < 5; ring++)
            m.With(ring % 2 == 0 ? palette.Warm : palette.Pale)
                .Cylinder(middle, middle + Vector3.Back * 0.003f * (ring + 1), 0.48f - ring * 0.1f, 12);
    });

    /// <summary>A sturdy counter, 0.9 high.</summary>
    public LevelPiece Bench(float length) => Make(SurfaceKind.Wood, (m, piece) =>
    {
        foreach (var (z, size) in Divide(0.9f, 0.3f))
            m.With(palette.Wood.Shaded(Weathering(z, 0.2f))).Box(new(0, 0.86f, z), new(length, 0.08f, size - 0.015f));
        m.With(palette.Drab).Box(new(0, 0.45f, 0), new(length - 0.3f, 0.74f, 0.7f));
        m.With(palette.Steel);
        foreach (var x in Posts(length - 0.25f, 1.5f)) m.Box(new(x, 0.41f, 0), new(0.08f, 0.82f, 0.8f));
        piece.Solid(length, 0.9f, 0.9f);
        piece.IsCover = true;
    }, length);

    /// <summary>A plinth with a named board behind it, to show one thing off toward -z.</summary>
    /// <remarks>Its body is nearly as wide as its top: a narrow gap between stands must not look like a way through.</remarks>
    public LevelPiece Stand(string name) => Make(SurfaceKind.Metal, (m, piece) =>
    {
        // The value back is both half the depth of the top and the z of the board, so the board
        // stands on the rear edge.
        const float width = 1.5f, board = 0.5f, back = 0.24f;
        m.With(palette.Drab).Box(new(0, StandHeight / 2 - 0.03f, 0), new(width - 0.1f, StandHeight - 0.06f, 0.4f));
        m.With(palette.Wood).Box(new(0, StandHeight - 0.03f, 0), new(width, 0.06f, 2 * back), 0.015f);
        SolidBox(m.With(palette.Cool), piece, new(0, StandHeight + board / 2, back), new(width, board, 0.08f));
        // The panel on the board is Pale moved 35 percent toward Cool, with a faint glow of its
        // own.
        m.With(new Paint(Color.Lerp(palette.Pale.Color, palette.Cool.Color, 0.35f), Glow: 0.35f));
        Patch(m, 0, StandHeight + board / 2 - 0.01f, back - 0.045f, width - 0.08f, board - 0.06f);
        // The name is written on the front of the plinth, 5 mm before its face at z = -0.2, and
        // not on the board.
        m.With(palette.Pale).Write(name.ToUpperInvariant(), new(0, StandHeight - 0.2f, -0.205f), 0.09f);
        piece.Solid(width, StandHeight, 2 * back);
        piece.IsCover = true;
    }, name);

    /// <summary>
    /// A generator on a skid, with the same louvres and panel on both long sides. The solid ends at
    /// the top of the housing, 1.5; the pipe that rises to 2.1 is not part of it.
    /// </summary>
    public LevelPiece Generator => Make(SurfaceKind.Metal, (m, piece) =>
    {
        m.With(palette.Dark).Box(new(0, 0.1f, 0), new(2.5f, 0.2f, 1.25f));
        m.Cylinder(new(0.8f, 1.4f, 0.2f), new(0.8f, 2.1f, 0.2f), 0.07f, 6);
        m.With(palette.Hazard).Box(new(0, 0.85f, 0), new(2.4f, 1.3f, 1.2f), 0.08f);
        m.Around(2, () =>
        {
            foreach (var y in Posts(0.6f, 0.15f)) Patch(m.With(palette.Dark), -0.5f, 0.9f + y, -0.61f, 0.9f, 0.07f);
            Patch(m.With(palette.Glass), 0.6f, 1.05f, -0.61f, 0.5f, 0.35f);
        });
        piece.Solid(2.4f, 1.5f, 1.2f);
    });

    /// <summary>A traffic cone that can be knocked over.</summary>
    public LevelPiece Cone => Make(SurfaceKind.Wood, (m, piece) =>
    {
        (m.Tint, m.Smoothing, piece.Mass) = (null, 50, 2);
        m.With(palette.Warm.Shaded(1.25f)).Box(new(0, 0.025f, 0), new(0.42f, 0.05f, 0.42f));
        m.Cone(Vector3.Zero, Vector3.Up * 0.7f, 0.17f, 0.03f, 8);
        // A band 6 mm outside the cone: at height 0.32 the cone has a radius of 0.106 and the band
        // 0.112. It needs no caps, as the cone fills it.
        m.With(palette.Pale).Lathe(Vector3.Zero, Vector3.Up, [new(0.112f, 0.32f), new(0.082f, 0.47f)], 8, capped: false);
        // The solid is as wide as the foot of the cone, 0.34, and leaves out the rim of the base
        // plate.
        piece.Solid(0.34f, 0.7f, 0.34f);
    });
}
