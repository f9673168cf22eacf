/*
 * Gathers the visible emitters and ribbons, ranks them and draws them from far to near, sending a
 * costly middle stretch through the veil if there is one. Corners collect in one triangle list,
 * and a change of picture or solidity flushes it, so the batch must describe the triangles that
 * are waiting. Each pass over the effects ends with a flush, which leaves the list empty before
 * the target changes. The view and the lighting are set at the start of the public Draw, and the
 * helpers that cull, measure and light rely on them.
 */
using System.Runtime.InteropServices;

namespace Brontel.Vexa.Desktop;

/// <summary>Draws particles and ribbons from far to near; neighbours with the same picture share a draw call.</summary>
internal sealed partial class EffectPainter(GraphicsCard card)
{
    private const int DotSize = 32;
    /// <summary>
    /// The least width, in pixels, at which a streak or ribbon is drawn.
    /// </summary>
    private const float ThinnestPixels = 2.5f;

    private static readonly Material Plain = new() { Blending = Blending.Alpha, Unlit = true };
    private static readonly Material PlainSolid = new();

    // Not a single pixel, for which a software driver would compile the shader anew at the first splinter.
    private static readonly Texture White = Soft(_ => 0);
    private static readonly Texture SoftDot = Soft(offCenter => offCenter.Length());
    private static readonly Texture SoftBand = Soft(offCenter => offCenter.Y * offCenter.Y);

    private readonly List<Ranked<Renderer>> order = [];
    private readonly TriangleList triangles = new();
    /// <summary>
    /// Describes the triangles that are waiting, so it may change only once they are flushed or
    /// when there are none.
    /// </summary>
    private (Texture Picture, bool Solid) batch = (White, false);
    private View view;
    private ViewBlock lighting;

    public void Draw(in View seenBy, in ViewBlock block, Veil? veil)
    {
        (view, lighting) = (seenBy, block);
        order.Clear();
        foreach (var emitter in Scene.All<ParticleEmitter>())
            if (view.Shows(emitter) && !emitter.Particles.IsEmpty) order.Add(new(RankOf(emitter), emitter));
        foreach (var ribbon in Scene.All<Ribbon>())
            if (view.Shows(ribbon) && ribbon.PointCount > 1) order.Add(new(0, ribbon));
        // Solid pieces come first, then the farthest. A ribbon ranks 0, so it follows all smoke
        // away from the eye, and only glow less than one unit away can come after it.
        order.Sort();

        var effects = CollectionsMarshal.AsSpan(order);
        if (veil is not null && ThickOf(effects) is { } thick)
        {
            // The three parts keep the sorted order: what lies behind the thick stretch, the
            // stretch itself, then what lies before it.
            Draw(effects[..thick.Start]);
            DrawVeiled(effects[thick], veil);
            Draw(effects[thick.End..]);
        }
        else Draw(effects);
    }

    /// <inheritdoc cref="SurfacePainter.WarmUp"/>
    public void WarmUp(Mesh speck, Veil? veil)
    {
        DrawSpeck(solid: true);
        DrawSpeck(solid: false);
        if (veil is null) return;
        veil.Begin();
        DrawSpeck(solid: false);
        veil.LayOverScene();

        void DrawSpeck(bool solid)
        {
            // Set directly and not through Begin, which is possible because no triangles are
            // waiting between draws.
            batch = (SoftDot, solid);
            Prepare();
            card.Draw(speck);
        }
    }

    /// <summary>
    /// Pixel positions are mapped to -1..1 on both axes, so column 0 gives -1 and column 31 gives
    /// 1. The function returns 0 where the picture is fullest and 1 where it has faded out.
    /// </summary>
    private static Texture Soft(Func<Vector2, float> nearnessToEdge) => new(DotSize, DotSize, () =>
    [
        .. Enumerable.Range(0, DotSize * DotSize)
            .Select(i => new Vector2(i % DotSize, i / DotSize) / (DotSize - 1) * 2 - Vector2.One)
            .Select(offCenter => Pixel.From(Color.White with { A = Maths.Ease(1 - nearnessToEdge(offCenter)) })),
    ]);

    private static Material MaterialOf(ParticleEmitter emitter) =>
        emitter.Material ?? (emitter.Style.Mesh is null ? Plain : PlainSolid);

    private static bool IsSolid(ParticleEmitter emitter) => emitter.Style.Mesh is not null && Solids.IsSolid(MaterialOf(emitter));

    /// <summary>Solid pieces go first. At one place, glow goes over smoke.</summary>
    private float RankOf(ParticleEmitter emitter) => IsSolid(emitter)
        ? float.MinValue
        : (MaterialOf(emitter).Unlit ? 1 : 0) - view.DistanceTo(MiddleOf(emitter));

    // Not the emitter's own place: the puffs of a flame all start at the nozzle, however far they have come since.
    private static Vector3 MiddleOf(ParticleEmitter emitter)
    {
        // These particles are stored relative to the emitter, so their average would not be a
        // place in the world.
        if (emitter.Style.FollowsEmitter) return emitter.Transform.Position;

        var sum = Vector3.Zero;
        foreach (var particle in emitter.Particles) sum += particle.Position;
        // Draw leaves out empty emitters before it ranks them, so this never divides by zero.
        return sum / emitter.Particles.Length;
    }

    private void Draw(ReadOnlySpan<Ranked<Renderer>> effects, Predicate<Renderer>? only = null)
    {
        foreach (var (_, effect) in effects)
        {
            if (only?.Invoke(effect) == false) continue;
            if (effect is ParticleEmitter emitter) AddParticles(emitter);
            else AddRibbon((Ribbon)effect);
        }

        // DrawVeiled changes the target between two passes, so nothing may be left waiting here.
        Flush();
    }

    private void Begin(Texture picture, bool solid = false)
    {
        // The old batch must still be in place here, because Flush sets up the card from it.
        if (batch != (picture, solid)) Flush();
        batch = (picture, solid);
    }

    private void Flush()
    {
        if (triangles.VertexCount == 0) return;
        Prepare();
        card.Draw(triangles);
    }

    private void Prepare()
    {
        card.Use("effect");
        card.Bind(batch.Picture);
        GraphicsCard.SetSolid(batch.Solid);
        card.SetSides(doubleSided: !batch.Solid);
    }

    /// <summary>The colour premultiplied, so that glow is simply colour that covers nothing.</summary>
    private Color Finish(Color color, Material material, Vector3 normal)
    {
        color *= material.Unlit ? material.Color : material.Color * lighting.DaylightOn(normal);
        // Solid pieces are not blended, so their colour stays whole. For the rest, a channel of
        // 0.8 at alpha 0.5 becomes 0.4; over a background of 0.6 that gives 0.7 with alpha
        // blending, and 1.0 as glow.
        if (batch.Solid) return color with { A = 1 };
        return color.Shaded(color.A) with { A = material.Blending == Blending.Additive ? 0 : color.A };
    }

    /// <summary>
    /// The normal is left at zero because the light is already in the colour.
    /// </summary>
    private void AddCorner(Vector3 position, float u, float v, Color color) =>
        triangles.Add(new Vertex(position, Vector3.Zero, new Vector2(u, v), color));

    /// <summary>Widens what would flicker between pixels, and fades it to make up for that.</summary>
    private float VisibleWidth(float width, Vector3 place, ref Color color)
    {
        var least = ThinnestPixels * view.PixelWidth * view.DistanceTo(place);
        if (width >= least) return width;
        // Half the least width keeps 0.75 of the alpha, and a width near zero still keeps half.
        color = color with { A = color.A * Maths.Lerp(0.5f, 1, width / least) };
        return least;
    }

    private void AddRibbon(Ribbon ribbon)
    {
        var (material, last) = (ribbon.Material ?? Plain, ribbon.PointCount - 1);
        var length = 0f;
        for (var i = 0; i < last; i++)
            length += Vector3.Distance(ribbon.PointAt(i), ribbon.PointAt(i + 1));
        // With all points in one place there is nothing to draw, and the division by length below
        // would fail.
        if (length == 0) return;

        Begin(material.Texture ?? SoftBand);
        var (travelled, previous) = (0f, ribbon.PointAt(0));
        for (var i = 0; i <= last; i++)
        {
            var point = ribbon.PointAt(i);
            // A repeated point would add a segment without length. The first point equals the
            // previous one by definition, and must still be added.
            if (i > 0 && point == previous) continue;
            travelled += Vector3.Distance(previous, point);
            var along = travelled / length;
            var color = Color.Lerp(ribbon.StartColor, ribbon.EndColor, along);
            var width = VisibleWidth(ribbon.Width * ribbon.WidthAlong.ValueAt(along), point, ref color);
            // The direction runs from the previous place to the next, so a bend gets one shared
            // edge between its two segments. At either end only one segment counts.
            var side = Vector3.Cross(NextPlace(ribbon, i) - previous, view.Eye - point).Normalized * (width / 2);
            color = Finish(color, material, Vector3.Up);
            AddCorner(point + side, along, 0, color);
            AddCorner(point - side, along, 1, color);
            previous = point;
            if (i == 0) continue;
            // The last four corners are the previous pair and this one, and two triangles span
            // them.
            var corner = triangles.VertexCount - 4;
            triangles.Join(corner, corner + 1, corner + 2);
            triangles.Join(corner + 2, corner + 1, corner + 3);
        }
    }

    /// <summary>The next point that lies somewhere else, or this one if there is none.</summary>
    private static Vector3 NextPlace(Ribbon ribbon, int index)
    {
        var here = ribbon.PointAt(index);
        while (++index < ribbon.PointCount)
            if (ribbon.PointAt(index) != here) return ribbon.PointAt(index);
        return here;
    }
}
