using System.Runtime.InteropServices;

namespace Brontel.Vexa.Desktop;

/// <summary>A mesh that is drawn by itself, as it stands in this frame.</summary>
/// <param name="Pose">Where its matrices lie among those of the frame; see <see cref="Solids.PoseOf"/>.</param>
internal readonly record struct Model(
    Renderer View, Mesh Mesh, Material Material, Bounds Bounds, Range Pose, bool Mirrored = false)
{
    public ShaderFeatures Features => View is SkinnedMeshView ? ShaderFeatures.Skinned : ShaderFeatures.None;
}

/// <summary>The scene's meshes, gathered once a frame: batches of what stands still, and models for the rest.</summary>
internal sealed class Solids : IDisposable
{
    /// <summary>As many as <c>vertex-input.glsl</c> has room for.</summary>
    private const int MostBones = 80;

    private static readonly Material Plain = new();

    private readonly List<Vector4> poses = [];
    private List<MeshView> batched = [];
    private List<MeshView> standingStill = [];

    public List<StillBatch> Batches { get; } = [];

    public List<Model> Models { get; } = [];

    /// <summary>Changes whenever the batches are built anew.</summary>
    public int BatchVersion { get; private set; }

    /// <summary>The pose of what is in the world's space already.</summary>
    public static Vector4[] InPlace { get; } = [Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ];

    public static bool IsSolid(Material material) => material.Blending is Blending.Opaque or Blending.Cutout;

    /// <summary>For the model, or for each of its bones, the three vectors that give a point's x, y and z.</summary>
    public ReadOnlySpan<Vector4> PoseOf(in Model model) => CollectionsMarshal.AsSpan(poses)[model.Pose];

    public void Gather()
    {
        Models.Clear();
        poses.Clear();
        standingStill.Clear();
        foreach (var view in Scene.All<MeshView>())
        {
            if (view.Mesh is not { } mesh) continue;
            if (view.StandsStill && IsSolid(view.Material ?? Plain)) standingStill.Add(view);
            else if (view.IsRunning) AddRigid(view, mesh);
        }

        foreach (var view in Scene.All<SkinnedMeshView>())
            if (view is { IsRunning: true, Mesh: { } mesh, Bones.Count: > 0 }) AddSkinned(view, mesh);

        if (!CollectionsMarshal.AsSpan(standingStill).SequenceEqual(CollectionsMarshal.AsSpan(batched))) Rebatch();
    }

    public void Dispose()
    {
        Batches.ForEach(batch => batch.Dispose());
        Batches.Clear();
    }

    private void Rebatch()
    {
        Dispose();
        (batched, standingStill) = (standingStill, batched);
        Batches.AddRange(batched.GroupBy(view => view.Material ?? Plain).Select(views => new StillBatch(views.Key, views)));
        BatchVersion++;
    }

    private void AddRigid(MeshView view, Mesh mesh)
    {
        var (matrix, first) = (view.Transform.Matrix, poses.Count);
        AddPose(matrix);
        var bounds = mesh.Bounds.Transformed(matrix);
        Models.Add(new Model(view, mesh, view.Material ?? Plain, bounds, first..poses.Count, matrix.GetDeterminant() < 0));
    }

    private void AddSkinned(SkinnedMeshView view, Mesh mesh)
    {
        var (joints, first) = (Bounds.Empty, poses.Count);
        for (var bone = 0; bone < Math.Min(view.Bones.Count, MostBones); bone++)
        {
            AddPose(view.SkinMatrix(bone));
            joints = joints.Including(view.Bones[bone].Position);
        }

        var flesh = (mesh.Bounds.Size * view.Transform.Scale).Length() / 6;
        Models.Add(new Model(view, mesh, view.Material ?? Plain, joints.Grown(flesh), first..poses.Count));
    }

    private void AddPose(Matrix4x4 matrix)
    {
        var columns = Matrix4x4.Transpose(matrix);
        poses.AddRange(columns.X, columns.Y, columns.Z);
    }
}
