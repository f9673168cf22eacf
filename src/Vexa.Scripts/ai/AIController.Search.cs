/*
 * Leads a warned enemy from one search point to the next. WarningState notices an arrival, stops
 * the enemy and starts a routine that plays a look-around clip; when the time is up,
 * CalculateNextWarningAction drops the point and picks what follows. Points are held both by the
 * enemy and by its area, so dropping one has to tell both.
 */
using static Brontel.Vexa.Scripts.AIHelper;

namespace Brontel.Vexa.Scripts;

public sealed partial class AIController
{
    private const float SearchPointReach = 3;
    private const float LookAroundTime = 5;

    /// <summary>Heads for the nearest of the enemy's search points.</summary>
    public void SetNewPointToCheck()
    {
        currentPointToMove = GetNearestPoint(pointsToCheckForThisEnemy, Transform.Position);
        if (currentPointToMove is not null) SetDest(currentPointToMove.Position);
    }

    /// <summary>Chooses any of the look-around clips.</summary>
    public void GetFindAnimation()
    {
        if (FindAnimations.Count > 0) SetFindAnimation(Chance.Range(0, FindAnimations.Count));
    }

    public void SetFindAnimation(int index)
    {
        // An index outside the list, or an empty entry, changes nothing and is not announced.
        if (FindAnimations.ElementAtOrDefault(index) is not { } clip) return;
        UseClip(EnemyClipSlot.Find, clip);
        aiArea?.Announcer?.ChangeEnemyFindAnimation(NetworkId, index, aiArea);
    }

    /// <summary>Starts to look round, and tells for how many seconds.</summary>
    public float PlayFindAnimation()
    {
        GetFindAnimation();
        // The body holds still until PlayFindAnimationTimeout hands turning back to the agent.
        agent.TurnsBody = false;
        anim.Set(EnemyParam.Find, true);
        return LookAroundTime;
    }

    /// <summary>Sets off at once if the enemy holds search points and is not on its way to one.</summary>
    internal void BeginSearch()
    {
        if (pointsToCheckForThisEnemy.Count == 0 || currentPointToMove.Exists) return;
        Interrupt();
        SetNewPointToCheck();
        StartMovement();
    }

    /// <summary>
    /// Serves strafe points too; these are not in the search list, so the removal there finds
    /// nothing.
    /// </summary>
    internal void DropCurrentPoint()
    {
        if (currentPointToMove is not { } point) return;
        aiArea?.DiscardPoint(point);
        pointsToCheckForThisEnemy.Remove(point);
        currentPointToMove = null;
    }

    internal void DropAllPoints()
    {
        // The current point goes first: it may be missing from the list, and if it is there, the
        // loop must not discard it a second time.
        DropCurrentPoint();
        foreach (var point in pointsToCheckForThisEnemy) aiArea?.DiscardPoint(point);
        pointsToCheckForThisEnemy.Clear();
    }

    private void WarningState()
    {
        // With no points of its own the enemy walks its route while still warned. The
        // agentIsStopped test keeps a pause under way from starting a second routine.
        if (pointsToCheckForThisEnemy.Count == 0) WayPointsMovement();
        else if (!agentIsStopped && HasReachedCurrentPoint(SearchPointReach))
        {
            StopMovement();
            StartRoutine(PlayFindAnimationTimeout());
        }
    }

    private IEnumerable<Wait> PlayFindAnimationTimeout()
    {
        yield return Wait.Seconds(PlayFindAnimation());
        CalculateNextWarningAction();
        anim.Set(EnemyParam.Find, false);
        agent.TurnsBody = true;
    }

    private void CalculateNextWarningAction()
    {
        // This must come first, since BeginSearch does nothing while a current point exists.
        DropCurrentPoint();
        if (pointsToCheckForThisEnemy.Count > 0) BeginSearch();
        else if (State == EnemyStates.Warning)
        {
            // The warning outlasts the enemy's own points while the area still has some to check;
            // without an area it ends here.
            if (aiArea is not { pointsToCheck.Count: > 0 }) State = EnemyStates.Waypoints;
            ReturnToRoute();
        }

        aiArea?.AnnouncePoints();
    }
}
