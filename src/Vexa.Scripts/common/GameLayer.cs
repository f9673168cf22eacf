namespace Brontel.Vexa.Scripts;

/// <summary>The layers that the game sorts its objects into, and the masks made of them.</summary>
public static class GameLayer
{
    public const int Default = Layers.Default;
    public const int Interface = Layers.Interface;
    public const int Character = 8;
    public const int Enemy = 9;
    public const int Grass = 10;
    public const int Head = 11;
    public const int NoiseCollider = 12;
    public const int Smoke = 13;

    /// <summary>Everything but the volumes that stop nothing: grass, noise spheres and smoke.</summary>
    public const int SolidMask = ~(1 << Grass | 1 << NoiseCollider | 1 << Smoke);

    /// <summary>What the local player's aim, camera and ground probes see: everything solid but the player.</summary>
    public const int ProbeMask = SolidMask & ~(1 << Character | 1 << Head);

    /// <summary>Everything solid that is neither the local player nor an enemy.</summary>
    public const int LevelMask = ProbeMask & ~(1 << Enemy);

    /// <summary>The number of the layer with that name, or -1.</summary>
    public static int Named(string name) => name switch
    {
        LayerName.Default => Default,
        LayerName.Character => Character,
        LayerName.Enemy => Enemy,
        LayerName.Grass => Grass,
        LayerName.Head => Head,
        LayerName.NoiseCollider => NoiseCollider,
        LayerName.Smoke => Smoke,
        _ => -1,
    };
}

/// <summary>The names of the layers in <see cref="GameLayer"/>.</summary>
public static class LayerName
{
    public const string Default = "Default";
    public const string Character = "Character";
    public const string Enemy = "Enemy";
    public const string Grass = "Grass";
    public const string Head = "Head";
    public const string NoiseCollider = "Noise Collider";
    public const string Smoke = "Smoke";
}
