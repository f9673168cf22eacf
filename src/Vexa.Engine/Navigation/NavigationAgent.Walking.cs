/*
 * Carries an agent along its path, one call to Step at a time. Step first takes over any outside
 * move of the object, then renews the path if needed, drops corners already passed, chooses a
 * velocity and slides the spot across the floor grid by it. A wall touched in Advance sets
 * brushedWall, which lets NeedsPlan ask for a new path in a later step even though the destination
 * stands still.
 */
namespace Brontel.Vexa.Engine;

public sealed partial class NavigationAgent
{
    private const float Acceleration = 14;
    private const float TurnSpeed = 360;
    private const float ArrivalDistance = 0.05f;

    /// <summary>A destination that has moved by less than <see cref="FarMove"/> waits this long for its new path.</summary>
    private const float PlanInterval = 0.4f;
    private const float FarMove = 2;

    /// <summary>After being held up for so long, an agent squeezes past the others for as long again.</summary>
    private const float Patience = 1;

    private Vector3? plannedFor;
    private Vector3 bodyPosition;
    private float sincePlan;
    private bool brushedWall;
    private float heldUpFor;
    private float squeezesFor;

    internal void Step(float seconds, ReadOnlySpan<Occupant> crowd)
    {
        if (!IsOnMesh) return;
        // bodyPosition is where the last step or attachment left the object, so a difference means
        // that something else has moved it since.
        if (MovesBody && Transform.Position != bodyPosition) Position = Transform.Position;

        sincePlan += seconds;
        if (destination is { } wanted && NeedsPlan(wanted)) Plan(wanted);
        PassCorners();

        Velocity = Maths.Approach(Velocity, ChooseVelocity(seconds, crowd), Acceleration * seconds);
        if (Velocity != Vector3.Zero) Advance(seconds);
        if (MovesBody) Transform.Position = spot.Position;
        bodyPosition = Transform.Position;
    }

    /// <summary>
    /// Attaching to a mesh clears plannedFor, so the first step after it plans without waiting.
    /// </summary>
    private bool NeedsPlan(Vector3 wanted) =>
        plannedFor is not { } planned || Vector3.Distance(planned, wanted) > FarMove
        || (sincePlan >= PlanInterval && (planned != wanted || brushedWall));

    private void Plan(Vector3 wanted)
    {
        surface!.Mesh.FindPath(spot, wanted, corners);
        (plannedFor, sincePlan, brushedWall) = (wanted, 0, false);
    }

    private void PassCorners()
    {
        while (corners.Count > 0 && IsPast(corners[0])) corners.RemoveAt(0);

        // Somebody may stand on a corner, so it is enough to see the one after it.
        bool IsPast(Spot corner) =>
            (corner.Position - spot.Position).Flat.Length() < ArrivalDistance && Floor.CanWalkStraight(spot, corner)
            || (corners.Count > 1 && Floor.CanWalkStraight(spot, corners[1]));
    }

    private Vector3 ChooseVelocity(float seconds, ReadOnlySpan<Occupant> crowd)
    {
        if (Halted || corners.Count == 0 || Speed <= 0) return Vector3.Zero;

        var wayLeft = WayLeft();
        // Stopping from this speed within wayLeft takes only half of Acceleration, which leaves
        // slack. At the default Speed, braking starts 3.5² / 14 = 0.875 before the end.
        var brakingSpeed = MathF.Sqrt(Acceleration * wayLeft);
        var wanted = (corners[0].Position - spot.Position).Flat.Normalized * MathF.Min(Speed, brakingSpeed);

        squeezesFor -= seconds;
        if (squeezesFor > 0) return wanted;

        // Whoever stands on the goal itself is waited for, not pushed through.
        var isHeldUp = Vector3.Dot(Velocity, wanted) < wanted.LengthSquared() / 4 && wayLeft > 4 * Radius;
        // Time held up drains at half the rate at which it builds, so a brief spurt does not clear
        // it: 0.8 s held and 0.4 s free leave 0.6 s.
        heldUpFor = MathF.Max(0, heldUpFor + (isHeldUp ? seconds : -seconds / 2));
        if (heldUpFor > Patience) (heldUpFor, squeezesFor) = (0, Patience);
        return Avoidance.Steer(Observe(), wanted, wayLeft, crowd);
    }

    private void Advance(float seconds)
    {
        var from = spot.Position;
        spot = Floor.Slide(spot, from + Velocity * seconds, out var blocked);
        if (TurnsBody && !Halted)
            Transform.Rotation = Maths.Approach(Transform.Rotation, Quaternion.Facing(Velocity), TurnSpeed * seconds);
        if (!blocked) return;

        brushedWall = true;
        // Keeps only the motion that the wall allowed, so the next step starts from the real
        // speed. NavigationWorld skips steps of zero seconds, which this division relies on.
        Velocity = (spot.Position - from).Flat / seconds;
    }

    private float WayLeft()
    {
        var (length, from) = (0f, spot.Position);
        foreach (var corner in corners)
            (length, from) = (length + Vector3.Distance(from, corner.Position), corner.Position);
        return length;
    }
}
