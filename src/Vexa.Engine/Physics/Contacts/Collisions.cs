/*
 * Decides which collider pairs the solver may test, and turns the touches it finds into one report
 * for each new meeting. The broad-phase filter drops pairs, and the narrow-phase filter gathers
 * the touching ones in now. Report has to follow a step's filter calls: it compares now with
 * before, then swaps them for the next step.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brontel.Vexa.Engine;

/// <summary>Tells the solver which solids may collide, and reports those that have newly met.</summary>
internal sealed class Collisions : IBroadPhaseFilter, INarrowPhaseFilter
{
    // The solver also looks ahead at pairs that are still apart.
    private const float Touching = 0.02f;

    private ContactSet before = new();
    private ContactSet now = new();

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        MayCollide(((SolverShape)proxyA).Entry, ((SolverShape)proxyB).Entry);

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = (((SolverShape)shapeA).Entry, ((SolverShape)shapeB).Entry);
        // A negative penetration is a gap: at -0.01 the pair counts as touching, at -0.03 it does
        // not.
        if (penetration > -Touching && (a.Listens || b.Listens)) now.Add(new Contact(a, b));
        return true;
    }

    public void Report()
    {
        // The solver says nothing of sleeping bodies, which still touch what they did.
        foreach (ref var contact in before.Items)
            if (contact.IsIntact && IsAtRest(contact.First) && IsAtRest(contact.Second)) now.Add(contact);

        // Makes the order of reports depend on the serials, not on when the solver found each
        // pair.
        now.Items.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (ref var contact in now.Items)
            if (!before.Contains(contact)) contact.Report(ContactNews.Collision);

        (before, now) = (now, before);
        now.Clear();
    }

    /// <summary>
    /// True without a Motion, and also for a body that has just fallen asleep or woken, so its old
    /// contact carries over and is not reported anew.
    /// </summary>
    private static bool IsAtRest(ColliderEntry entry) => entry.Body?.Motion is not { WasAwake: true, IsAwake: true };

    /// <summary>
    /// Passes and Encloses are one-sided, so each is asked both ways round.
    /// </summary>
    private static bool MayCollide(ColliderEntry a, ColliderEntry b) =>
        !Encloses(a, b) && !Encloses(b, a) && !Passes(a, b) && !Passes(b, a) && (a.Body?.Motion, b.Body?.Motion) switch
        {
            ({ } one, { } other) => !one.IsJointNeighbourOf(other),
            _ => true,
        };

    private static bool Passes(ColliderEntry loose, ColliderEntry other) =>
        loose.Body?.PassesThrough is { } holder && other.SceneObject.Transform.IsWithin(holder);

    private static bool Encloses(ColliderEntry mover, ColliderEntry part) =>
        mover.Collider is CharacterMover && part.SceneObject.Transform.IsWithin(mover.SceneObject.Transform);
}
