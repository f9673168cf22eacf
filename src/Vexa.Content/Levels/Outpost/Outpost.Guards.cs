using static Brontel.Vexa.Content.Enemies;

namespace Brontel.Vexa.Content;

public sealed partial class Outpost
{
    // The zones take in the roads and touch each other, so that only the camp is out of every guard's reach.
    private const float CampEdge = -8;

    /// <summary>Up one flight of the depot's stairs, over the bridge and down the other.</summary>
    private static readonly Vector3[] CatwalkRound =
        [new(-47, 0, 10), Catwalk with { X = -47 }, Catwalk with { X = -33 }, new(-33, 0, 35), new(-51, 0, 37)];

    /// <summary>Up the stairs to the relay station's terrace and down its ramp.</summary>
    private static readonly Vector3[] TerraceRound =
        [new(35, 0, -23), new(35, LevelKit.Storey, -33), new(35, LevelKit.Storey, -41), new(20, 0, -41), new(20, 0, -27)];

    private static void AddGuards()
    {
        new GuardZone(nameof(Depot), area: 1, new Rect(new(-HalfSize, CampEdge), new(0, HalfSize)))
            .Patrol(Rifleman, DepotRound, pause: 2)
            .Patrol(Rifleman, CatwalkRound, pause: 1)
            .Patrol(Brawler, DepotRound, pause: 2, startAt: 2)
            .Patrol(Flamer, [new(-24, 0, 43), new(-11, 0, 38)], pause: 3);

        new GuardZone(nameof(Airfield), area: 2, new Rect(new(0, CampEdge), new(HalfSize, HalfSize)))
            .Patrol(Rifleman, AirfieldRound, pause: 2)
            .Patrol(Crawler, [new(35, 0, 16), new(35, 0, 29), new(49, 0, 25)], pause: 1)
            .Patrol(Rocketeer, [HangarDock with { X = 43 }, HangarDock, new(35, 0, 36)], pause: 3)
            .Patrol(Flamer, AirfieldRound, pause: 2, startAt: 2);

        new GuardZone(nameof(Relay), area: 3, new Rect(new(CampEdge, -HalfSize), new(HalfSize, CampEdge)))
            .Post(Enemies.Lookout, LookoutPost, heading: 270)
            .Patrol(Rifleman, TerraceRound, pause: 1)
            .Patrol(Rifleman, RelayRound, pause: 2, startAt: 2)
            .Patrol(Brawler, [new(47, 0, -22), new(38, 0, -16)], pause: 4)
            .Patrol(Rocketeer, [new(45, LevelKit.Storey, -45), new(35, LevelKit.Storey, -37)], pause: 4);
    }
}
