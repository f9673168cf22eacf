/*
 * Turns a map's layout into the objects that a match runs on. Build is the function that the map's
 * scene definition carries: it makes the scenery, draws the minimap, adds pick-ups and enemies,
 * and last creates the room manager, which receives the spawn zones, capture points and cameras
 * made by the helpers below. The helpers only translate spots and viewpoints, so places are
 * changed in the layout and sizes here.
 */
namespace Brontel.Vexa.Content;

public sealed partial record MatchMap
{
    public const float SpawnZoneSize = 3;
    public const int PointRadius = 4;
    public const float HardPointSize = 8;

    private const float HardPointHeight = 5;
    private const float MarkerLift = 0.07f;
    private const float MinimapMargin = 30;

    /// <summary>Below the depth of every character's camera.</summary>
    private const float BackgroundDepth = -10;

    private void Build()
    {
        BuildScenery();
        // Drawn before pick-ups and enemies are added, so that they are not yet there to be drawn.
        // A map with a half size of 60 gets a span of 180.
        var minimap = LevelMap.Draw(Vector3.Zero, span: 2 * (Layout.HalfSize + MinimapMargin));
        LayPickUps?.Invoke();
        // Read from the room's properties, so these must be set before the scene is built. A map
        // without enemies has no action to invoke.
        if (Network.Room.Properties.Get<bool>(RoomKey.Enemies)) AddEnemies?.Invoke();

        var match = new SceneObject("Room Manager");
        match.Add(new RoomManager
        {
            PlayersSpawnAreas = AddSpawnZones("Spawn", Layout.Spawns),
            RedTeamSpawnAreas = AddSpawnZones("Red Spawn", Layout.RedSpawns),
            BlueTeamSpawnAreas = AddSpawnZones("Blue Spawn", Layout.BlueSpawns),
            A_Point = AddPoint("Point A", Layout.Points.A, PointMarkers.GroundA),
            B_Point = AddPoint("Point B", Layout.Points.B, PointMarkers.GroundB),
            C_Point = AddPoint("Point C", Layout.Points.C, PointMarkers.GroundC),
            HardPoints = [.. Layout.HardPoints.Select(AddHardPoint)],
            DefaultCamera = AddCamera("Default Camera", Layout.Overview, active: true),
            SpectateCameras = [.. Layout.SpectatorViews.Select(view => AddCamera("Spectator Camera", view, active: false))],
            Minimap = minimap,
        });
        match.Add<EventsManager>();
    }

    private static List<SpawnZone> AddSpawnZones(string name, Spot[] spots) => [.. spots.Select(spot =>
    {
        var zone = new SceneObject(name).PlacedAt(spot.Position, spot.Yaw).Add<SpawnZone>();
        zone.Transform.LocalScale = new Vector3(SpawnZoneSize, 1, SpawnZoneSize);
        return zone;
    })];

    /// <summary>
    /// The marker is as wide as the circle's diameter, 8 for a radius of 4, so the painted ring
    /// shows where the point counts.
    /// </summary>
    private static CapturePoint AddPoint(string name, Spot spot, Texture marker) =>
        AddMarker(name, spot, marker, 2 * PointRadius).Add(new CapturePoint { Radius = PointRadius });

    /// <summary>
    /// The marker and the rectangle share HardPointSize, which keeps the painted square and the
    /// capturing area alike.
    /// </summary>
    private static CapturePoint AddHardPoint(Spot spot) =>
        AddMarker("Hard Point", spot, PointMarkers.GroundHardPoint, HardPointSize).Add(new CapturePoint
        {
            type = CapturePoint.Type.Rectangle,
            Size = new Vector3(HardPointSize, HardPointHeight, HardPointSize),
        });

    private static SceneObject AddMarker(string name, Spot spot, Texture marker, float size)
    {
        var place = Widget.Create(name, parent: null).Sized(size, size).Hidden().SceneObject;
        place.Add(new Canvas { Space = CanvasSpace.World });
        place.Add(new Picture { Texture = marker, CatchesPointer = false });

        // The game paints a point in pure hues, which this veil softens.
        place.Get<Widget>()!.AddPicture("Veil", marker).Colored(Color.White with { A = 0.3f }).Filling();
        // The quarter turn about x lays the upright canvas flat, and the lift keeps it from lying
        // in the same plane as the floor.
        place.Transform.SetPose(spot.Position + Vector3.Up * MarkerLift, Quaternion.FromEuler(90, spot.Yaw, 0));
        return place;
    }

    private static Camera AddCamera(string name, Viewpoint view, bool active)
    {
        var holder = new SceneObject(name) { Active = active };
        holder.Transform.SetPose(view.Eye, view.Rotation);

        // A character's ears come first, then a spectator's, then those of the camera that is always on.
        holder.Add(new SoundListener { Rank = active ? -2 : -1 });
        // Spread is half the width of the view at distance 1, so a spread of 1 gives a right
        // angle.
        return holder.Add(new Camera { FieldOfView = 2 * Maths.Atan2(view.Spread, 1), Depth = BackgroundDepth });
    }
}
