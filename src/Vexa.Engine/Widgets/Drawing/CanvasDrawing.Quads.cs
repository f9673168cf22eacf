/*
 * Turns rectangles, triangles and letters into groups of four vertices and adds them to the
 * drawing's lists. BeginWidget has to set the matrix first; the pass then sets colour and nudge,
 * and Use or AddLetter the source. Crisp rectangles and most letters of upright screen widgets are
 * placed on pixels, while the rest go through the matrix corner by corner. Each path calls
 * ExtendBatch just before it adds its four vertices, which keeps the batches' counts in step with
 * the vertex list.
 */
using System.Runtime.InteropServices;

namespace Brontel.Vexa.Engine;

public sealed partial class CanvasDrawing
{
    private const float Tolerance = 1e-4f;

    // Type that does not lie square on the screen's pixels is painted at one size and scaled.
    private const float FreeTypePixels = 48;
    private const float LargestTypePixels = 320;
    /// <summary>
    /// Letter sizes and horizontal pen positions are rounded to quarter pixels, which limits how
    /// many variants of a glyph the atlas is asked for.
    /// </summary>
    private const float PenStepsPerPixel = 4;

    private Matrix4x4 matrix;
    private bool upright;
    private Color color;
    private Vector2 nudge;
    /// <summary>
    /// Stays set until the next Use or AddLetter, so a visual that adds rectangles has to call Use
    /// first.
    /// </summary>
    private (Texture? Texture, bool Glyphs) source;

    internal void Use(Texture? texture) => source = (texture, false);

    /// <summary>Adds a rectangle that shows a part of the texture, given in fractions from its lower left corner.</summary>
    /// <param name="rect">The rectangle in the widget's units.</param>
    /// <param name="part">The part of the texture.</param>
    /// <param name="crisp">Moves the edges onto those of the screen's pixels.</param>
    internal void AddRect(Rect rect, Rect part, bool crisp = false)
    {
        var uv = new Rect(ToUv(part.Min), ToUv(part.Max));
        if (crisp && upright) AddPixels(OnWholePixels(rect), uv, color);
        else AddQuad(rect, uv, color);
    }

    /// <summary>Adds a triangle of a textured rectangle, given in fractions of it.</summary>
    internal void AddTriangle(Rect rect, Vector2 a, Vector2 b, Vector2 c)
    {
        // Repeating c leaves the second half of the quad empty, so that a triangle also takes four
        // vertices.
        ExtendBatch();
        foreach (var corner in (ReadOnlySpan<Vector2>)[a, b, c, c])
            vertices.Add(new CanvasVertex(ToWorld(rect.Min + corner * rect.Size), ToUv(corner), color));
    }

    internal void AddLetter(in Letter letter, Vector2 origin)
    {
        if (letter.IsBlank) return;
        source = (null, true);
        // Outline passes have a nudge and keep the outline's colour; the main pass takes the
        // letter's own, faded by the widget's alpha.
        var ink = letter.Color is { } own && nudge == Vector2.Zero ? own with { A = own.A * color.A } : color;
        var pixels = MathF.Round(letter.Size * matrix.M11 * PenStepsPerPixel) / PenStepsPerPixel;
        if (upright && pixels <= LargestTypePixels)
        {
            var pen = ToWorld(origin + letter.Pen);
            var x = MathF.Round(pen.X * PenStepsPerPixel) / PenStepsPerPixel;
            // A pen at 10.3 rounds to 10.25, so the box is placed from pixel 10 and the glyph is
            // fetched for an offset of 0.25.
            var start = new Vector2(MathF.Floor(x), MathF.Round(pen.Y));
            var (box, uv) = Glyphs.Get(new GlyphAtlas.Key(letter.Face, letter.Glyph, pixels, x - start.X));
            AddPixels(new Rect(start + box.Min, start + box.Max), uv, ink);
        }
        else
        {
            // The glyph is scaled from this size to the letter's: type of 24 units from a 48 pixel
            // glyph gets a scale of 0.5.
            var size = upright ? LargestTypePixels : FreeTypePixels;
            var (box, uv) = Glyphs.Get(new GlyphAtlas.Key(letter.Face, letter.Glyph, size, 0));
            var (pen, scale) = (origin + letter.Pen, letter.Size / size);
            AddQuad(new Rect(pen + box.Min * scale, pen + box.Max * scale), uv, ink);
        }
    }

    /// <summary>
    /// V runs down from the top, so the lower left fraction (0, 0) becomes (0, 1).
    /// </summary>
    private static Vector2 ToUv(Vector2 fraction) => new(fraction.X, 1 - fraction.Y);

    private void BeginWidget(Transform transform)
    {
        matrix = transform.Matrix;
        // Holds for an even, positive scale without rotation or skew, where M11 alone gives the
        // pixels per unit.
        upright = space == CanvasSpace.Screen && matrix.M11 > 0
            && MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) + MathF.Abs(matrix.M11 - matrix.M22) < Tolerance;
    }

    private Vector3 ToWorld(Vector2 point)
    {
        // The nudge is added before the matrix, so it counts in the widget's units.
        var world = Vector3.Transform(new Vector3(point + nudge, 0), matrix);
        return space == CanvasSpace.Screen ? world with { Z = 0 } : world;
    }

    // A hairline stays a pixel wide, rather than vanishing in a small window.
    private Rect OnWholePixels(Rect rect)
    {
        var (min, max) = (Vector2.Round(ToWorld(rect.Min).XY), Vector2.Round(ToWorld(rect.Max).XY));
        // A plain line from 10.1 to 10.4 rounds to 10 at both ends and is widened to reach 11.
        return new Rect(min, source.Texture is null ? Vector2.Max(max, min + Vector2.One) : max);
    }

    private void AddPixels(Rect rect, Rect uv, Color ink) => AddCorners(
        new Corners(new(rect.Min, 0), new(rect.Min.X, rect.Max.Y, 0), new(rect.Max, 0), new(rect.Max.X, rect.Min.Y, 0)), uv, ink);

    private void AddQuad(Rect rect, Rect uv, Color ink)
    {
        var (min, max) = rect;
        AddCorners(new Corners(ToWorld(min), ToWorld(new(min.X, max.Y)), ToWorld(max), ToWorld(new(max.X, min.Y))), uv, ink);
    }

    private void AddCorners(Corners corners, Rect uv, Color ink)
    {
        ExtendBatch();
        vertices.Add(new CanvasVertex(corners.LowerLeft, uv.Min, ink));
        vertices.Add(new CanvasVertex(corners.LowerRight, new Vector2(uv.Max.X, uv.Min.Y), ink));
        vertices.Add(new CanvasVertex(corners.UpperRight, uv.Max, ink));
        vertices.Add(new CanvasVertex(corners.UpperLeft, new Vector2(uv.Min.X, uv.Max.Y), ink));
    }

    private void ExtendBatch()
    {
        // Only the last batch is compared, since joining an earlier one would change the drawing
        // order.
        if (batches is not [.., var last] || (last.Texture, last.Glyphs) != source || last.Clip != clip)
            batches.Add(new CanvasBatch(vertices.Count, 0, source.Texture, source.Glyphs, clip));
        // Taken after the Add, which may move the list's storage.
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch = batch with { VertexCount = batch.VertexCount + 4 };
    }
}
