namespace Brontel.Vexa.Scripts;

/// <summary>Gives its object an icon on the minimap.</summary>
public sealed class Blip : Component
{
    /// <summary>Made from <see cref="icon"/> at the start, unless an existing one has been handed over.</summary>
    public Picture? blipImage;
    public bool useRotation;
    public Texture? icon;
    public UIManager? uiManager;

    protected override void OnStart()
    {
        uiManager = Scene.Find<UIManager>();
        if (!uiManager.Exists) return;
        if (icon is not null && !blipImage.Exists && uiManager.CharacterUI.mapMask is { } mask)
            blipImage = Helper.NewBlip("Blip Item", mask, icon);
        uiManager.allMinimapImages.Add(new UIHelper.MinimapImage { image = blipImage, isBlipComponent = true });
    }

    protected override void OnLateFrame()
    {
        if (blipImage.Exists && uiManager.Exists && uiManager.CharacterUI.mapMask.Exists)
            uiManager.SetBlip(Transform, blipImage, useRotation ? Words.PositionAndRotation : Words.PositionOnly);
    }
}
