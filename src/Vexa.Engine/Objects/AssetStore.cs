namespace Brontel.Vexa.Engine;

/// <summary>The assets that one runtime has made so far.</summary>
internal sealed class AssetStore(Catalogue catalogue, Action<Asset> announce)
{
    private readonly ILookup<string, Recipe> recipes = catalogue.Recipes.ToLookup(recipe => recipe.Name);
    private readonly Dictionary<Recipe, Asset> made = [];

    public Catalogue Catalogue => catalogue;

    public Asset Get(Recipe recipe)
    {
        if (!made.TryGetValue(recipe, out var asset)) announce(asset = made[recipe] = recipe.Make());
        return asset;
    }

    public T? Find<T>(string name) where T : Asset =>
        recipes[name].OfType<Recipe<T>>().FirstOrDefault() is { } recipe ? (T)Get(recipe) : null;
}
