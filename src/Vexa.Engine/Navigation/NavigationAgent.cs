namespace Brontel.Vexa.Engine;

/// <summary>Walks its object across a navigation mesh to a destination, round other agents and obstacles.</summary>
public sealed partial class NavigationAgent : Component
{
    /// <summary>How far from a mesh an agent may stand and still be put on it.</summary>
    private const float AttachRadius = 4;

    /// <summary>A position set farther than this from where a walk to it would end is a jump, not a step.</summary>
    private const float JumpDistance = 1;

    private readonly List<Spot> corners = new(16);
    private NavigationSurface? surface;
    private Spot spot;
    private Vector3? destination;

    /// <summary>The room that others leave it. Walls are kept at the mesh's own distance.</summary>
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    public float Speed { get; set; } = 3.5f;

    /// <summary>A halted agent stands, and keeps its path for later.</summary>
    public bool Halted { get; set; }

    /// <summary>Whether the object follows <see cref="Position"/>.</summary>
    public bool MovesBody { get; set; } = true;

    public bool TurnsBody { get; set; } = true;

    public bool IsOnMesh => surface is { IsRunning: true } || TryAttach(Transform.Position);

    public Vector3 Velocity { get; private set; }

    /// <summary>Where the agent is on its mesh, which need not be where its object is. Setting it stays on the mesh.</summary>
    public Vector3 Position
    {
        get => IsOnMesh ? spot.Position : Transform.Position;
        set
        {
            if (!IsOnMesh) return;
            spot = Floor.Slide(spot, value, out _);
            if (Vector3.Distance(spot.Position, value) > JumpDistance) TryAttach(value);
        }
    }

    /// <summary>
    /// Where to walk; without one, where the agent is. It may be off the mesh or out of reach, and may be set every frame.
    /// </summary>
    public Vector3 Destination
    {
        get => destination ?? Position;
        set
        {
            if (value.AllFinite) destination = value;
        }
    }

    /// <summary>The point that the agent heads for; at the end of its path, where it is.</summary>
    public Vector3 NextCorner => corners.Count > 0 ? corners[0].Position : Position;

    /// <summary>Whether the agent is within a distance of the end of its path, which may fall short of the destination.</summary>
    public bool IsNearPathEnd(float distance) => destination is { } wanted && plannedFor == wanted && WayLeft() <= distance;

    private FloorGrid Floor => surface!.Mesh.Floor;

    internal Occupant Observe() => new(Id, spot.Position, Velocity, Radius, Height);

    private protected override void Register() => Runtime.Navigation.Agents.Set(this, present: true);

    private protected override void Unregister()
    {
        Runtime.Navigation.Agents.Set(this, present: false);
        (surface, Velocity) = (null, Vector3.Zero);
    }

    private bool TryAttach(Vector3 position)
    {
        if (!IsRunning || Runtime.Navigation.Nearest(position, AttachRadius, Navigation.AnyArea) is not { } found) return false;
        (surface, spot) = found;
        (plannedFor, bodyPosition) = (null, Transform.Position);
        corners.Clear();
        return true;
    }
}
