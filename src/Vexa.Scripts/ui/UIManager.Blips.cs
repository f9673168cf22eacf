namespace Brontel.Vexa.Scripts;

// The icons on the minimap.
public sealed partial class UIManager
{
    private const float BlipShrinkRate = 0.5f;

    /// <summary>The screen on which an icon has its nominal size.</summary>
    private static readonly Vector2 ReferenceScreen = new(1920, 1080);

    /// <summary>Places, turns and sizes an object's icon, as one of the following <see cref="Words"/> says.</summary>
    public void SetBlip(Transform mainTransform, Picture blipImage, string type)
    {
        if (Minimap is not { useMinimap: true } settings)
        {
            blipImage.SetShown(false);
            return;
        }

        var turns = type == Words.RotationOnly ? !settings.rotateMinimap : type != Words.PositionOnly && settings.rotateBlips;
        if (turns) SetBlipRotation(mainTransform, blipImage);
        else blipImage.Transform.Rotation = Quaternion.Identity;

        var side = Helper.BlipSize;
        if (type == Words.RotationOnly)
        {
            blipImage.Transform.LocalPosition = Vector3.Zero;
        }
        else
        {
            var position = GetUIPosition(mainTransform);
            if (settings is { blipsAreAlwaysVisible: true, scaleBlipsByDistance: true }) side = ShrunkSide(position, settings);
            SetBlipPosition(mainTransform, blipImage, position, settings.blipsAreAlwaysVisible);
        }

        // The side is in pixels, so the canvas's own scaling must not apply a second time.
        var pixels = side * settings.blipsScale * Display.Size.Length() / ReferenceScreen.Length();
        blipImage.Widget.Size = new Vector2(pixels / blipImage.Transform.Scale.X);
    }

    public void SetBlipRotation(Transform mainTransform, Picture blipImage) =>
        blipImage.Transform.EulerAngles = new Vector3(0, 0, MapHeading - mainTransform.EulerAngles.Y - deltaAngle);

    /// <summary>Puts an icon under the mask, which clips it, or above the mask and within its rim.</summary>
    public void SetBlipPosition(Transform transform, Picture blipImage, Vector3 position, bool blipsAreAlwaysVisible)
    {
        if (CharacterUI.mapMask is not { } mask) return;
        blipImage.Transform.Parent = blipsAreAlwaysVisible ? mask.Transform.Parent : mask.Transform;
        blipImage.Transform.Position = blipsAreAlwaysVisible ? WithinRim(position, mask) : position;
    }

    public void DisableAllBlips() => allMinimapImages.ForEach(entry => entry.image.SetShown(false));

    public void EnableAllBlips() => allMinimapImages.ForEach(entry => entry.image.SetShown(true));

    /// <summary>Drops the icons of players who are gone or dead.</summary>
    public void ResetMinimap()
    {
        foreach (var entry in allMinimapImages.FindAll(IsOutdated))
        {
            entry.image?.SceneObject.Remove();
            allMinimapImages.Remove(entry);
        }

        // An icon whose picture has gone, such as that of an enemy long dead, is dropped too, or the list grows all match.
        static bool IsOutdated(UIHelper.MinimapImage entry) => !entry.image.Exists
            || (!entry.isBlipComponent && (!entry.controller.Exists || entry.controller.PlayerHealth <= 0));
    }

    private float ShrunkSide(Vector3 position, MinimapSettings settings)
    {
        var distance = Vector3.Distance(CharacterUI.mapMask?.Transform.Position ?? position, position);
        var fullSizeWithin = settings.blipsVisibleDistance * (gameManager.Exists ? 1 : mapDistanceScale);
        return Maths.Clamp(Helper.BlipSize - BlipShrinkRate * (distance - fullSizeWithin), 0, Helper.BlipSize);
    }

    private Vector3 WithinRim(Vector3 position, Picture mask)
    {
        var (bounds, center) = (mask.Widget.Corners.Bounds, mask.Transform.Position);
        return CharacterUI.currentMiniMapType == UIHelper.MiniMapType.Circle
            ? center + (position - center).LimitedTo(bounds.Size.Y / 2)
            : new Vector3(Vector2.Clamp(position.XY, bounds.Min, bounds.Max), position.Z);
    }
}
