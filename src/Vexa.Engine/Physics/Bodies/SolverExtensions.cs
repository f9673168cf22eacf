using Jitter2;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Brontel.Vexa.Engine;

internal static class SolverExtensions
{
    /// <summary>Removes a body so that what rested on it falls.</summary>
    public static void RemoveAndWakeNeighbours(this World world, SolverBody body)
    {
        foreach (var contact in body.Contacts)
            (contact.Body1 == body ? contact.Body2 : contact.Body1).SetActivationState(true);
        world.Remove(body);
    }
}
