namespace Brontel.Vexa.Engine;

/// <summary>A named way to make an asset. A recipe holds no state: each runtime makes the asset once, on first use.</summary>
[Shared]
public abstract class Recipe(string name)
{
    public string Name { get; } = name;

    public static Recipe<Template> ForTemplate(string name, Action<SceneObject> build) =>
        new(name, () => new Template(name, build));

    internal abstract Asset Make();
}

/// <inheritdoc/>
public sealed class Recipe<T>(string name, Func<T> make) : Recipe(name) where T : Asset
{
    public T Value => (T)Runtime.Current.Assets.Get(this);

    public static implicit operator T(Recipe<T> recipe) => recipe.Value;

    internal override Asset Make()
    {
        var asset = make();
        asset.Name = Name;
        return asset;
    }
}
