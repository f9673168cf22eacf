namespace Brontel.Vexa.Engine;

/// <summary>What the standard vectors lack. The frame is left-handed: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    private const float TooShortToNormalize = 1e-6f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The level direction of a heading in degrees: 0 along z, 90 along x.</summary>
        public static Vector3 FromYaw(float yaw) => new(Maths.Sin(yaw), 0, Maths.Cos(yaw));

        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector3 Normalized => vector.Length() is var length and > TooShortToNormalize ? vector / length : Vector3.Zero;

        /// <summary>The vector on the ground plane, with y at 0.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public float Smallest => Math.Min(vector.X, Math.Min(vector.Y, vector.Z));

        public float Largest => Math.Max(vector.X, Math.Max(vector.Y, vector.Z));

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The direction's heading in degrees: 0 along z, 90 along x.</summary>
        public float Yaw => Maths.Atan2(vector.X, vector.Z);

        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 Perpendicular =>
            Vector3.Cross(MathF.Abs(vector.Normalized.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, vector).Normalized;

        public Vector3 LimitedTo(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>The part of the vector that runs along a direction.</summary>
        public Vector3 Along(Vector3 direction) => direction.Normalized * Vector3.Dot(vector, direction.Normalized);

        /// <summary>The part of the vector that lies in the plane with the given normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction of a clock's hand, so many degrees from straight up.</summary>
        public static Vector2 Clockwise(float degrees) => new(Maths.Sin(degrees), Maths.Cos(degrees));

        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector2 Normalized => vector.Length() is var length and > TooShortToNormalize ? vector / length : Vector2.Zero;

        public float Smallest => Math.Min(vector.X, vector.Y);

        public float Largest => Math.Max(vector.X, vector.Y);

        public Vector2 LimitedTo(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;
    }
}
