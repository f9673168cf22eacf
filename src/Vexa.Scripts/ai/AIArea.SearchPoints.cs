using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class AIArea
{
    private const int MostPointsForOneEnemy = 3;

    // How many whole metres a search point lies from a player, or from an enemy in a search at random.
    private const int NearestToPlayer = 7, FarthestFromPlayer = 11;
    private const int NearestToEnemy = 5, FarthestFromEnemy = 14;

    /// <summary>Starts a search at a player's position and round it.</summary>
    public void GenerateCheckPoints(Opponent opponent, AIController originalAI) => GenerateCheckPoints([opponent], originalAI);

    public void GenerateCheckPoints(List<Opponent> visiblePlayers, AIController originalAI)
    {
        var players = visiblePlayers.FindAll(record => record.player.Exists);
        if (players.Count == 0) return;

        players.ForEach(ResetCheckPoints);
        var playerPoints = players.ConvertAll(
            record => CreatePointToCheck(record.player!.Transform.Position + Vector3.Up, WarningPoint));
        pointsToCheck.AddRange(playerPoints);

        if (playerPoints is [var only]) GenerateAdditionalPoints(only);
        else playerPoints.ForEach(AddPointToOneSide);
        AssignPointsToEnemies(originalAI, playerPoints[0]);
    }

    /// <summary>Starts a search round the enemies themselves, when nobody knows where the players are.</summary>
    public void GenerateRandomCheckPoints()
    {
        ClearPoints();
        foreach (var enemy in PresentEnemies.Where(enemy => !enemy.observer))
        {
            var direction = new Vector3(Chance.Range(-1f, 1f), 1, Chance.Range(-1f, 1f));
            var distance = Chance.Range(NearestToEnemy, FarthestFromEnemy + 1);
            AddPoint(enemy.Transform.Position, direction, distance, randomNextDirection: true);
        }

        if (pointsToCheck.Count > 0) AssignPointsToEnemies(allEnemiesInZone[0], pointsToCheck[0]);
    }

    public void GenerateAdditionalPoints(Transform firstPoint)
    {
        ReadOnlySpan<Vector3> directions = [Transform.Forward, Transform.Right, -Transform.Forward, -Transform.Right];
        foreach (var direction in directions) AddPointNear(firstPoint, direction);
    }

    /// <summary>Gets to know a player; if the zone knows him already, the search for him starts afresh.</summary>
    public void ResetCheckPoints(Opponent opponent)
    {
        if (Knows(opponent)) ClearPoints();
        else if (Detect(opponent)) AnnounceKnownPlayers();
    }

    /// <summary>Removes every search point. Those who were searching go back to their routes.</summary>
    public void ClearPoints()
    {
        foreach (var enemy in PresentEnemies)
        {
            var wasSearching = enemy.pointsToCheckForThisEnemy.Count > 0;
            enemy.DropAllPoints();
            if (wasSearching) enemy.ReturnToRoute();
        }

        DiscardAllPoints();
    }

    public void AssignPointsToEnemies(AIController originalAI, Transform firstPoint)
    {
        ManagePointsToCheck(originalAI);
        foreach (var lookout in PresentEnemies.Where(enemy => enemy.observer)) SetWarningState(lookout, firstPoint);
    }

    /// <summary>Hands out the points that nobody has yet, and removes those that nobody can take.</summary>
    public void ManagePointsToCheck(AIController originalAI)
    {
        foreach (var point in pointsToCheck.Except(assignedPointsToCheck).ToList())
        {
            if (ChooseTaker(point) is { } taker) SetPointToEnemy(taker, point);
            else DiscardPoint(point);
        }

        foreach (var enemy in PresentEnemies) enemy.BeginSearch();
        AnnouncePoints();
    }

    public void SetPointToEnemy(AIController aiController, Transform point)
    {
        SetWarningState(aiController);
        aiController.pointsToCheckForThisEnemy.Add(point);
        assignedPointsToCheck.Add(point);
    }

    internal void DiscardPoint(Transform point)
    {
        pointsToCheck.Remove(point);
        point.SceneObject.Remove();
    }

    internal void DiscardAllPoints()
    {
        pointsToCheck.ForEach(point => point.SceneObject.Remove());
        pointsToCheck.Clear();
        assignedPointsToCheck.Clear();
    }

    internal void AnnouncePoints() => Announcer?.SyncAllPoints(allEnemiesInZone, AllOthers, this);

    private static bool HasRoomForPoint(AIController enemy) =>
        !enemy.observer && enemy.pointsToCheckForThisEnemy.Count < MostPointsForOneEnemy;

    /// <summary>The nearest enemy that is still calm, or else the one with the fewest points.</summary>
    private AIController? ChooseTaker(Transform point)
    {
        var takers = PresentEnemies.Where(enemy => enemy.UseStates && HasRoomForPoint(enemy));
        return takers.Where(enemy => enemy.State == EnemyStates.Waypoints).MinBy(enemy => enemy.DistanceTo(point))
            ?? takers.MinBy(enemy => enemy.pointsToCheckForThisEnemy.Count);
    }

    private void AddPointToOneSide(Transform center) =>
        AddPointNear(center, Transform.Right * (Chance.Range(0, 2) * 2 - 1) + Transform.Forward * Chance.Range(-1, 2));

    private void AddPointNear(Transform center, Vector3 direction) =>
        AddPoint(center.Position, direction, Chance.Range(NearestToPlayer, FarthestFromPlayer + 1), randomNextDirection: false);

    private void AddPoint(Vector3 center, Vector3 direction, float distance, bool randomNextDirection)
    {
        var attempts = 0;
        if (GeneratePointOnNavMesh(center, direction, distance, ref attempts, randomNextDirection, WarningPoint) is { } point)
            pointsToCheck.Add(point);
    }
}
