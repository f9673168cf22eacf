namespace Brontel.Vexa.Content;

/// <summary>A model with its colliders, to be placed any number of times. Each placing is a root of the scene.</summary>
public sealed class LevelPiece(string name, SurfaceKind kind)
{
    private readonly List<Bounds> boxes = [];
    private readonly List<Bounds> treads = [];
    private readonly List<(LevelPiece Piece, Vector3 Position, float Yaw)> companions = [];

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>A simple closed shape to collide with, where boxes will not do.</summary>
    public Mesh? Hull { get; set; }

    /// <summary>Whether it is low or open enough for enemies to see past it.</summary>
    public bool IsCover { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>Whether bullets fly through it, as through wire mesh, though no body can pass.</summary>
    public bool IsSeeThrough { get; set; }

    /// <summary>Whether it is foliage, a roof on posts or a mast, which the view from above takes out of its way.</summary>
    public bool IsCanopy { get; set; }

    /// <summary>Above 0, the piece lies loose and can be pushed about.</summary>
    public float Mass { get; set; }

    public void Solid(Vector3 center, Vector3 size) => boxes.Add(Bounds.Around(center, size));

    /// <summary>Makes a box solid that stands on the piece's origin.</summary>
    public void Solid(float width, float height, float depth) =>
        Solid(Vector3.Up * height / 2, new Vector3(width, height, depth));

    /// <summary>Adds a box that feet are placed on and bullets strike, but that stops no body.</summary>
    public void Tread(Vector3 center, Vector3 size) => treads.Add(Bounds.Around(center, size));

    /// <summary>Makes four square posts solid, which stand so far from the origin in x and in z.</summary>
    public void SolidPosts(float reach, float width, float height)
    {
        for (var yaw = 0; yaw < 360; yaw += 90)
            Solid(Quaternion.FromYaw(yaw) * new Vector3(reach, height / 2, reach), new(width, height, width));
    }

    /// <summary>Has another piece placed along with this one, as a root of its own.</summary>
    public void Bring(LevelPiece other, float x = 0, float z = 0, float yaw = 0, float y = 0) =>
        companions.Add((other, new Vector3(x, y, z), yaw));

    public SceneObject At(float x, float z, float yaw = 0, float y = 0, float scale = 1) => At(new Vector3(x, y, z), yaw, scale);

    public SceneObject At(Vector3 position, float yaw = 0, float scale = 1)
    {
        var placed = new SceneObject(name).PlacedAt(position, yaw);
        placed.Transform.LocalScale = new Vector3(scale);
        if (Mesh is { Indices.IsEmpty: false })
            placed.Add(new MeshView { Mesh = Mesh, Material = Material, CastsShadows = CastsShadows, StandsStill = Mass == 0 });
        if (boxes.Count > 0 || Hull is not null) MakeSolid(placed);
        if (IsCanopy) placed.Add<Canopy>();
        foreach (var companion in companions)
            HideWith(placed, companion.Piece.At(placed.Transform.ToWorld(companion.Position), yaw + companion.Yaw, scale));
        return placed;
    }

    public void AtEach(params ReadOnlySpan<(float X, float Z, float Yaw)> spots)
    {
        foreach (var (x, z, yaw) in spots) At(x, z, yaw);
    }

    // What casts no shadow lies on the ground, and is in nobody's way; a canopy gives way by itself.
    private static void HideWith(SceneObject placed, SceneObject companion)
    {
        if (!placed.Has<Collider>() || placed.Get<MeshView>() is not { } building || companion.Has<Canopy>()) return;
        if (companion.Get<MeshView>() is { CastsShadows: true } part)
            (placed.Get<Cutaway>() ?? placed.Add(new Cutaway { Building = building })).Parts.Add(part);
    }

    private void MakeSolid(SceneObject placed)
    {
        foreach (var box in boxes)
            placed.Add(new BoxCollider { Center = box.Center, Size = box.Size, Trigger = kind == SurfaceKind.Grass });
        foreach (var tread in treads)
            placed.Add(new BoxCollider { Center = tread.Center, Size = tread.Size, Trigger = true });
        if (Hull is not null) placed.Add(new MeshCollider { Mesh = Hull });
        if (Mass > 0) placed.Add(new RigidBody { Mass = Mass });
        placed.Add(new Surface
        {
            Material = Surfaces.Of(kind),
            Cover = IsCover,
            Grass = kind == SurfaceKind.Grass,
            SeeThrough = IsSeeThrough,
        });
    }
}
