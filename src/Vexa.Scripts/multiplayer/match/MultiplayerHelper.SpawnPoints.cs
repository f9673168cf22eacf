namespace Brontel.Vexa.Scripts;

public static partial class MultiplayerHelper
{
    private const float FreeDistance = 10;
    private const int TriesPerZone = 5;

    /// <summary>A place on the ground of one of the zones that is clear of the characters, or else as far from them as found.</summary>
    public static Vector3 SpawnPoint(List<SpawnZone> spawnZones, List<Controller> controllers, out int zoneIndex)
    {
        var free = spawnZones.SelectMany((zone, index) => CalculateSpawnPoint(zone, index, controllers)).ToList();
        (var position, zoneIndex) = free.Count > 0 ? Chance.Pick(free) : CalculateSpawnPointWithLeastOpponents(spawnZones, controllers);
        return Physics.CastRay(position + Vector3.Up, Vector3.Down, out var ground) ? position with { Y = ground.Point.Y } : position;
    }

    /// <summary>The characters that are not in the local player's team.</summary>
    public static List<Controller> GetOnlyTeammates() =>
        [.. Scene.All<Controller>().Where(character => character.MyTeam != Network.Self.Team)];

    private static IEnumerable<(Vector3 Position, int Zone)> CalculateSpawnPoint(SpawnZone zone, int index, List<Controller> characters) =>
        Tries(zone, index).Where(spot => Clearance(spot.Position, characters) >= FreeDistance).Take(1);

    private static (Vector3 Position, int Zone) CalculateSpawnPointWithLeastOpponents(List<SpawnZone> zones, List<Controller> characters) =>
        zones.SelectMany(Tries).MaxBy(spot => Clearance(spot.Position, characters));

    private static IEnumerable<(Vector3 Position, int Zone)> Tries(SpawnZone zone, int index) =>
        Enumerable.Range(0, TriesPerZone).Select(_ => (CharacterHelper.SpawnPosition(zone), index));

    private static float Clearance(Vector3 position, List<Controller> characters) =>
        characters.Select(character => Vector3.Distance(character.Transform.Position, position)).DefaultIfEmpty(float.MaxValue).Min();
}
