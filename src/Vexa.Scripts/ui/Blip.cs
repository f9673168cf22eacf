namespace Brontel.Vexa.Scripts;

/// <summary>Gives its object an icon on the minimap.</summary>
public sealed class Blip : Component
{
    public Picture? blipImage;
    public bool useRotation;
    public Texture? icon;
    public UIManager? uiManager;
}
