/*
 * Cuts a decal's print out of the surfaces inside its box, once, and adds it to a triangle list
 * whenever it is drawn. The constructor picks the renderers, and PrintOnRigid or PrintOnSkin
 * brings their vertices into the box's space, where the box runs from -1 to 1 on each axis.
 * PrintOnTriangle clips each triangle there with Cut and stores the piece relative to an object or
 * bone. AddTo takes the pieces back to the world through that anchor, so they follow its movement
 * without being cut again.
 */
using System.Buffers;

namespace Brontel.Vexa.Desktop;

/// <summary>The pieces of surface that a decal covers. Each moves with the object or bone it was cut from.</summary>
internal sealed class DecalPrint
{
    /// <summary>A triangle gains at most one corner from each of the box's six sides.</summary>
    private const int MostCorners = 9;

    /// <summary>Faces that turn further from the decal than this cosine would only smear it.</summary>
    private const float LeastFacing = 0.15f;

    /// <summary>The share of the way to the eye that a print is moved, to win the depth test without cracking at edges.</summary>
    private const float Lift = 0.004f;

    private readonly List<(Renderer View, Transform Anchor, Vertex[] Corners)> pieces = [];
    private readonly Matrix4x4 boxToWorld;
    private readonly Matrix4x4 worldToBox;
    private readonly Vector3 forward;

    public DecalPrint(Decal decal)
    {
        forward = decal.Transform.Forward;
        // The reach counts both ahead and behind: a size of 0.4 and a reach of 0.1 make a box of
        // 0.4 by 0.4 by 0.2.
        boxToWorld = Matrix4x4.CreateScale(decal.Size / 2, decal.Size / 2, decal.Reach)
            * Matrix4x4.CreateFromQuaternion(decal.Transform.Rotation) * Matrix4x4.CreateTranslation(decal.Transform.Position);
        // A size or reach of 0 leaves a flat box that has no inverse. The print then stays empty
        // and draws nothing.
        if (!Matrix4x4.Invert(boxToWorld, out worldToBox)) return;

        var own = decal.SceneObject.Root.AllInChildren<Renderer>();
        // A decal whose root holds a moving mesh or a skin prints only on that root's renderers.
        // Any other, even one with no renderers at all, prints on all the still meshes of the
        // scene.
        var isOnLevel = own.TrueForAll(view => view is not (MeshView { StandsStill: false } or SkinnedMeshView));
        foreach (var view in isOnLevel ? Scene.All<MeshView>().Where(view => view.StandsStill) : own.AsEnumerable())
        {
            // Body is set even if no triangle is hit, and with several skins the last one stays.
            // DecalPainter counts stains by it.
            if (view is MeshView { Mesh: { } rigid }) PrintOnRigid(view, rigid);
            else if (view is SkinnedMeshView { Mesh: { Skin.IsEmpty: false } skin } skinned) PrintOnSkin(Body = skinned, skin);
        }
    }

    /// <summary>The skin of whoever wears the decal.</summary>
    public SkinnedMeshView? Body { get; }

    private static Bounds Box => new(-Vector3.One, Vector3.One);

    public void AddTo(TriangleList triangles, Color color, Vector3 eye)
    {
        foreach (var (view, anchor, corners) in pieces)
        {
            if (!view.IsRunning) continue;
            var (toWorld, normal) = (anchor.Matrix, anchor.DirectionToWorld(corners[0].Normal));
            // Skips pieces that face away from the eye. One corner is enough to test, as a piece
            // is flat and its corners share a normal.
            if (Vector3.Dot(normal, eye - Vector3.Transform(corners[0].Position, toWorld)) < 0) continue;
            foreach (var corner in corners)
            {
                // At 10 units from the eye, a corner moves 0.04 towards it.
                var lifted = Vector3.Lerp(Vector3.Transform(corner.Position, toWorld), eye, Lift);
                triangles.Add(new Vertex(lifted, normal, corner.Uv, color));
            }

            triangles.JoinLast(corners.Length);
        }
    }

    /// <summary>Keeps the part of a convex polygon that lies within 1 along the direction, and counts its corners.</summary>
    private static int Cut(Span<Vector3> corners, int count, Vector3 direction)
    {
        // The result overwrites the corners while they are still being read, hence the copy.
        Span<Vector3> before = stackalloc Vector3[MostCorners];
        corners.CopyTo(before);
        var kept = 0;
        for (var i = 0; i < count && kept < MostCorners; i++)
        {
            var (from, to) = (before[i], before[(i + 1) % count]);
            // Distances past the plane, negative inside. From 0.5 to 2 they are -0.5 and 1, so the
            // new corner lies a third of the way along, at exactly 1. A corner on the plane gives
            // a product of 0 and is kept once, without a double.
            var (fromBeyond, toBeyond) = (Vector3.Dot(from, direction) - 1, Vector3.Dot(to, direction) - 1);
            if (fromBeyond <= 0) corners[kept++] = from;
            if (fromBeyond * toBeyond < 0 && kept < MostCorners)
                corners[kept++] = Vector3.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond));
        }

        return kept;
    }

    private void PrintOnRigid(Renderer view, Mesh mesh)
    {
        // Spares a mesh far from the decal the work on its triangles.
        if (!mesh.Bounds.Transformed(view.Transform.Matrix).Overlaps(Box.Transformed(boxToWorld))) return;
        var toBox = view.Transform.Matrix * worldToBox;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            PrintOnTriangle(view, view.Transform, InBox(mesh.Indices[i]), InBox(mesh.Indices[i + 1]), InBox(mesh.Indices[i + 2]));

        Vector3 InBox(int vertex) => Vector3.Transform(mesh.Vertices[vertex].Position, toBox);
    }

    private void PrintOnSkin(SkinnedMeshView view, Mesh mesh)
    {
        var toBox = view.Bones.Select((_, bone) => view.SkinMatrix(bone) * worldToBox).ToArray();
        // A rented array may be longer than asked for and hold old values, so the loops go by the
        // mesh's counts and not by the array's length.
        var inBox = ArrayPool<Vector3>.Shared.Rent(mesh.Vertices.Length);
        for (var i = 0; i < mesh.Vertices.Length; i++)
            inBox[i] = Vector3.Transform(mesh.Vertices[i].Position, mesh.Skin[i].Mix(toBox));

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            // The whole piece follows one bone, the stronger one of the triangle's first corner,
            // so it stays rigid where the skin itself would stretch.
            var anchor = view.Bones[mesh.Skin[mesh.Indices[i]].StrongerBone];
            PrintOnTriangle(view, anchor, inBox[mesh.Indices[i]], inBox[mesh.Indices[i + 1]], inBox[mesh.Indices[i + 2]]);
        }

        ArrayPool<Vector3>.Shared.Return(inBox);
    }

    private void PrintOnTriangle(Renderer view, Transform anchor, Vector3 a, Vector3 b, Vector3 c)
    {
        if (!new Bounds(a, a).Including(b).Including(c).Overlaps(Box)) return;
        // Taken in the world, since the box's uneven scale would tilt a normal worked out inside
        // it.
        var normal = Vector3.Cross(InWorld(b) - InWorld(a), InWorld(c) - InWorld(a));
        // A triangle without area keeps a normal of zero instead of dividing by zero, and the next
        // test then drops it.
        normal /= MathF.Max(normal.Length(), float.Epsilon);
        // The face must look against the decal's direction, within about 81 degrees of straight
        // on.
        if (Vector3.Dot(normal, forward) > -LeastFacing) return;

        Span<Vector3> corners = stackalloc Vector3[MostCorners];
        (corners[0], corners[1], corners[2]) = (a, b, c);
        var count = 3;
        // Cuts at 1 and at -1 on each axis, each cut working on what the last one left.
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            count = Cut(corners, Cut(corners, count, axis), -axis);
        // The bounds of a triangle can overlap the box where the triangle itself misses it, and
        // then too few corners are left.
        if (count < 3) return;

        var piece = new Vertex[count];
        for (var i = 0; i < count; i++)
        {
            // Maps -1 to 1 onto 0 to 1 with v running downwards: a corner at (0.5, 0.5) gets
            // (0.75, 0.25).
            var uv = new Vector2(1 + corners[i].X, 1 - corners[i].Y) / 2;
            piece[i] = new Vertex(anchor.ToLocal(InWorld(corners[i])), anchor.DirectionToLocal(normal), uv, Color.White);
        }

        pieces.Add((view, anchor, piece));
    }

    private Vector3 InWorld(Vector3 inBox) => Vector3.Transform(inBox, boxToWorld);
}
