namespace Brontel.Vexa.Scripts;

public static partial class Helper
{
    public const string NoiseColliderName = LayerName.NoiseCollider;
    public const float BlipSize = 30;

    private const int TrajectoryPoints = 50;

    /// <summary>A hidden, empty object that only marks a place.</summary>
    public static Transform NewMarker(string name, Transform? parent = null) =>
        new SceneObject(name, parent) { HiddenInHierarchy = true }.Transform;

    /// <summary>A marker with a shape that a tuning tool can show; its size is in hundredths.</summary>
    public static Transform NewObject(Transform parent, string name, MarkerShape shape, Color color, float size)
    {
        var marker = NewMarker(name);
        marker.SceneObject.Add(new MeshView { Mesh = shape.Mesh, Material = NewMaterial(color with { A = 0 }), Enabled = false });
        marker.LocalScale = new Vector3(size / 100);
        marker.PlaceUnder(parent);
        ChangeLayersRecursively(marker, LayerName.Character);
        return marker;
    }

    public static Material NewMaterial(Color color)
    {
        var material = new Material { Name = "Standard", Color = color };
        ChangeShaderMode.ChangeRenderMode(material, ChangeShaderMode.BlendMode.Fade);
        return material;
    }

    /// <summary>A canvas for a floating icon or bar. Under another canvas it is drawn as a part of that one.</summary>
    public static Canvas NewCanvas(string name, Transform parent)
    {
        // It keeps its size in the world, so that on the screen its units are pixels whatever the scale above it.
        var widget = Widget.Create(name, parent: null);
        widget.Transform.PlaceUnder(parent);
        return widget.SceneObject.Add(new Canvas { Space = CanvasSpace.World });
    }

    /// <summary>A minimap icon under the minimap's mask.</summary>
    public static Picture NewBlip(string name, Picture mapMask, Texture? icon)
    {
        var blip = NewCanvas(name, mapMask.Transform).SceneObject.Add(new Picture { Texture = icon, CatchesPointer = false });
        blip.Widget.Size = new Vector2(BlipSize);
        return blip;
    }

    /// <summary>Creates what hands the mouse and the fingers to the scene's widgets.</summary>
    public static void CreateEventManager(Transform parent) => new SceneObject("EventSystem", parent).Add<PointerRouter>();

    public static SceneObject NewUIElement(string name, Transform parent, Vector2 position, Vector2 size, Vector3 scale)
    {
        var widget = Widget.Create(name, parent);
        (widget.Offset, widget.Size, widget.Transform.LocalScale) = (position, size, scale);
        widget.SceneObject.Layer = GameLayer.Interface;
        return widget.SceneObject;
    }

    /// <summary>Creates the sphere within which enemies hear the character.</summary>
    public static void CreateNoiseCollider(Transform parent, Controller script)
    {
        var noise = new SceneObject(NoiseColliderName, parent) { Layer = GameLayer.NoiseCollider };
        noise.Add(new RigidBody { Kinematic = true, HasGravity = false });
        script.noiseCollider = noise.Add(new SphereCollider { Trigger = true });
    }

    /// <summary>Adds the line that shows the path of a grenade.</summary>
    public static void SetLineRenderer(ref Line? line, SceneObject owner, Material? material) => line = owner.Add(new Line
    {
        Enabled = false,
        Material = material,
        CastsShadows = false,
        Points = new Vector3[TrajectoryPoints],
        Width = 0.1f,
        WidthAlong = Curve.Eased((0, 0.5f), (1, 1)),
    });
}
