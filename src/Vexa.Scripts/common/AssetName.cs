namespace Brontel.Vexa.Scripts;

/// <summary>The catalogue entries that the game loads by name.</summary>
public static class AssetName
{
    public const string Input = "Input";
    public const string UIManager = "UI Manager";
}
