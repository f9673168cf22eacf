/*
 * Splits the ground north of the front line into two guard zones that meet at ZoneBorder, each
 * with its own lists of places to spawn at. Map holds AddEnemies as a delegate, and the places are
 * plain coordinates that do not follow the scenery when it moves.
 */
namespace Brontel.Vexa.Content;

public static partial class Harbour
{
    /// <summary>Where the enemies' ground begins: level with the warehouses' north doors.</summary>
    private const float FrontLine = -12;

    /// <summary>
    /// The dry dock's west wall is at x = -8, so this border leaves the whole dock to the eastern
    /// zone.
    /// </summary>
    private const float ZoneBorder = -8.5f;

    private static void AddEnemies()
    {
        Vector3[] tracks = [new(-31, 0, 35), new(-28.5f, 0, 25), new(-25, 0, 11), new(-15, 0, -1), new(-11, 0, 20)];
        Vector3[] stacks = [new(-38, 0, 5), new(-31, 0, -4), new(-23, 0, 5), new(-33, 0, 17)];
        new GuardZone("Goods Yard", area: 1, new Rect(new(-HalfSize, FrontLine), new(ZoneBorder, HalfSize)))
            .Spawn(Enemies.Rocketeer, tracks, upTo: 4, interval: 55, pause: 2)
            .Spawn(Enemies.Brawler, stacks, upTo: 4, interval: 24)
            .Spawn(Enemies.Rifleman, tracks, upTo: 3, interval: 9);

        Vector3[] quay = [new(31, 0, 35), new(35, 0, 19), new(32, 0, -1), new(24, 0, 8), new(22, 0, 24)];
        Vector3[] dock = [new(2, DockFloor, 24), new(-5.5f, DockFloor, 12), new(0, 0, -6), new(10, 0, 20), new(0, 0, 34)];
        Vector3[] roof = [new(14, Deck, 13.6f), new(14, Deck, 8.4f)];
        // The bottom lies one below the dock's floor, so that the two spots at DockFloor are
        // inside the zone.
        new GuardZone("Docks", area: 2, new Rect(new(ZoneBorder, FrontLine), new(HalfSize)), bottom: DockFloor - 1)
            .Spawn(Enemies.Crawler, dock, upTo: 5, interval: 70)
            .Spawn(Enemies.Lookout, roof, upTo: 5, interval: 60, pause: 4)
            .Spawn(Enemies.Flamer, quay, upTo: 5, interval: 36)
            .Spawn(Enemies.Rifleman, dock, upTo: 3, interval: 16, pause: 1)
            .Spawn(Enemies.Rifleman, quay, upTo: 3, interval: 11);
    }
}
