namespace Brontel.Vexa.Content;

/// <summary>Swaps left and right.</summary>
public static class Mirroring
{
    extension(Vector3 vector)
    {
        public Vector3 Mirrored => vector with { X = -vector.X };

        /// <summary>The mirror image of Euler angles.</summary>
        public Vector3 MirroredAngles => new(vector.X, -vector.Y, -vector.Z);
    }

    extension(Quaternion rotation)
    {
        public Quaternion Mirrored => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);
    }
}
