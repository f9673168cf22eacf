namespace Brontel.Vexa.Content;

/// <summary>How each kind of surface looks and sounds under bullets, shells and feet.</summary>
public static class Surfaces
{
    private static readonly Dictionary<SurfaceKind, Recipe<SurfaceParameters>> Recipes = Enum.GetValues<SurfaceKind>()
        .ToDictionary(kind => kind, kind => new Recipe<SurfaceParameters>(kind.ToString(), () => new SurfaceParameters()));

    public static SurfaceParameters Of(SurfaceKind kind) => Recipes[kind];
}
