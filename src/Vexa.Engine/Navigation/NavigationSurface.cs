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
        return geometry;
    }
}
