using System.Runtime.InteropServices;

namespace Brontel.Vexa.Engine;

/// <summary>Makes a box of the level walkable, as one numbered area, for as long as the component runs.</summary>
public class NavigationSurface : Component
{
    private NavigationMesh? mesh;

    /// <summary>The area's number, 0 to 31.</summary>
    public int Area { get; set; }

    /// <summary>The middle of the box, from the object's position. The box lies along the world's axes.</summary>
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = new(50, 20, 50);

    public int AreaMask => 1 << Area;

    /// <summary>Built once, in the first frame or when first asked for, from the fixed colliders of that moment.</summary>
    public NavigationMesh Mesh => Build();

    internal NavigationMesh Build() => mesh ??= new NavigationMesh(GatherGeometry());

    private protected override void Register() => Runtime.Navigation.Surfaces.Set(this, present: true);

    private protected override void Unregister() => Runtime.Navigation.Surfaces.Set(this, present: false);

    private NavigationGeometry GatherGeometry()
    {
        var box = Bounds.Around(Transform.Position + Center, Size);
        var geometry = new NavigationGeometry(box);
        var reach = box.Grown(NavigationGeometry.Headroom);
        List<Vector3> triangles = [];
        foreach (var collider in Runtime.Stage.Index.All<Collider>())
        {
            if (!IsFixed(collider) || !collider.Bounds.Overlaps(reach)) continue;
            triangles.Clear();
            collider.AppendTriangles(triangles);
            if (collider is MeshCollider) geometry.AddShell(CollectionsMarshal.AsSpan(triangles));
            else geometry.AddSolid(CollectionsMarshal.AsSpan(triangles));
        }

        return geometry;
    }

    private static bool IsFixed(Collider collider) =>
        collider is { Enabled: true, Trigger: false, Body: null } and not CharacterMover
        && collider.SceneObject.GetInParents<NavigationAgent>() is null;
}
