/*
 * Checks a camera's projection, its inverse, its rays and its frustum against values worked out by
 * hand. The tests share one camera at a height of 2 that renders to a target of 200 by 100 pixels.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Camera camera;

    // It looks along x, so its right is -z; at a distance of 10 it sees 20 to either side and 10 up and down.
    public CameraTests()
    {
        camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90, Target = new RenderTarget(200, 100) });
        camera.Transform.SetPose(new Vector3(0, 2, 0), Quaternion.FromYaw(90));
        // The expected values ignore this scale, so it must not leak into the projection.
        camera.Transform.LocalScale = new Vector3(3);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Pixels count upwards from the bottom left: the second point is 10 of 20 to the right and 5
    /// of 10 up, hence 100 + 50 and 50 + 25. The last two points fail on depth alone, one before
    /// the near plane and one past the far plane.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 0, 100, 50, true)]
    [InlineData(10, 7, -10, 150, 75, true)]
    [InlineData(10, 2, 22, -10, 50, false)]
    [InlineData(10, 13, 0, 100, 105, false)]
    [InlineData(-10, 2, 0, 100, 50, false)]
    [InlineData(0.2f, 2, 0, 100, 50, false)]
    [InlineData(1010, 2, 0, 100, 50, false)]
    public void Points_go_to_the_screen_and_back(float x, float y, float z, float pixelX, float pixelY, bool seen)
    {
        var point = new Vector3(x, y, z);
        var onScreen = camera.ToScreen(point);

        // The third component is the depth along the view, which equals x here and is negative
        // behind the camera.
        Assert.InRange(Vector3.Distance(new Vector3(pixelX, pixelY, x), onScreen), 0, 0.01f);
        Assert.InRange(Vector3.Distance(point, camera.ToWorld(onScreen)), 0, 0.01f);
        Assert.Equal(seen, camera.Frustum.Contains(point));
    }

    [Fact]
    public void A_ray_leaves_the_near_plane_through_its_pixel()
    {
        var ray = camera.RayThrough(new Vector2(150, 75));

        Assert.Equal(camera.Near, ray.Origin.X, 0.001f);
        Assert.InRange(Maths.Angle(ray.Direction, new Vector3(10, 5, -10)), 0, 0.01f);
    }

    /// <summary>
    /// The box runs along z far past both sides of the view, so a test of its corners alone would
    /// miss it.
    /// </summary>
    [Fact]
    public void A_box_is_seen_though_all_its_corners_are_out_of_sight() =>
        Assert.True(camera.Frustum.Touches(Bounds.Around(new Vector3(10, 2, 0), new Vector3(1, 1, 500))));
}
