namespace Brontel.Vexa.Engine;

/// <summary>An agent or an obstacle as the others see it at the start of a frame.</summary>
internal readonly record struct Occupant(int Id, Vector3 Position, Vector3 Velocity, float Radius, float Height);

/// <summary>Bends a walker's course round the rest of the crowd.</summary>
internal static class Avoidance
{
    private const float LookAheadSeconds = 2;
    private const float LookAheadDistance = 6;
    private const float Elbowroom = 0.25f;
    private const float Swerve = 1.5f;
    private const float PushPerMetreOfOverlap = 3;

    /// <summary>The velocity to take instead of the wanted one, on the way to a goal at the given distance.</summary>
    public static Vector3 Steer(in Occupant self, Vector3 wanted, float wayLeft, ReadOnlySpan<Occupant> crowd)
    {
        var speed = wanted.Length();
        var right = Vector3.Cross(Vector3.Up, wanted.Normalized);
        var swerve = 0f;
        foreach (ref readonly var other in crowd)
        {
            // There is no going round somebody who stands on the goal.
            var range = Math.Clamp(wayLeft - other.Radius, 0, LookAheadDistance);
            if (IsWithin(self, other, range)) swerve += SwerveFor(self, other, wanted, right);
        }

        var velocity = (wanted + right * (Math.Clamp(swerve, -1, 1) * Swerve * speed)).LimitedTo(speed);
        foreach (ref readonly var other in crowd)
            if (IsWithin(self, other, self.Radius + other.Radius)) velocity = KeepApart(self, other, velocity);
        return velocity.LimitedTo(speed);
    }

    private static bool IsWithin(in Occupant self, in Occupant other, float distance)
    {
        var offset = other.Position - self.Position;
        return offset.X * offset.X + offset.Z * offset.Z < distance * distance
            && offset.Y < self.Height && -offset.Y < other.Height && other.Id != self.Id;
    }

    /// <summary>How hard to bear right (or, below zero, left): more the sooner and the closer the two would meet.</summary>
    private static float SwerveFor(in Occupant self, in Occupant other, Vector3 wanted, Vector3 right)
    {
        var offset = (other.Position - self.Position).Flat;
        var closing = wanted - other.Velocity;
        var approach = Vector3.Dot(offset, closing);
        if (approach <= 0 || Vector3.Dot(offset, wanted) <= 0) return 0;

        var seconds = approach / closing.LengthSquared();
        var miss = offset - closing * seconds;
        var room = self.Radius + other.Radius + Elbowroom;
        var urgency = Maths.Progress(LookAheadSeconds, 0, seconds) * Maths.Progress(room, room / 2, miss.Length());

        // Two who meet head on both keep right.
        return Vector3.Dot(miss, right) > 0.05f ? -urgency : urgency;
    }

    private static Vector3 KeepApart(in Occupant self, in Occupant other, Vector3 velocity)
    {
        var offset = (other.Position - self.Position).Flat;
        var towards = offset.Normalized;
        var allowed = (offset.Length() - self.Radius - other.Radius) * PushPerMetreOfOverlap;
        return velocity - towards * MathF.Max(0, Vector3.Dot(velocity, towards) - allowed);
    }
}
