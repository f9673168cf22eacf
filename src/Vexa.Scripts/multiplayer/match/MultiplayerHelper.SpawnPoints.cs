/*
 * Chooses where a character appears. SpawnPoint asks each zone for one spot with enough clearance
 * and picks among these at random; if there is none, it draws new spots in all the zones and takes
 * the one whose nearest character is farthest away. It needs at least one zone, because MaxBy
 * throws on an empty sequence of Candidate values.
 */
namespace Brontel.Vexa.Scripts;

public static partial class MultiplayerHelper
{
    private const float FreeDistance = 10;
    private const int TriesPerZone = 5;

    /// <summary>A place on the ground of a zone that is clear of the characters, or else the farthest from them.</summary>
    public static Vector3 SpawnPoint(List<SpawnZone> spawnZones, List<Controller> controllers, out int zoneIndex)
    {
        var free = spawnZones.SelectMany((zone, index) => CalculateSpawnPoint(zone, index, controllers)).ToList();
        (var position, zoneIndex) =
            free.Count > 0 ? Chance.Pick(free) : CalculateSpawnPointWithLeastOpponents(spawnZones, controllers);
        // The ray starts above the spot, so ground slightly higher than the spot is found too;
        // without a hit the height stays.
        if (Physics.CastRay(position + Vector3.Up, Vector3.Down, out var ground)) position.Y = ground.Point.Y;
        return position;
    }

    /// <summary>The characters that are not in the local player's team.</summary>
    public static List<Controller> GetOnlyTeammates() =>
        [.. Scene.All<Controller>().Where(character => character.MyTeam != Network.Self.Team)];

    /// <summary>
    /// Drawing stops at the first clear spot, so a zone offers one candidate at most.
    /// </summary>
    private static IEnumerable<Candidate> CalculateSpawnPoint(SpawnZone zone, int index, List<Controller> characters) =>
        Tries(zone, index).Where(spot => Clearance(spot.Position, characters) >= FreeDistance).Take(1);

    private static Candidate CalculateSpawnPointWithLeastOpponents(List<SpawnZone> zones, List<Controller> characters) =>
        zones.SelectMany(Tries).MaxBy(spot => Clearance(spot.Position, characters));

    private static IEnumerable<Candidate> Tries(SpawnZone zone, int index) =>
        Enumerable.Range(0, TriesPerZone).Select(_ => new Candidate(CharacterHelper.SpawnPosition(zone), index));

    /// <summary>
    /// The distance to the nearest character. With no characters the nullable Min gives null, and
    /// the spot counts as clear.
    /// </summary>
    private static float Clearance(Vector3 position, List<Controller> characters) =>
        characters.Min(character => (float?)Vector3.Distance(character.Transform.Position, position)) ?? float.MaxValue;

    private readonly record struct Candidate(Vector3 Position, int Zone);
}
