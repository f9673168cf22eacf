/*
 * Describes a solid box once for two uses: MeshOf turns boxes into triangles for a navigation
 * mesh, and AddToScene makes a collider of the same shape. DistanceTo measures from the same box,
 * so tests can check clearances independently of the mesh.
 */
namespace Brontel.Vexa.Engine.Tests;

/// <summary>A box of a test level, turned by a pitch and a yaw in degrees.</summary>
internal sealed record Block(Vector3 Center, Vector3 Size, float Yaw = 0, float Pitch = 0)
{
    /// <summary>
    /// Its top lies at height 0, and at 60 wide it reaches past the 50 that MeshOf covers.
    /// </summary>
    public static readonly Block Ground = new(new(0, -0.5f, 0), new(60, 1, 60));

    /// <summary>
    /// Two triangles for each of the six faces, wound alike; the numbers are those that Corner
    /// takes.
    /// </summary>
    private static readonly int[] CornerOrder =
        [0, 1, 3, 0, 3, 2, 4, 6, 7, 4, 7, 5, 0, 4, 5, 0, 5, 1, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 5, 7, 1, 7, 3];

    private readonly Quaternion rotation = Quaternion.FromEuler(Pitch, Yaw, 0);

    public static NavigationMesh MeshOf(IEnumerable<Block> blocks)
    {
        var geometry = new NavigationGeometry(Bounds.Around(Vector3.Zero, new(50, 20, 50)));
        foreach (var block in blocks.Append(Ground)) geometry.AddSolid([.. CornerOrder.Select(block.Corner)]);
        return new NavigationMesh(geometry);
    }

    public void AddToScene() =>
        new SceneObject("Block") { Transform = { Position = Center, Rotation = rotation } }.Add(new BoxCollider { Size = Size });

    public float DistanceTo(Vector3 point)
    {
        // In the box's own frame, what exceeds half the size on each axis is the way to the
        // surface; inside, the distance is 0.
        var local = rotation.Inverted * (point - Center);
        return Vector3.Max(Vector3.Abs(local) - Size / 2, Vector3.Zero).Length();
    }

    /// <summary>
    /// Bits 0, 1 and 2 choose the far side in x, y and z, so 5 is the corner at +x, -y, +z.
    /// </summary>
    private Vector3 Corner(int bits) =>
        Center + Vector3.Transform(Size * (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f)), rotation);
}
