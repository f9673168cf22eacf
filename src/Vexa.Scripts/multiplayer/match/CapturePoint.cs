namespace Brontel.Vexa.Scripts;

/// <summary>A place that teams fight over. Its picture shows the owner's colour, there and on the minimap.</summary>
public sealed class CapturePoint : Component
{
    public Type type;

    /// <summary>The reach of point A, B or C.</summary>
    public int Radius = 3;

    /// <summary>The full extents of a hard point's box, along the world's axes.</summary>
    public Vector3 Size = new(3);
    public Blip? blip;
    public UIManager? uiManager;
    public Picture? image;

    public enum Type { Circle, Rectangle }

    // The icon's object is shown and hidden together with all the others, so this switches its picture.
    public void EnableBlip() => blip?.blipImage?.Enabled = true;

    public void DisableBlip() => blip?.blipImage?.Enabled = false;

    protected override void OnCreate() => image = Get<Picture>();

    protected override void OnStart()
    {
        uiManager = Scene.Find<UIManager>();
        blip = SceneObject.Add<Blip>();
        blip.icon = image?.Texture;
    }

    protected override void OnEnabled() => EnableBlip();

    protected override void OnDisabled() => DisableBlip();

    protected override void OnLateFrame()
    {
        if (blip is { blipImage.Exists: true } && image.Exists) blip.blipImage.Color = image.Color;
    }
}
