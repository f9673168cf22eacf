/*
 * Sets up the scene in four steps: scenery, supplies, players and guards. BuildScenery makes an
 * Outpost so that the building methods share one kit and palette, and it can be called without the
 * other steps. Those are static and find their places through the shared positions and areas. The
 * constants here fix the roads, the fence line and the ground that the quarters are fitted to.
 */
namespace Brontel.Vexa.Content;

/// <summary>
/// The single-player level: a mountain base that two roads cut into quarters. The players start in the walled camp in the
/// south-west; the depot, the airfield and the relay station are guarded. North is +z, and areas are given in x and z.
/// </summary>
public sealed partial class Outpost
{
    public const float HalfSize = 60;

    public static readonly SceneDefinition Definition = new("Outpost", () =>
    {
        BuildScenery();
        LaySupplies();
        AddPlayers();
        AddGuards();
    });

    /// <summary>
    /// A Rect's Y stands for world z. The depot and the airfield keep 4 clear of both the road's
    /// edge at 4 and the fence line at 60, while the relay station keeps 6 clear of the road. The
    /// guard zones take their names from these fields through nameof, so renaming a field renames
    /// its zone.
    /// </summary>
    public static readonly Rect Depot = new(new(-56, 8), new(-8, 56));
    public static readonly Rect Airfield = new(new(8, 8), new(56, 56));
    public static readonly Rect Relay = new(new(10, -56), new(56, -10));

    private const float RoadEdge = 4;
    private const float RoadEnd = 116;
    /// <summary>
    /// Reaches 4 past the fence line, which gives the pines planted outside it, at 63 and 64,
    /// ground to stand on.
    /// </summary>
    private const float GroundEdge = HalfSize + 4;

    private readonly LevelKit kit = new(new Palette());

    private Outpost()
    {
    }

    private Palette Colors => kit.Palette;

    /// <summary>Builds the land, what stands on it and its weather, without anyone to play in it.</summary>
    public static void BuildScenery()
    {
        var outpost = new Outpost();
        outpost.BuildRoads();
        outpost.BuildPerimeter();
        outpost.BuildCamp();
        outpost.BuildDepot();
        outpost.BuildAirfield();
        outpost.BuildRelay();
        // The camp and the relay station each supply their tracks as a shape, and the sum is
        // passed in one call because the ground is laid once for the whole level.
        outpost.kit.Ground(GroundEdge, CampTracks + RelayTracks);
        outpost.kit.Skyline(GroundEdge, trees: 384);
        AddWeather();
        WeatherSounds.Spread(WeatherSounds.Breeze);
    }

    /// <summary>
    /// The sun stands in the west-south-west, about 33 degrees up. ShadowedSpace covers the whole
    /// ground, from -64 to 64 each way, and heights from -1 to 30. Anything built taller or farther
    /// out lies partly outside it.
    /// </summary>
    private static void AddWeather() => new SceneObject("Atmosphere").Add(new Atmosphere
    {
        TowardsSun = new Vector3(-0.72f, 0.54f, -0.44f),
        SunColor = Color.Hex(0xFFE8C0),
        SkyLight = Color.Hex(0xA2B2D6),
        GroundLight = Color.Hex(0xA3927C),
        Horizon = Color.Hex(0xC6DAEC),
        CloudCover = 0.4f,
        HazeDistance = 480,
        ShadowedSpace = new Bounds(new(-GroundEdge, -1, -GroundEdge), new(GroundEdge, 30, GroundEdge)),
    });

    private void BuildRoads()
    {
        // The middle square is laid by itself and the four arms start at its edges, so no part of
        // the crossing is paved twice.
        kit.Road(new Rect(new(-RoadEdge), new(RoadEdge)));
        kit.Road(new Rect(new(-RoadEdge, RoadEdge), new(RoadEdge, RoadEnd)));
        kit.Road(new Rect(new(-RoadEdge, -RoadEnd), new(RoadEdge, -RoadEdge)));
        kit.Road(new Rect(new(RoadEdge, -RoadEdge), new(RoadEnd, RoadEdge)));
        kit.Road(new Rect(new(-RoadEnd, -RoadEdge), new(-RoadEdge, RoadEdge)));
        kit.Tunnel.AtEach((0, RoadEnd, 0), (RoadEnd, 0, 90), (0, -RoadEnd, 180), (-RoadEnd, 0, 270));
        kit.Crossing(7).AtEach((0, 6, 0), (0, -6, 0), (6, 0, 90), (-6, 0, 90));
        // Lamp posts stand at 5, which is 1 outside the road's edge, and their yaw points away
        // from the road: 90 at x = 5, 270 at x = -5.
        kit.LampPost.AtEach((5, 14, 90), (-5, 32, 270), (5, 50, 90), (-5, -16, 270), (5, -42, 90));
        kit.LampPost.AtEach((16, -5, 180), (44, -5, 180), (-16, 5, 0), (-40, 5, 0));
        kit.Sign("DEPOT", Colors.Cool).At(-7, 6.6f, -20);
        kit.Sign("AIRFIELD", Colors.Cool).At(8, 6.4f, 25);
        kit.Sign("RELAY", Colors.Cool).At(7.5f, -7.5f, 120);

        kit.Barrier.AtEach(
            (-2.2f, 13, 4), (2.3f, 20, -6), (13, 2.2f, 86), (21, -2.3f, 95), (-2, -50, 0), (-50, 2, 90), (2, 52, 0));
        kit.Lorry.AtEach((-1.9f, 38, 182), (-33, 1.6f, 96));
        kit.Car(Colors.Sacking).AtEach((34, -1.5f, 250), (2, -33, 8));
        kit.Cone.AtEach((0.4f, 12.6f, 0), (1.6f, 12.9f, 20), (12.6f, -0.5f, 0), (12.9f, -1.8f, 40));
        LevelKit.Plant(
            kit.Bush, 1, (-6.5f, 22), (-6.5f, 45), (6.3f, 27), (6.4f, 40), (27, 6.2f), (50, 6.3f), (-28, 6.3f), (-47, -6.5f));
        LevelKit.Plant(kit.Tree, 1, (-6.6f, -40), (-6.5f, -52), (-40, -6.5f), (-54, -6.4f), (-6.4f, 53));
    }

    private void BuildPerimeter()
    {
        // The runs stop 5 short of the axes, 1 beyond the road's edge. That leaves openings of 10,
        // the width given to the gates.
        const float edge = HalfSize, gate = RoadEdge + 1;
        LevelKit.Run(kit.Wall, [new(-edge, gate), new(-edge, edge), new(-gate, edge)]);
        LevelKit.Run(kit.Fence, [new(gate, edge), new(edge, edge), new(edge, gate)]);
        LevelKit.Run(kit.Fence, [new(edge, -gate), new(edge, -edge), new(gate, -edge)]);
        LevelKit.Run(kit.Fence, [new(-gate, -edge), new(-edge, -edge), new(-edge, -gate)]);
        kit.Gate(2 * gate).AtEach((0, edge, 0), (0, -edge, 0), (edge, 0, 90), (-edge, 0, 90));
        LevelKit.Enclose(edge + LevelKit.Thickness / 2);
        LevelKit.Plant(
            kit.Pine, 1.15f, (-63, -50), (-64, -33), (-63, -19), (-48, -63), (-29, -64), (-15, -63), (63, 22), (64, 44));
        LevelKit.Plant(kit.Pine, 1.15f, (20, -63), (41, -64), (63, -47), (64, -25), (17, 64), (-20, 64), (-41, 63), (-64, 30));
    }
}
