namespace Brontel.Vexa.Content;

/// <summary>Geometry of closed outlines, which may be concave but do not cross themselves.</summary>
internal static class Polygon
{
    /// <summary>Points out of the side from which the corners run clockwise; zero when they enclose nothing.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++) area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return area.Length() > 1e-10f ? Vector3.Normalize(area) : Vector3.Zero;
    }

    public static Vector3[] WithoutRepeats(ReadOnlySpan<Vector3> corners)
    {
        var kept = new List<Vector3>(corners.Length);
        for (var i = 0; i < corners.Length; i++)
            if (corners[i] != corners[(i + 1) % corners.Length]) kept.Add(corners[i]);
        return [.. kept];
    }

    /// <summary>Cuts off one protruding corner after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector3[] corners, Vector3 normal)
    {
        var triangles = new List<(int, int, int)>(corners.Length);
        var left = new List<int>(Enumerable.Range(0, corners.Length));
        while (left.Count >= 3)
        {
            var tip = 0;
            while (tip < left.Count - 1 && !IsEar(TriangleAt(tip))) tip++;
            triangles.Add(TriangleAt(tip));
            left.RemoveAt(tip);
        }

        return triangles;

        (int, int, int) TriangleAt(int tip) =>
            (left[(tip + left.Count - 1) % left.Count], left[tip], left[(tip + 1) % left.Count]);

        float Turn(int a, int b, int c) => Vector3.Dot(normal, Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]));

        bool IsEar((int, int, int) triangle)
        {
            var (a, b, c) = triangle;
            foreach (var other in left)
                if (other != a && other != b && other != c && Turn(a, b, other) >= 0 && Turn(b, c, other) >= 0
                    && Turn(c, a, other) >= 0)
                    return false;
            return Turn(a, b, c) > 0;
        }
    }

    /// <summary>The outline with every edge moved inward.</summary>
    public static Vector2[] Inset(Vector2[] corners, float distance)
    {
        var inward = MathF.Sign(Normal(Array.ConvertAll(corners, corner => new Vector3(corner, 0))).Z);
        var inset = new Vector2[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var before = Across(corners[i] - corners[(i + corners.Length - 1) % corners.Length]);
            var after = Across(corners[(i + 1) % corners.Length] - corners[i]);

            // The limit keeps a sharp corner from shooting through the far side.
            inset[i] = corners[i] + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
        }

        return inset;

        Vector2 Across(Vector2 edge) => new Vector2(-edge.Y, edge.X).Normalized * inward;
    }
}
