namespace Brontel.Vexa.Engine.Tests;

public sealed class CanvasDrawingTests : WidgetTest
{
    private readonly CanvasDrawing drawing = new();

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
        Pictured<Canvas>(Box(mask, 500, 500)).Space = CanvasSpace.World;

        drawing.Collect(CanvasSpace.World);
        Assert.True(drawing.Batches.IsEmpty);
        drawing.Collect(CanvasSpace.Screen);

        var clip = Assert.Single(drawing.Batches.ToArray()).Clip;
        Assert.Equal(new Rect(new(540, 260), new(740, 460)), clip.Bounds);
        Assert.Same(shape, clip.Shape?.Texture);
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
        Assert.All(quads, quad => Assert.Equal(Vector3.Round(quad[0].Position), quad[0].Position));
        Assert.All(quads, quad =>
            Assert.Equal((quad[2].Position - quad[0].Position).XY, (quad[2].Uv - quad[0].Uv) * GlyphAtlas.Side));
    }

    [Fact]
    public void A_screen_at_rest_allocates_nothing()
    {
        var column = Box(Screen).SceneObject.Add<StackLayout>();
        Box(Pictured<Button>(Box(column))).SceneObject.Add(new Label { Text = "Resume", Wraps = true, SizesWidget = true });
        Game.Devices.MousePosition = new Vector2(640, 360);
        RunFrames();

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

    private static Texture Blank() => new(20, 10, () => new Pixel[200]) { Border = 4 };
}
