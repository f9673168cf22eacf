/*
 * Projects triangles onto a grid and keeps the nearest solid hit for each sample. Draw clips a
 * triangle at the near plane and passes what is left to Fill, which tests sample centres and
 * compares depths. Everything must be drawn before the indexer or Hides is used, since they report
 * only what is stored so far. Drawing writes the shared samples without a lock, so one raster must
 * be filled by one thread at a time.
 */
namespace Brontel.Vexa.Content;

/// <summary>Finds, for each pixel of a view, the nearest triangle and the spot on it.</summary>
internal sealed class Rasteriser(Viewpoint view, int width, int height)
{
    private const float Near = 0.02f;

    private readonly Sample[] samples = new Sample[width * height];

    public Sample this[int x, int y] => samples[y * width + x];

    /// <summary>
    /// Spread is half the height of the view, measured at depth 1 when there is perspective.
    /// </summary>
    public float MetresPerPixel => 2 * view.Spread / height;

    /// <summary>Whether something drawn lies between the eye and the point.</summary>
    public bool Hides(Vector3 point)
    {
        // A point that falls outside the grid, or on a sample nothing has hit, counts as not
        // hidden.
        var seen = ToScreen(view.ToView(point));
        return seen.X >= 0 && seen.X < width && seen.Y >= 0 && seen.Y < height
            && this[(int)seen.X, (int)seen.Y] is { Triangle: not null } sample && sample.Depth < seen.Z;
    }

    public void Draw(PortraitTriangle triangle)
    {
        ReadOnlySpan<Corner> corners =
        [
            new(view.ToView(triangle.A.Position), Vector2.Zero),
            new(view.ToView(triangle.B.Position), Vector2.UnitX),
            new(view.ToView(triangle.C.Position), Vector2.UnitY),
        ];
        // One plane can cut a triangle into at most four corners: with two in front, both stay and
        // two cuts are added.
        Span<Corner> inFront = stackalloc Corner[4];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 3]);
            if (from.Point.Z >= Near) inFront[count++] = from;
            if (from.Point.Z >= Near == to.Point.Z >= Near) continue;
            var cut = Maths.Progress(from.Point.Z, to.Point.Z, Near);
            inFront[count++] = new Corner(Vector3.Lerp(from.Point, to.Point, cut), Vector2.Lerp(from.Spot, to.Spot, cut));
        }

        // A fan from the first corner gives one triangle for three corners, two for four, and none
        // if all lay behind the plane.
        for (var i = 2; i < count; i++) Fill(triangle, inFront[0], inFront[i - 1], inFront[i]);
    }

    private Vector3 ToScreen(Vector3 point)
    {
        var scale = Foreshortening(point.Z) / MetresPerPixel;
        return new Vector3(width / 2f + point.X * scale, height / 2f - point.Y * scale, point.Z);
    }

    private float Foreshortening(float depth) => view.IsParallel ? 1 : 1 / depth;

    private void Fill(PortraitTriangle triangle, Corner first, Corner second, Corner third)
    {
        var (a, b, c) = (ToScreen(first.Point), ToScreen(second.Point), ToScreen(third.Point));
        // The area is positive when the corners run clockwise on screen. Other triangles are seen
        // from behind and need a double-sided material.
        var area = Span(a, b, c.X, c.Y);
        if (area == 0 || (area < 0 && triangle.Material is not { DoubleSided: true })) return;

        var depths = new Vector3(a.Z, b.Z, c.Z);
        // Screen shares are weighted by one over depth to get true shares on the triangle: halfway
        // between depths 1 and 3 they become 0.75 and 0.25, which gives depth 1.5. The sign turns
        // the shares of a back side positive, so one test serves both.
        var scales = new Vector3(Foreshortening(a.Z), Foreshortening(b.Z), Foreshortening(c.Z)) * MathF.Sign(area);
        var min = Vector2.Max(Vector3.Min(a, Vector3.Min(b, c)).XY, Vector2.Zero);
        var max = Vector2.Min(Vector3.Max(a, Vector3.Max(b, c)).XY, new Vector2(width, height));
        for (var y = (int)min.Y; y < max.Y; y++)
            for (var x = (int)min.X; x < max.X; x++)
            {
                var (px, py) = (x + 0.5f, y + 0.5f);
                var shares = new Vector3(Span(b, c, px, py), Span(c, a, px, py), Span(a, b, px, py)) * scales;
                if (shares.X < 0 || shares.Y < 0 || shares.Z < 0) continue;
                shares /= Vector3.Sum(shares);
                var depth = Vector3.Dot(shares, depths);
                ref var sample = ref samples[y * width + x];
                // At equal depth the triangle drawn first stays.
                if (sample.Triangle is not null && sample.Depth <= depth) continue;
                var spot = first.Spot * shares.X + second.Spot * shares.Y + third.Spot * shares.Z;
                // A see-through spot stores neither triangle nor depth, so whatever lies behind it
                // can still show.
                if (triangle.IsSolidAt(spot)) sample = new Sample(triangle, spot, depth);
            }
    }

    private static float Span(Vector3 from, Vector3 to, float x, float y) =>
        (from.X - x) * (to.Y - y) - (from.Y - y) * (to.X - x);

    /// <param name="Spot">The shares of the triangle's second and third corner.</param>
    public readonly record struct Sample(PortraitTriangle? Triangle, Vector2 Spot, float Depth);

    private readonly record struct Corner(Vector3 Point, Vector2 Spot);
}
