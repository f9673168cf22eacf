namespace Brontel.Vexa.Scripts;

/// <summary>How a level or a match's map shows on the minimap.</summary>
public sealed class MinimapSettings
{
    public bool useMinimap;
    public Texture? mapTexture;

    /// <summary>Lies in the level over the area that the map's picture covers, with its top edge to the map's top.</summary>
    public Picture? mapExample;

    public float mapScale = 1, blipsScale = 1, blipsVisibleDistance = 70;
    public bool rotateMinimap = true, rotateBlips = true;

    /// <summary>Icons beyond the minimap's rim stay on it, and may shrink there with their distance.</summary>
    public bool blipsAreAlwaysVisible, scaleBlipsByDistance;

    /// <summary>Takes the example out of sight; it has served once the minimap is calibrated.</summary>
    public void HideExample()
    {
        if (!mapExample.Exists) return;
        mapExample.SceneObject.HiddenInHierarchy = true;
        mapExample.SetShown(false);
    }
}
