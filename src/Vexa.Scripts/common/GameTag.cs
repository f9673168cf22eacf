namespace Brontel.Vexa.Scripts;

/// <summary>The tags that the game gives to objects or looks for on them.</summary>
public static class GameTag
{
    public const string Player = "Player";
    public const string MeleeCollider = "Melee Collider";
    public const string Fire = "Fire";
}
