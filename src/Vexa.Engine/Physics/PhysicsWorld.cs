namespace Brontel.Vexa.Engine;

/// <summary>The physics of one runtime: where its colliders are, how its bodies move, and who is told of contacts.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly TriggerContacts triggers;
    private readonly Collisions collisions = new();

    public PhysicsWorld()
    {
        triggers = new TriggerContacts(Index);
        Simulation = new Simulation(Index, collisions);
    }

    public ColliderIndex Index { get; } = new();

    public Simulation Simulation { get; }

    public void Step()
    {
        Simulation.Step();
        triggers.Detect();
        triggers.Report();
        collisions.Report();
    }

    public void Dispose() => Simulation.Dispose();
}
