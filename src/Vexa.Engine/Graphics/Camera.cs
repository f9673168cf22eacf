namespace Brontel.Vexa.Engine;

/// <summary>What a camera starts its picture from.</summary>
public enum Backdrop
{
    Sky,

    /// <summary>The picture of the cameras before it: only depth is cleared, so all that it draws lies in front.</summary>
    EarlierCameras,
}

/// <summary>
/// Looks along its forward axis and draws the scene while it is running. Screen points are pixels from the bottom left,
/// with the distance along the view axis as z, which is negative behind the camera.
/// </summary>
public sealed class Camera : Component
{
    private const float Far = 1000;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    /// <summary>Cameras draw from the lowest depth to the highest, and in the order of their creation at equal depth.</summary>
    public float Depth { get; set; }

    /// <summary>The mask of the layers that it draws.</summary>
    public int VisibleLayers { get; set; } = Layers.All;

    /// <summary>When set, it draws only this object and what hangs under it, of the layers that it draws.</summary>
    public Transform? Subject { get; set; }

    public Backdrop Backdrop { get; set; }

    /// <summary>Where the picture goes; none is the screen.</summary>
    public RenderTarget? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>The picture's width over its height.</summary>
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Takes the world to clip space, for row vectors, with depth from 0 to 1. Scale is ignored.</summary>
    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(SoundFieldOfView * Maths.RadiansPerDegree, Aspect, Near, Far);

    public Frustum Frustum => new(WorldToClip);

    /// <summary>Half the width and height of what is seen at a distance of 1.</summary>
    public Vector2 Opening => new Vector2(Aspect, 1) * Maths.Tan(SoundFieldOfView / 2);

    /// <summary>Whether the component is of what this camera draws, if it is a running renderer in view.</summary>
    public bool Draws(Component component) =>
        Layers.InMask(VisibleLayers, component.SceneObject.Layer) && (Subject is null || component.Transform.IsWithin(Subject));

    private float SoundFieldOfView => Maths.Clamp(FieldOfView, 0.01f, 179);

    /// <summary>A point level with the camera has no place on the screen, and is given its centre.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Transform.DirectionToLocal(worldPoint - Transform.Position);
        var offCenter = seen.Z == 0 ? Vector2.Zero : seen.XY / (Opening * seen.Z);
        return new Vector3((offCenter + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    public Vector3 ToWorld(Vector3 screenPoint) => Transform.Position + SightLine(screenPoint.XY) * screenPoint.Z;

    /// <summary>The line of sight through a pixel, from the near plane on.</summary>
    public Ray RayThrough(Vector2 pixel) => new(ToWorld(new Vector3(pixel, Near)), SightLine(pixel));

    private Vector3 SightLine(Vector2 pixel) =>
        Transform.DirectionToWorld(new Vector3((pixel / PixelSize * 2 - Vector2.One) * Opening, 1));
}
