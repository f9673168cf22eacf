/*
 * Checks drawn pixels against geometry: painted shapes by the sum of their alpha, a portrait by
 * where its figure lands and how many pixels it fills.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class PictureTests
{
    [Fact]
    public void Painted_shapes_cover_their_area_and_leave_no_dark_fringe()
    {
        // Areas are in pixels. The arc is a quarter ring, 6 wide about radius 20: π(23² - 17²) / 4
        // = 60π.
        var middle = new Vector2(32);
        (Shape Shape, float Area)[] cases =
        [
            (Shape.Circle(middle, 20), MathF.PI * 400),
            (Shape.Box(middle, new(30, 10)).Turned(middle, 30), 300),
            (Shape.Arc(middle, 20, 6, 300, 390), MathF.PI * 60),
            (Shape.Polygon(new(10, 10), new(50, 10), new(30, 20), new(30, 50)), 500),
        ];
        foreach (var (shape, area) in cases)
        {
            var pixels = Painter.Picture(64, 64, p => p.Fill(shape, Color.Red)).Pixels.ToArray();
            Assert.InRange(pixels.Sum(pixel => pixel.A / 255f) / area, 0.98f, 1.02f);
            // Fully clear pixels must be red as well, or blending across the edge would mix in
            // black.
            Assert.All(pixels, pixel => Assert.Equal(255, pixel.R));
        }
    }

    [Fact]
    public void A_portrait_from_above_has_north_at_the_top_and_keeps_the_pose_it_was_taken_in()
    {
        using var game = new TestGame();
        var (figure, bone) = (new SceneObject("Figure"), new SceneObject("Bone").Transform);
        var mesh = MeshBuilder.Model(m => m.With(Color.Red).OnBone(0).Box(Vector3.Zero, new(2)));
        figure.Add(new SkinnedMeshView { Mesh = mesh }).Bind([bone]);

        bone.Position = new Vector3(3, 0, 3);
        var picture = new Portrait(figure).From(Viewpoint.Overhead(Vector3.Zero, span: 10), 20, 20);
        bone.Position = Vector3.Zero;

        // The bone stood 3 of 10 units off the middle: 0.5 + 0.3 across and, with north up, 0.5 -
        // 0.3 down.
        Assert.True(picture.ColorAt(new(0.8f, 0.2f)) is { R: > 0.5f, G: 0, A: 1 });
        // 20 pixels for 10 units make 2 a unit, so the box of 2 by 2 fills 4 * 4.
        Assert.Equal(16, picture.Pixels.ToArray().Count(pixel => pixel.A > 0));
    }
}
