namespace Brontel.Vexa.Engine;

/// <summary>
/// Rotations in degrees. Euler angles roll about z, then pitch about x (positive looks down), then yaw about y.
/// In <c>a * b</c> the rotation b comes first.
/// </summary>
public static class QuaternionExtensions
{
    private const double Gimbal = 0.9999999;

    // Rounding leaves an upright object a hair below zero, which must not read as 359.99.
    private const float AngleNoise = 1e-3f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector)
        {
            var axis = new Vector3(turn.X, turn.Y, turn.Z);
            var twist = 2 * Vector3.Cross(axis, vector);
            return vector + turn.W * twist + Vector3.Cross(axis, twist);
        }

        /// <summary>The same rotation at length 1; the all-zero quaternion counts as no rotation.</summary>
        public Quaternion Normalized => rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        /// <summary>The opposite of a unit rotation.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll in 0..360, with the pitch in 0..90 or 270..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var unit = rotation.Normalized;
                double x = unit.X, y = unit.Y, z = unit.Z, w = unit.W;
                var sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                if (Math.Abs(sinPitch) > Gimbal) return new Vector3(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);

                return new Vector3(
                    Degrees(Math.Asin(sinPitch)),
                    Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                    Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
            }
        }

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion FromEuler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Maths.RadiansPerDegree, pitch * Maths.RadiansPerDegree, roll * Maths.RadiansPerDegree);

        public static Quaternion FromYaw(float yaw) => Quaternion.About(Vector3.UnitY, yaw);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.RadiansPerDegree).Normalized;

        /// <summary>The upright rotation whose forward axis is the direction; none for a zero direction.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.Facing(direction, Vector3.UnitY);

        /// <summary>The rotation that faces the direction, with its up axis leaning toward <paramref name="up"/>.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3 up)
        {
            var forward = direction.Normalized;
            var right = Vector3.Cross(up, forward).Normalized;
            if (right == Vector3.Zero) return Quaternion.Between(Vector3.UnitZ, forward);

            var axes = Matrix4x4.Create(new(right, 0), new(Vector3.Cross(forward, right), 0), new(forward, 0), Vector4.UnitW);
            return Quaternion.CreateFromRotationMatrix(axes).Normalized;
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var closeness = 1 + Vector3.Dot(from, to);
            if (closeness < 1e-6f) return new Quaternion(from.Perpendicular, 0);
            return new Quaternion(Vector3.Cross(from, to), closeness).Normalized;
        }
    }

    private static float Degrees(double radians)
    {
        var angle = Maths.Wrap360((float)double.RadiansToDegrees(radians));
        return angle is < AngleNoise or > 360 - AngleNoise ? 0 : angle;
    }
}
