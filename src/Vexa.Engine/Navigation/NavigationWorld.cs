/*
 * Runs navigation for one runtime: Step builds the surfaces' meshes, records obstacles and agents
 * as a crowd and then moves the agents through it, while Nearest searches the surfaces that match
 * an area mask.
 */
using System.Runtime.InteropServices;

namespace Brontel.Vexa.Engine;

/// <summary>The surfaces, agents and obstacles of one runtime.</summary>
internal sealed class NavigationWorld
{
    private readonly List<Occupant> crowd = [];

    public OrderedSet<NavigationSurface> Surfaces { get; } = new();

    public OrderedSet<NavigationAgent> Agents { get; } = new();

    public OrderedSet<NavigationObstacle> Obstacles { get; } = new();

    public (NavigationSurface Surface, Spot Spot)? Nearest(Vector3 position, float radius, int areaMask)
    {
        (NavigationSurface, Spot)? nearest = null;
        foreach (var surface in Surfaces.Items)
        {
            if ((surface.AreaMask & areaMask) == 0 || surface.Mesh.NearestSpot(position, radius) is not { } spot) continue;
            nearest = (surface, spot);
            // Shrinks the search to the best distance so far, so a later surface has to come at
            // least as near.
            radius = Vector3.Distance(position, spot.Position);
        }

        return nearest;
    }

    public void Step(float seconds)
    {
        foreach (var surface in Surfaces.Items) surface.Build();
        if (seconds <= 0) return;

        // The crowd is filled before any agent steps, so all of them steer by the same snapshot,
        // whatever their order.
        crowd.Clear();
        foreach (var obstacle in Obstacles.Items) crowd.Add(obstacle.Observe(seconds));
        foreach (var agent in Agents.Items)
            if (agent.IsOnMesh) crowd.Add(agent.Observe());

        foreach (var agent in Agents.Items) agent.Step(seconds, CollectionsMarshal.AsSpan(crowd));
    }
}
