/*
 * Walks the canvases' object trees and records what they show as vertices and batches. Collect
 * visits each root depth first, a parent before its children, so that later quads lie over earlier
 * ones. Visit hands opacity down as an argument but the clip through a field, which it restores
 * after the children. Draw prepares the matrix and colour, then calls the visual, which calls back
 * to add its quads.
 */
using System.Runtime.InteropServices;

namespace Brontel.Vexa.Engine;

/// <summary>The running game's canvases turned into batches of quads, in the order in which a host draws them.</summary>
public sealed partial class CanvasDrawing
{
    /// <summary>
    /// Visuals whose alpha falls below about 0.006 are skipped, along with their outlines.
    /// </summary>
    private const float FaintestAlpha = 1.5f / 255;
    private const float UnusableOpacity = 0.4f;

    private readonly List<CanvasVertex> vertices = [];
    private readonly List<CanvasBatch> batches = [];
    private CanvasSpace space;
    private CanvasClip clip;

    public GlyphAtlas Glyphs { get; } = new();

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>
    /// Like Vertices, a view of the list itself, to be read before the next Collect refills it.
    /// </summary>
    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Replaces the drawing by that of the canvases in one space whose objects are on the given layers.</summary>
    public void Collect(CanvasSpace wanted, int layerMask = Layers.All)
    {
        space = wanted;
        // If the atlas is wiped midway, letters added earlier point at glyphs that are gone, so
        // everything is collected again.
        var wipes = Glyphs.Wipes;
        CollectCanvases(layerMask);
        if (Glyphs.Wipes != wipes) CollectCanvases(layerMask);
    }

    /// <summary>Turns the world canvases that face their viewer to the camera that is about to draw them.</summary>
    public static void TurnTo(Camera viewer)
    {
        foreach (var canvas in Runtime.Current.Canvases.Roots(CanvasSpace.World))
            if (canvas.FacesViewer) canvas.Face(viewer);
    }

    private static MaskShape ShapeOf(Widget widget, Picture? picture)
    {
        var rect = widget.Rect;
        // Takes the unit square to the widget's rectangle and, with the widget's matrix, to the
        // world; the inverse gives FromWorld.
        var toWorld = Matrix4x4.CreateScale(new Vector3(rect.Size, 1)) * Matrix4x4.CreateTranslation(new Vector3(rect.Min, 0));
        Matrix4x4.Invert(toWorld * widget.Transform.Matrix, out var fromWorld);
        return new MaskShape(
            picture?.ShownTexture, fromWorld, (picture?.Border ?? default) / rect.Size, picture?.TextureBorder ?? default);
    }

    private void CollectCanvases(int layerMask)
    {
        vertices.Clear();
        batches.Clear();
        foreach (var canvas in Runtime.Current.Canvases.Roots(space))
            if (Layers.InMask(layerMask, canvas.SceneObject.Layer)) Visit(canvas.Transform, opacity: 1);
    }

    private void Visit(Transform node, float opacity)
    {
        // An inactive object or disabled canvas hides its whole subtree, whereas a disabled or
        // clipped visual hides only itself.
        if (!node.SceneObject.Active || node.Get<Canvas>() is { Enabled: false }) return;
        if (node.Get<Visual>() is { Enabled: true } visual && !IsClippedAway(visual)) Draw(visual, opacity);
        if (node.Children.Count == 0) return;

        // Fades only what lies below the control, and multiplies when nested: two unusable
        // controls leave 0.16.
        if (node.Get<Control>() is { Usable: false }) opacity *= UnusableOpacity;
        var outerClip = clip;
        // Set after the object's own visual is drawn, so a mask does not clip its own picture.
        if (node.Get<Mask>() is { Enabled: true } mask) clip = Narrowed(mask);
        foreach (var child in node.ChildSpan)
            Visit(child, opacity);
        clip = outerClip;
    }

    /// <summary>
    /// A label that does not shrink may spill out of its rectangle, so its corners cannot prove it
    /// hidden.
    /// </summary>
    private bool IsClippedAway(Visual visual) =>
        clip.Bounds is { } bounds && visual is not Label { Shrinks: false } && !bounds.Overlaps(visual.Widget.Corners.Bounds);

    private CanvasClip Narrowed(Mask mask)
    {
        var picture = mask.Get<Picture>();
        // A world canvas has no pixel bounds, so the innermost mask's shape replaces the outer
        // one.
        if (space == CanvasSpace.World) return new CanvasClip(null, ShapeOf(mask.Widget, picture));

        var bounds = mask.Widget.Corners.Bounds;
        // An upright box is fully described by its bounds, so it keeps the outer mask's shape.
        var isBox = picture?.ShownTexture is null && MathF.Abs(mask.Transform.Right.Y) < Tolerance;
        return new CanvasClip(clip.Bounds?.Within(bounds) ?? bounds, isBox ? clip.Shape : ShapeOf(mask.Widget, picture));
    }

    private void Draw(Visual visual, float opacity)
    {
        var shown = visual.ShownColor with { A = visual.ShownColor.A * opacity };
        if (shown.A < FaintestAlpha) return;
        BeginWidget(visual.Transform);
        if (visual.Get<Outline>() is { Enabled: true } outline)
        {
            // Rounds the rim to whole pixels, at least one: a scale of 2.6 gives 3 pixels, or
            // about 1.15 units.
            var width = upright ? MathF.Max(1, MathF.Round(matrix.M11)) / matrix.M11 : 1;
            ReadOnlySpan<Vector2> nudges = [new(width, 0), new(-width, 0), new(0, width), new(0, -width)];
            foreach (var offset in nudges)
                DrawOnce(visual, outline.Color with { A = outline.Color.A * shown.A }, offset);
        }

        // Comes last to cover the middle of the four shifted copies.
        DrawOnce(visual, shown, Vector2.Zero);
    }

    private void DrawOnce(Visual visual, Color inColor, Vector2 offset)
    {
        (color, nudge) = (inColor, offset);
        visual.Draw(this);
    }
}
