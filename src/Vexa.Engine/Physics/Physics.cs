namespace Brontel.Vexa.Engine;

/// <summary>
/// Asks the running game's colliders where they are at this very moment. Casts take a direction of any length, hit
/// triggers too, and pass out of colliders that they start in. Overlaps come oldest collider first.
/// </summary>
public static class Physics
{
    public const float Unlimited = float.PositiveInfinity;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    private static ColliderIndex Index => Runtime.Current.Physics.Index;

    public static bool CastRay(
        Vector3 origin, Vector3 direction, out Hit hit,
        float length = Unlimited, int mask = Layers.All, Ignore ignore = default) =>
        CastSphere(origin, radius: 0, direction, out hit, length, mask, ignore);

    public static bool CastRay(Ray ray, out Hit hit, float length = Unlimited, int mask = Layers.All) =>
        CastRay(ray.Origin, ray.Direction, out hit, length, mask);

    public static bool CastLine(Vector3 from, Vector3 to, out Hit hit, int mask = Layers.All) =>
        CastRay(from, to - from, out hit, Vector3.Distance(from, to), mask);

    public static bool CastSphere(
        Vector3 origin, float radius, Vector3 direction, out Hit hit,
        float length = Unlimited, int mask = Layers.All, Ignore ignore = default)
    {
        hit = default;
        return CastSphereThrough(origin, radius, direction, new Span<Hit>(ref hit), length, mask, ignore) > 0;
    }

    /// <summary>Fills the span with the nearest hits that fit, nearest first, and returns how many.</summary>
    public static int CastRayThrough(
        Vector3 origin, Vector3 direction, Span<Hit> hits,
        float length = Unlimited, int mask = Layers.All, Ignore ignore = default) =>
        CastSphereThrough(origin, radius: 0, direction, hits, length, mask, ignore);

    /// <inheritdoc cref="CastRayThrough"/>
    public static int CastLineThrough(Vector3 from, Vector3 to, Span<Hit> hits, int mask = Layers.All, Ignore ignore = default) =>
        CastRayThrough(from, to - from, hits, Vector3.Distance(from, to), mask, ignore);

    /// <inheritdoc cref="CastRayThrough"/>
    public static int CastSphereThrough(
        Vector3 origin, float radius, Vector3 direction, Span<Hit> hits,
        float length = Unlimited, int mask = Layers.All, Ignore ignore = default) =>
        Index.Cast(new Ray(origin, direction), radius, length, new QueryFilter(mask, ignore), hits);

    public static bool AnyInSphere(Vector3 center, float radius, int mask = Layers.All) =>
        !Index.Overlapping(Convex.Sphere(center, radius), new QueryFilter(mask)).IsEmpty;

    /// <summary>Every overlapping collider in a new array, for rare moments such as an explosion.</summary>
    public static Collider[] AllInSphere(Vector3 center, float radius) =>
        [.. Index.Overlapping(Convex.Sphere(center, radius), new QueryFilter(Layers.All))];

    /// <summary>Fills the span with the overlapping colliders that fit, and returns how many.</summary>
    public static int FindInSphere(Vector3 center, float radius, Span<Collider> found, int mask = Layers.All) =>
        Find(Convex.Sphere(center, radius), found, mask);

    /// <inheritdoc cref="FindInSphere"/>
    public static int FindInBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Span<Collider> found, int mask = Layers.All) =>
        Find(new Convex(center, rotation.Normalized, halfSize), found, mask);

    private static int Find(in Convex shape, Span<Collider> found, int mask)
    {
        var all = Index.Overlapping(shape, new QueryFilter(mask));
        var count = Math.Min(all.Length, found.Length);
        all[..count].CopyTo(found);
        return count;
    }
}
