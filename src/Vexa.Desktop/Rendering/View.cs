namespace Brontel.Vexa.Desktop;

/// <summary>A camera as it stands in this frame, and the tests of what is worth drawing for it.</summary>
internal readonly struct View(Camera camera, QualityProfile quality)
{
    private readonly float smallestSizeAtOneMetre = quality.SmallestDetail * 2 * camera.Opening.Y;

    public Camera Camera => camera;

    public Frustum Frustum { get; } = camera.Frustum;

    public Vector3 Eye { get; } = camera.Transform.Position;

    public Vector3 Right { get; } = camera.Transform.Right;

    public Vector3 Up { get; } = camera.Transform.Up;

    /// <summary>The width of a pixel at a distance of 1.</summary>
    public float PixelWidth { get; } = 2 * camera.Opening.Y / (camera.PixelSize.Y * quality.Resolution);

    /// <summary>A texture's rows run from the top and OpenGL's from the bottom.</summary>
    public bool UpsideDown => camera.Target is not null;

    public bool FillsScreen => camera is { Target: null, Backdrop: not Backdrop.EarlierCameras };

    /// <summary>With depth from -1 to 1, as OpenGL has it.</summary>
    public Matrix4x4 WorldToClip =>
        camera.WorldToClip * Matrix4x4.CreateScale(1, UpsideDown ? -1 : 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public bool Shows(Component component) => component.IsRunning && camera.Draws(component);

    public bool Sees(Bounds bounds) =>
        Frustum.Touches(bounds) && bounds.Size.Length() >= smallestSizeAtOneMetre * DistanceTo(bounds.Center);

    public float DistanceTo(Vector3 point) => Vector3.Distance(Eye, point);
}
