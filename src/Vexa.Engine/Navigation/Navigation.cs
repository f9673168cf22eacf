namespace Brontel.Vexa.Engine;

/// <summary>A point of a navigation mesh, how far it is from where it was sought, and the one-bit mask of its area.</summary>
public readonly record struct NavigationPoint(Vector3 Position, float Distance, int AreaMask);

/// <summary>Asks the running scene's navigation meshes.</summary>
public static class Navigation
{
    public const int AnyArea = ~0;

    /// <summary>The nearest walkable point of the given areas, if there is one within the radius.</summary>
    public static NavigationPoint? Nearest(Vector3 position, float radius, int areaMask = AnyArea) =>
        Runtime.Current.Navigation.Nearest(position, radius, areaMask) is var (surface, spot)
            ? new NavigationPoint(spot.Position, Vector3.Distance(position, spot.Position), surface.AreaMask)
            : null;
}
