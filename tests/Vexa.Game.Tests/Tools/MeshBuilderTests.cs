/*
 * Builds each solid of a table together with its mirror image and checks by normals and volume
 * that the surface is closed and turned outward. The table pairs a model with the volume that
 * geometry predicts. The theory receives only names and looks the rest up.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes follow from the sizes: the L has area 3, so a depth of 2 gives 6; the pyramid has 2
    /// * 2 * 3 / 3 = 4, which leaning does not change.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Vector3.One, new(1, 2, 3)), 6),
        ["box bevelled to an octahedron"] = (m => m.Box(Vector3.One, new(2), bevel: 1), 4f / 3),
        ["pyramid"] = (m => m.Box(Vector3.Zero, new(2, 3, 2), taper: Vector2.Zero, lean: Vector2.One), 4),
        ["cone pointing down"] = (m => m.Cone(Vector3.Up * 3, Vector3.Zero, 1, sides: 64), MathF.PI),
        ["tube"] = (m => m.Tube(Vector3.Zero, Vector3.Right, 2, 1, sides: 64), 3 * MathF.PI),
        ["sphere"] = (m => m.Sphere(Vector3.One, 1, sides: 64), 4 * MathF.PI / 3),
        ["concave outline"] = (m => m.ExtrudeX(Ell, 2), 6),
        ["concave outline, reversed and bevelled"] = (m => m.ExtrudeZ([.. Enumerable.Reverse(Ell)], 2, bevel: 0.02f), 6),
        ["mirrored copy"] = (m => m.Mirrored(() => m.Add(MeshBuilder.Model(part => part.ExtrudeY(Ell, 1)))), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outward_also_when_mirrored(string name)
    {
        var builder = new MeshBuilder { Smoothing = 30 };
        using (builder.At(new Vector3(5, 1, 2), pitch: 20, yaw: 70)) builder.Mirrored(() => Solids[name].Model(builder));
        var mesh = builder.Build();

        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) =
                (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(front, a.Normal) > -1e-5f, "A triangle is lit from behind.");
            // Signed volume of the tetrahedron between the origin and this triangle. Over a closed
            // surface these add up to the enclosed volume, and inward triangles count negative: a
            // box of 6 whose mirror image kept its winding would give 6 - 6 = 0 instead of 12.
            volume += Vector3.Dot(a.Position, front) / 6;
        }

        Assert.InRange(volume / 2 / Solids[name].Volume, 0.99f, 1.01f);
    }
}
