namespace Brontel.Vexa.Engine;

/// <summary>Loads the catalogue's assets by name.</summary>
public static class Assets
{
    /// <summary>The same instance for as long as the game runs, or null when no asset has that name and type.</summary>
    public static T? Load<T>(string name) where T : Asset => Runtime.Current.Assets.Find<T>(name);
}
