namespace Brontel.Vexa.Engine;

/// <summary>Resumes a runtime's routines, in the order they were started.</summary>
internal sealed class RoutineScheduler(Clock clock)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps, string? name)
    {
        var routine = new Routine(owner, steps, name);
        if (owner.Exists && owner.SceneObject.ActiveInScene)
        {
            routines.Add(routine);
            routine.Advance(clock);
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    /// <summary>Stops the owner's routines of one name, or all of them.</summary>
    public void Stop(Component owner, string? name)
    {
        for (var i = 0; i < routines.Count && owner.RoutineCount > 0; i++)
            if (routines[i].Owner == owner && (name is null || routines[i].Name == name)) routines[i].Stop();
    }

    public void Resume()
    {
        for (var i = 0; i < routines.Count; i++)
            if (routines[i].IsDue(clock)) routines[i].Advance(clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
