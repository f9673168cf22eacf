namespace Brontel.Vexa.Content;

/// <summary>Chainable ways to put a new object in its place within its parent, or without one in the world.</summary>
internal static class Positioning
{
    extension(SceneObject placed)
    {
        public SceneObject PlacedAt(Vector3 position, float yaw = 0) =>
            placed.PlacedAt(new BonePose(position, Quaternion.FromYaw(yaw)));

        public SceneObject PlacedAt(BonePose pose)
        {
            placed.Transform.SetLocalPose(pose.Position, pose.Rotation);
            return placed;
        }
    }
}
