using Jitter2;

namespace Brontel.Vexa.Engine;

/// <summary>Moves the dynamic bodies. The solver holds only those, and <see cref="StandIns"/> for what is near them.</summary>
internal sealed class Simulation : IDisposable
{
    private readonly ColliderIndex index;
    private readonly World world;
    private readonly StandIns standIns;
    private readonly Extractor extractor;
    private readonly List<BodyMotion> motions = [];

    public Simulation(ColliderIndex index, Collisions collisions)
    {
        this.index = index;
        world = new World
        {
            Gravity = Physics.Gravity,
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 3,
            SolverIterations = (4, 2),
            BroadPhaseFilter = collisions,
            NarrowPhaseFilter = collisions,
        };
        standIns = new StandIns(world, index);
        extractor = new Extractor(index);
    }

    /// <summary>Takes a body in or lets it go, as it turns dynamic or stops being so.</summary>
    public void Update(RigidBody body)
    {
        if (body is { IsDynamic: true, Motion: null })
        {
            motions.Add(body.Motion = new BodyMotion(body, world));
        }
        else if (body is { IsDynamic: false, Motion: { } motion })
        {
            motions.Remove(motion);
            motion.Leave();
            body.Motion = null;
        }
    }

    /// <summary>Brings the solver up to date with all that the game has done to the bodies.</summary>
    public void Prepare()
    {
        index.CatchUp();
        var anyChanged = false;
        foreach (var motion in motions)
        {
            if (!motion.IsNew) motion.ReadTransform();
            anyChanged |= motion.HasChanged;
        }

        if (anyChanged) Rebuild();
    }

    public void Step()
    {
        if (motions.Count == 0 && standIns.IsEmpty) return;
        Prepare();
        standIns.Update(motions);
        foreach (var motion in motions)
            motion.BeginStep();
        world.Step(Time.PhysicsStep, multiThread: false);
        foreach (var motion in motions)
            motion.EndStep(extractor);
    }

    /// <summary>Places the bodies for a frame that falls between two steps, so that they move evenly at any frame rate.</summary>
    public void Show(float fraction)
    {
        if (motions.Count == 0) return;
        foreach (var motion in motions)
            if (!motion.IsNew) motion.ReadTransform();
        foreach (var motion in motions)
            if (!motion.IsNew) motion.Show(fraction);
    }

    public void Dispose() => world.Dispose();

    private void Rebuild()
    {
        foreach (var motion in motions)
            motion.UntieIfChanged();

        foreach (var motion in motions)
        {
            if (!motion.HasChanged) continue;
            motion.FindSolids();
            if (motion is { IsNew: true, IsPartOfRagdoll: false }) extractor.Free(motion);
            motion.Build();
        }

        motions.Sort(static (a, b) => (a.Depth, a.Body.Id).CompareTo((b.Depth, b.Body.Id)));
        foreach (var motion in motions)
            motion.UpdateJoint();
    }
}
