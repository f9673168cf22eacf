/*
 * Draws the batches that a CanvasDrawing collects, in the world through a view's camera or on the
 * screen in pixels. Both ways end in Draw, which sends new glyphs to the card and then, batch by
 * batch, sets the clip, shader and texture and joins the vertices into quads. The glyph sheet is a
 * texture that this class owns and Dispose frees.
 */
using Raylib_cs;

namespace Brontel.Vexa.Desktop;

/// <summary>Draws canvases: those in the world within a camera's pass, those on the screen over the finished picture.</summary>
internal sealed unsafe class CanvasPainter(GraphicsCard card) : IDisposable
{
    private readonly CanvasDrawing drawing = new();
    private readonly TriangleList triangles = new();
    private readonly uint glyphSheet = NewGlyphSheet();

    public void DrawWorld(in View view)
    {
        CanvasDrawing.TurnTo(view.Camera);
        Draw(CanvasSpace.World, view.Camera.VisibleLayers);
    }

    public void DrawScreen()
    {
        // One unit is one pixel, with the origin at the lower left and y up: on a display 1920
        // wide, x = 960 lands in the middle. A depth of 0 lies midway between the planes.
        card.SetView(
            new ViewBlock { WorldToClip = Matrix4x4.CreateOrthographicOffCenter(0, Display.Width, 0, Display.Height, -1, 1) });
        Rlgl.DisableDepthTest();
        Draw(CanvasSpace.Screen, Layers.All);
    }

    public void Dispose() => Rlgl.UnloadTexture(glyphSheet);

    private static uint NewGlyphSheet()
    {
        // Without data the texture is only allocated; UploadNewGlyphs fills it row by row.
        var id = Rlgl.LoadTexture(null, GlyphAtlas.Side, GlyphAtlas.Side, PixelFormat.UncompressedGrayscale, 1);
        Rlgl.EnableTexture(id);
        Gl.SetSampling(Gl.Linear, Gl.ClampToEdge);
        return id;
    }

    private static void ClipTo(Rect? bounds)
    {
        if (bounds is not { } box)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        // Rounds the corners and not the size, so that boxes which share an edge still meet: 10.4
        // to 20.6 becomes 10 to 21, a width of 11.
        var (min, max) = (Vector2.Round(box.Min), Vector2.Round(box.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void Draw(CanvasSpace space, int layers)
    {
        drawing.Collect(space, layers);
        // Comes after Collect, so that glyphs new to the atlas reach the card before a batch uses
        // them.
        UploadNewGlyphs();
        GraphicsCard.SetSolid(false);
        card.SetSides(doubleSided: true);
        foreach (ref readonly var batch in drawing.Batches)
        {
            Prepare(batch);
            foreach (ref readonly var vertex in drawing.Vertices.Slice(batch.FirstVertex, batch.VertexCount))
            {
                triangles.Add(new Vertex(vertex.Position, Vector3.Back, vertex.Uv, vertex.Color));
                // Vertices come in fours, and each fourth one closes a quad.
                if (triangles.VertexCount % 4 == 0) triangles.JoinLast(corners: 4);
            }

            card.Draw(triangles);
        }

        // Otherwise the last batch's box would also cut whatever is drawn next.
        ClipTo(null);
    }

    private void UploadNewGlyphs()
    {
        // The rows span the sheet's full width at one byte a pixel, so their length divided by the
        // side is their number.
        var rows = drawing.Glyphs.TakeChangedRows(out var firstRow);
        if (rows.IsEmpty) return;
        fixed (byte* first = rows)
            Rlgl.UpdateTexture(glyphSheet, 0, firstRow, GlyphAtlas.Side, rows.Length / GlyphAtlas.Side,
                PixelFormat.UncompressedGrayscale, first);
    }

    private void Prepare(in CanvasBatch batch)
    {
        ClipTo(batch.Clip.Bounds);
        var paint = batch.Glyphs ? ShaderFeatures.Glyphs : batch.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured;
        if (batch.Clip.Shape is { } shape) SetMask(card.Use("canvas", paint | ShaderFeatures.Masked), shape);
        else card.Use("canvas", paint);

        if (batch.Glyphs) Rlgl.EnableTexture(glyphSheet);
        else if (batch.Texture is { } texture) card.Bind(texture);
    }

    private void SetMask(ShaderProgram shader, MaskShape shape)
    {
        // A point is multiplied from the left, so its x and y in the mask come from the matrix's
        // first two columns. Transposed, these are rows that the shader can take as two vectors,
        // each with the offset in its fourth part.
        var axes = Matrix4x4.Transpose(shape.FromWorld);
        shader.Set("maskAxes", axes.GetRow(0), axes.GetRow(1));
        shader.Set("maskBorders", new Vector4(shape.Border, shape.TextureBorder.X, shape.TextureBorder.Y));
        // A mask without a picture gets the library's default white texture, so it is not sampled
        // from whatever was bound before.
        GraphicsCard.Bind(
            TextureSlot.Mask, shape.Texture is { } texture ? card.Textures.IdOf(texture) : Rlgl.GetTextureIdDefault());
    }
}
