/*
 * Checks the geometry that `CanvasDrawing` collects from a tree of widgets. Tests build widgets,
 * call `Collect` for one canvas space, and read `Vertices`, four to a quad, or `Batches` with
 * their clips. The tests of boards in the world call the static `TurnTo` instead and measure the
 * result through a camera.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class CanvasDrawingTests : WidgetTest
{
    private readonly CanvasDrawing drawing = new();

    /// <summary>
    /// Fill is clamped to the range 0 to 1, and `Sliced` covers everything even at a fill of 0.
    /// `Fitted` keeps the 2:1 shape of the blank texture, so it covers 200 by 100 of the 200 by 200
    /// square, a half.
    /// </summary>
    [Theory]
    [InlineData(PictureMode.FilledRightward, 0.25f, 0.25f)]
    [InlineData(PictureMode.FilledRightward, 7, 1)]
    [InlineData(PictureMode.FilledClockwise, 0.375f, 0.375f)]
    [InlineData(PictureMode.FilledClockwise, -1, 0)]
    [InlineData(PictureMode.Sliced, 0, 1)]
    [InlineData(PictureMode.Fitted, 0, 0.5f)]
    public void A_picture_covers_its_share_of_the_rectangle(PictureMode mode, float fill, float share)
    {
        Box(Screen).SceneObject.Add(new Picture { Texture = Blank(), Mode = mode, Fill = fill });

        drawing.Collect(CanvasSpace.Screen);

        // Half the cross product of the diagonals is the area of a quad, and it still holds where
        // two corners coincide, as in the wedges of a clockwise fill.
        var area = drawing.Vertices.ToArray().Chunk(4)
            .Sum(quad => Vector3.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position).Length() / 2);
        Assert.Equal(share, area / (200 * 200), tolerance: 1e-3f);
    }

    [Fact]
    public void A_nested_world_canvas_is_drawn_on_the_screen_within_the_shape_of_an_invisible_mask()
    {
        var shape = Blank();
        var mask = Box(Screen).SceneObject.Add<Mask>();
        mask.SceneObject.Add(new Picture { Texture = shape, Alpha = 1 / 255f });
        // Larger than the mask on all sides, so the clip found below must come from the mask.
        Pictured<Canvas>(Box(mask, 500, 500)).Space = CanvasSpace.World;

        // The nested canvas asks for world space but lies inside a screen canvas, so the world
        // pass must leave it out.
        drawing.Collect(CanvasSpace.World);
        Assert.True(drawing.Batches.IsEmpty);
        drawing.Collect(CanvasSpace.Screen);

        var clip = Assert.Single(drawing.Batches.ToArray()).Clip;
        Assert.Equal(new Rect(new(540, 260), new(740, 460)), clip.Bounds);
        Assert.Same(shape, clip.Shape?.Texture);
        // The clip's matrix takes world positions to the shape's own 0 to 1 range, so the upper
        // corner lands on (1, 1).
        Assert.Equal(
            Vector2.One, Vector2.Round(Vector2.Transform(clip.Bounds!.Value.Max, clip.Shape!.Value.FromWorld) * 100) / 100);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1440)]
    public void Glyphs_are_shown_pixel_for_pixel_at_any_window_size(int width, int height)
    {
        Box(Screen).SceneObject.Add(new Label { Text = "Sharp" });
        Game.Runtime.DisplaySize = new Vector2(width, height);
        Game.Step();

        drawing.Collect(CanvasSpace.Screen);

        var quads = drawing.Vertices.ToArray().Chunk(4).ToList();
        Assert.Equal(5, quads.Count);
        // First corners must lie on whole pixels, and each quad must span as many pixels as it
        // spans texels in the atlas; otherwise the glyphs would be blurred.
        Assert.All(quads, quad => Assert.Equal(Vector3.Round(quad[0].Position), quad[0].Position));
        Assert.All(quads, quad =>
            Assert.Equal((quad[2].Position - quad[0].Position).XY, (quad[2].Uv - quad[0].Uv) * GlyphAtlas.Side));
    }

    // A board of a metre, which looks 104 pixels tall from 6 m in a view of 60°.
    [Theory]
    [InlineData(12, 60, 52)]
    [InlineData(6, 60, 104)]
    [InlineData(2, 60, 104)]
    [InlineData(0.3f, 60, 104)]
    [InlineData(12, 15, 104)]
    [InlineData(40, 15, 68)]
    public void A_board_that_faces_its_viewer_looks_no_larger_near_him_than_at_its_full_size_distance(
        float distance, float fieldOfView, float pixels)
    {
        // In a view 720 pixels high a metre at 12 m and 60° takes 360 / tan 30° / 12 = 52 pixels,
        // below the limit of 104. At 15° it would take 228 at 12 m, so it is held to 104, and 68
        // at 40 m. The limit is thus on the size seen, not on the distance alone.
        var board = WorldBoard(nearestFullSize: 6);
        var eye = new SceneObject("Eye").Add(new Camera { FieldOfView = fieldOfView });
        eye.Transform.Position = board.Transform.Position + new Vector3(0, 0, -distance);

        CanvasDrawing.TurnTo(eye);

        Assert.Equal(pixels, HeightOnScreen(board, eye), tolerance: 1);
    }

    [Fact]
    public void A_board_that_was_shrunk_for_a_near_viewer_takes_a_new_scale_as_its_own()
    {
        var board = WorldBoard(nearestFullSize: 6);
        var eye = new SceneObject("Eye").Add<Camera>();
        eye.Transform.Position = board.Transform.Position + new Vector3(0, 0, -2);
        CanvasDrawing.TurnTo(eye);

        // The first turn has shrunk the board's scale. The new value must count as its full size,
        // twice the old, which gives 2 × 104 = 208; going on from the old one would give 104.
        board.Transform.LocalScale = new Vector3(0.02f);
        CanvasDrawing.TurnTo(eye);

        Assert.Equal(208, HeightOnScreen(board, eye), tolerance: 1);
    }

    /// <summary>
    /// A hundred units at a scale of 0.01 make the board one metre high.
    /// </summary>
    private static Widget WorldBoard(float nearestFullSize)
    {
        var board = Widget.Create("Board", null).Place(Anchor.Center, Vector2.Zero, new Vector2(100, 100));
        board.SceneObject.Add(new Canvas { Space = CanvasSpace.World, FacesViewer = true, NearestFullSize = nearestFullSize });
        board.Transform.Position = new Vector3(5, 2, 5);
        board.Transform.LocalScale = new Vector3(0.01f);
        return board;
    }

    private static float HeightOnScreen(Widget board, Camera eye)
    {
        var corners = board.Corners;
        return eye.ToScreen(corners.UpperLeft).Y - eye.ToScreen(corners.LowerLeft).Y;
    }

    [Fact]
    public void A_screen_at_rest_allocates_nothing()
    {
        var column = Box(Screen).SceneObject.Add<StackLayout>();
        Box(Pictured<Button>(Box(column))).SceneObject.Add(new Label { Text = "Resume", Wraps = true, SizesWidget = true });
        Game.Devices.MousePosition = new Vector2(640, 360);
        // The first frames may fill caches and grow buffers; only those after them are measured.
        RunFrames();

        // Counts this thread alone, so work on other threads does not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void RunFrames()
        {
            for (var frame = 0; frame < 5; frame++)
            {
                Game.Runtime.Step(TestGame.FrameTime);
                drawing.Collect(CanvasSpace.Screen);
            }
        }
    }

    /// <summary>
    /// The pixel array must hold 20 × 10 = 200 entries. The border gives `Sliced` its edges.
    /// </summary>
    private static Texture Blank() => new(20, 10, () => new Pixel[200]) { Border = 4 };
}
