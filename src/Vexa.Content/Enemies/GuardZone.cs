using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Content;

/// <summary>Makes a zone of a level and mans it: <c>new GuardZone("Yard", 1, ground).Patrol(..).Post(..)</c>.</summary>
public sealed class GuardZone
{
    /// <summary>A height above every floor that enemies walk on.</summary>
    private const float Top = 10;

    private readonly AIArea zone;

    /// <param name="area">From 0 to 31, and different for each zone of a level.</param>
    /// <param name="ground">In x and z. Zones may touch but not overlap.</param>
    /// <param name="bottom">A height below the lowest floor that enemies walk on.</param>
    public GuardZone(string name, int area, Rect ground, float bottom = -1) =>
        zone = new SceneObject($"{name} Zone").Add(new AIArea
        {
            Area = area,
            Center = new Vector3(ground.Center.X, (Top + bottom) / 2, ground.Center.Y),
            Size = new Vector3(ground.Size.X, Top - bottom, ground.Size.Y),
        });

    /// <summary>Places an enemy who walks a round, starting at one of its waypoints.</summary>
    /// <param name="round">Waypoints on the floor, over 4 apart.</param>
    /// <param name="pause">Above 0 he stands at each waypoint for so many seconds and two more.</param>
    public GuardZone Patrol(EnemyKind kind, IReadOnlyList<Vector3> round, float pause = 0, int startAt = 0)
    {
        Vector3[] stops = [.. round.Skip(startAt), .. round.Take(startAt)];
        kind.Place(stops[0], (stops[1] - stops[0]).Yaw).MovementBehaviour = Route(stops, pause);
        return this;
    }

    /// <summary>Places an enemy who stands guard, and comes back after a search.</summary>
    public GuardZone Post(EnemyKind kind, Vector3 position, float heading)
    {
        kind.Place(position, heading).MovementBehaviour = Route([position], pause: 0);
        return this;
    }

    /// <summary>Lets enemies appear at the first waypoint of a round, in a match.</summary>
    /// <param name="upTo">They appear only while the zone holds fewer enemies than this, of whatever kind.</param>
    /// <param name="interval">The least seconds between two of them. Of several that are due, the first listed comes.</param>
    public GuardZone Spawn(EnemyKind kind, IReadOnlyList<Vector3> round, int upTo, float interval, float pause = 0)
    {
        var entrance = new SceneObject($"{kind.Name} Entrance").Add<SpawnZone>();
        entrance.Transform.SetPose(round[0], Quaternion.Facing((round[1 % round.Count] - round[0]).Flat));
        zone.spawnZones.Add(entrance);
        zone.enemiesToSpawn.Add(new Helper.EnemyToSpawn
        {
            aiTemplate = kind.MatchTemplate.Value.Get<AIController>(),
            count = upTo,
            spawnTimeout = interval,
            currentSpawnMethodIndex = 1,
            spawnZone = entrance,
            movementBehavior = Route(round, pause),
        });
        return this;
    }

    private static MovementBehavior Route(IReadOnlyList<Vector3> stops, float pause)
    {
        var route = new SceneObject("Route").Add<MovementBehavior>();
        var action = stops.Count > 1 ? Helper.NextPointAction.NextPoint : Helper.NextPointAction.Stop;
        foreach (var stop in stops)
        {
            var point = new SceneObject("Waypoint", route.Transform).PlacedAt(stop);
            route.points.Add(new CheckPoint { point = point, waitTime = pause, action = action });
        }

        return route;
    }
}
