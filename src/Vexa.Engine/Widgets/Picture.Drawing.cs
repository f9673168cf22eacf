/*
 * Draws the picture as rectangles, or as triangles for a clockwise fill. Draw leaves out empty
 * rectangles and slow textures that are not ready, sets the source through Use, and then picks a
 * helper by mode. The helpers rely on that source and give texture parts in fractions from the
 * lower left.
 */
namespace Brontel.Vexa.Engine;

public sealed partial class Picture
{
    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    internal override void Draw(CanvasDrawing drawing)
    {
        var rect = Widget.Rect;
        if (rect.Size.X <= 0 || rect.Size.Y <= 0) return;
        if (ShownTexture is { Slow: true } slow && !slow.Prepare()) return;

        drawing.Use(ShownTexture);
        // A fitted or cropped picture without a texture, or a sliced one without a border, falls
        // through to a plain stretched rectangle.
        switch (Mode)
        {
            case PictureMode.Fitted when ShownTexture is { } texture: DrawFitted(drawing, rect, SizeOf(texture)); break;
            case PictureMode.Cropped when ShownTexture is { } texture: DrawCropped(drawing, rect, SizeOf(texture)); break;
            case PictureMode.Sliced when Border.X > 0: DrawSliced(drawing, rect); break;
            case PictureMode.FilledRightward: DrawLeftPart(drawing, rect); break;
            case PictureMode.FilledClockwise: DrawSector(drawing, rect); break;
            default: drawing.AddRect(rect, Whole, crisp: ShownTexture is null); break;
        }
    }

    private static void DrawFitted(CanvasDrawing drawing, Rect rect, Vector2 textureSize)
    {
        // A square texture of 100 in a 200 by 100 rectangle has scales 2 and 1; the smaller keeps
        // it 100 wide, centred.
        var scale = rect.Size / textureSize;
        drawing.AddRect(Rect.Around(rect.Center, textureSize * scale.Smallest), Whole);
    }

    private static void DrawCropped(CanvasDrawing drawing, Rect rect, Vector2 textureSize)
    {
        // The same sizes give a part of (1, 0.5): the full width and the middle half of the
        // height.
        var scale = rect.Size / textureSize;
        drawing.AddRect(rect, Rect.Around(Whole.Center, scale / scale.Largest), crisp: true);
    }

    private void DrawLeftPart(CanvasDrawing drawing, Rect rect)
    {
        // Without this, a plain picture would still show a line one pixel wide.
        if (Fill == 0) return;
        var share = new Vector2(Fill, 1);
        drawing.AddRect(new Rect(rect.Min, rect.Min + rect.Size * share), new Rect(Vector2.Zero, share), crisp: true);
    }

    private void DrawSliced(CanvasDrawing drawing, Rect rect)
    {
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + Border, rect.Max - Border, rect.Max];
        ReadOnlySpan<Vector2> textureCuts = [Vector2.Zero, TextureBorder, Vector2.One - TextureBorder, Vector2.One];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                drawing.AddRect(Cell(cuts, column, row), Cell(textureCuts, column, row), crisp: true);

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void DrawSector(CanvasDrawing drawing, Rect rect)
    {
        // Eighths of a turn, so that no triangle cuts off a corner of the rectangle.
        const float step = 45;
        // A fill of 0.3 ends at 108 degrees, giving triangles to 45, 90 and 108.
        var end = Fill * 360;
        for (var angle = 0f; angle < end; angle += step)
            drawing.AddTriangle(rect, Whole.Center, OnEdge(angle), OnEdge(MathF.Min(angle + step, end)));

        static Vector2 OnEdge(float angle)
        {
            // Stretches the direction until its larger component is a half, so 45 degrees lands on
            // the corner (1, 1).
            var direction = Vector2.Clockwise(angle);
            return Whole.Center + direction / (2 * Vector2.Abs(direction).Largest);
        }
    }
}
