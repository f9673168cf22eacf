namespace Brontel.Vexa.Scripts;

// The map picture, which slides and turns under its mask so that the player stays in the middle.
public sealed partial class UIManager
{
    private const float MapSide = 512;

    // On the ground plane: the middle of the mapped area, its lower left corner and the middle of its top edge.
    private Vector3 mapCenterPosition, mapCornerPosition, mapMiddleCenterPosition;

    /// <summary>The map's present turn, in degrees.</summary>
    private float deltaAngle;

    /// <summary>Pixels on the minimap for each metre of the world.</summary>
    private float mapDistanceScale;

    private MinimapSettings? Minimap => gameManager?.Minimap ?? roomManager?.Minimap;

    private float MapHeading => convertDirectionObject?.EulerAngles.Y ?? 0;

    private Controller? FollowedPlayer => gameManager.Exists ? gameManager.ActiveController
        : roomManager is { Player.Exists: true, gameOver: false, controller: { Exists: true, PlayerHealth: > 0 } player } ? player
        : null;

    private void CalibrateMinimap()
    {
        if (CharacterUI.mapMask is not { } mask) return;

        // All but invisible, and still a mask.
        mask.Color = Color.White with { A = 1 / 255f };

        var map = CharacterUI.mapPlaceholder = Helper.NewBlip("Map Placeholder", mask, Minimap?.mapTexture);
        map.Widget.Size = new Vector2(MapSide);

        // It grows with its mask, so that every window shows the same stretch of ground.
        map.Transform.LocalScale = Vector3.One;

        if (Minimap?.mapExample is { Widget.Corners: var corners } example)
        {
            mapCenterPosition = example.Transform.Position.Flat;
            mapCornerPosition = corners.LowerLeft.Flat;
            mapMiddleCenterPosition = ((corners.UpperLeft + corners.UpperRight) / 2).Flat;
        }

        convertDirectionObject = new SceneObject("correct direction") { HiddenInHierarchy = true }.Transform;
        convertDirectionObject.Rotation = Quaternion.Facing(mapMiddleCenterPosition - mapCenterPosition);
    }

    private void FollowPlayerOnMinimap()
    {
        if (Minimap is not { } settings || FollowedPlayer is not { CameraController.MainCamera: { } camera } player) return;
        if (settings.useMinimap) PlaceAndRotateMinimap(camera, player.Transform, settings.mapScale, settings.rotateMinimap);
        else CharacterUI.mapMask.SetShown(false);
    }

    private void PlaceAndRotateMinimap(Transform cameraTransform, Transform controllerTransform, float scale, bool rotate)
    {
        if (CharacterUI is not { mapPlaceholder: { Texture: not null } map, mapMask: { } mask }) return;
        if (rotate)
        {
            deltaAngle = Maths.AngleDifference(cameraTransform.EulerAngles.Y, MapHeading);
            map.Transform.EulerAngles = new Vector3(0, 0, -deltaAngle);
        }

        map.Widget.Size = new Vector2(MapSide * scale);
        var metres = Vector3.Distance(mapCenterPosition, mapCornerPosition);
        mapDistanceScale = metres > 0 ? Vector3.Distance(map.Transform.Position, map.Widget.Corners.LowerLeft) / metres : 0;
        map.Transform.Position = mask.Transform.Position - OffsetOnMap(map, controllerTransform.Position);
    }

    private Vector3 GetUIPosition(Transform objectTransform) => CharacterUI.mapPlaceholder is { } map
        ? map.Transform.Position + OffsetOnMap(map, objectTransform.Position)
        : Vector3.Zero;

    /// <summary>Where a place in the world lies on the screen, in pixels from the middle of the map picture.</summary>
    private Vector3 OffsetOnMap(Picture map, Vector3 place)
    {
        var onPicture = (Quaternion.FromYaw(-MapHeading) * (place - mapCenterPosition)).XZ;
        return map.Transform.Rotation * new Vector3(onPicture * mapDistanceScale, 0);
    }
}
