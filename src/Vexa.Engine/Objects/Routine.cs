/*
 * Steps through an iterator of waits for its owner. Once it is started, the scheduler tests IsDue
 * and then calls Advance, which runs the steps up to their next wait and notes when to go on.
 * RoutineCount on the owner rises at construction and falls once, in Stop.
 */
namespace Brontel.Vexa.Engine;

/// <summary>A procedure of one component that is spread over time; see <see cref="Component.StartRoutine"/>.</summary>
[Shared]
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private int pausedInFrame;
    private double due;
    private bool waitsUnscaled;

    internal Routine(Component owner, IEnumerable<Wait> steps, string? name)
    {
        this.steps = steps.GetEnumerator();
        Owner = owner;
        Name = name;
        owner.RoutineCount++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal string? Name { get; }

    /// <summary>Ends the routine. Called from inside it, the routine ends at its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        Owner.RoutineCount--;
    }

    /// <summary>
    /// Even a zero wait lasts until a later frame: paused in frame 7, it is due from 8 on.
    /// </summary>
    internal bool IsDue(Clock clock) =>
        IsRunning && clock.Frame > pausedInFrame && (waitsUnscaled ? clock.HasReachedUnscaled(due) : clock.HasReached(due));

    internal void Advance(Clock clock)
    {
        try
        {
            if (steps.MoveNext()) Pause(steps.Current, clock);
            else Stop();
        }
        catch (Exception exception)
        {
            // Ends only this routine, so the scheduler's loop goes on to the others.
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    private void Pause(Wait wait, Clock clock)
    {
        pausedInFrame = clock.Frame;
        waitsUnscaled = wait.IsUnscaled;
        due = (waitsUnscaled ? clock.UnscaledNow : clock.Now) + wait.Duration;
    }
}
