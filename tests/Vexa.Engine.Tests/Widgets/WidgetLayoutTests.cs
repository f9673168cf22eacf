/*
 * Checks where anchors, parents and layout components put widgets. Sizes and offsets are given in
 * canvas units, whereas AssertPixels compares screen pixels, with y growing upwards, so at the
 * starting size the expected numbers are doubled.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class WidgetLayoutTests : WidgetTest
{
    [Fact]
    public void Widgets_follow_their_anchors_when_the_window_changes_even_while_hidden()
    {
        var corner = Box(Screen).Place(Anchor.TopRight, new Vector2(-10, -20), new Vector2(100, 50));
        var sheet = Box(Screen).Stretch(new Margins(10, 20, 30, 40));
        // The right edge is 1280 - 2 * 10 = 1260 and the top 720 - 2 * 20 = 680; the box extends
        // 200 pixels left and 100 down from there.
        AssertPixels(corner, 1060, 580, 1260, 680);
        AssertPixels(sheet, 20, 80, 1220, 680);

        corner.SceneObject.Active = false;
        Game.Runtime.DisplaySize = new Vector2(640, 480);
        Game.Step();

        // The window is now as wide as the design, so a unit is one pixel, and the extra height
        // only moves what hangs from the top.
        AssertPixels(corner, 530, 410, 630, 460);
        AssertPixels(sheet, 10, 40, 610, 460);
    }

    [Fact]
    public void A_written_position_is_a_pixel_and_survives_frames_and_a_new_parent()
    {
        var marker = Box(Screen, 10, 10, Anchor.TopLeft);
        marker.Transform.Position = new Vector3(100, 700, 0);
        Game.Step();
        // From the top left corner of the screen, (100, 700) is 100 pixels right and 20 down,
        // which halves to (50, -10).
        Assert.Equal(new Vector2(50, -10), marker.Offset);

        marker.Transform.Parent = Box(Screen, 30, 30, Anchor.BottomRight).Transform;
        Game.Step();
        AssertPixels(marker, 100, 680, 120, 700);
    }

    [Fact]
    public void A_clone_keeps_its_offset_from_the_anchor_of_its_new_parent()
    {
        var template =
            new Template("Badge", root => root.Add<Widget>().Place(Anchor.TopLeft, new Vector2(5, -5), new Vector2(20, 10)));

        AssertPixels(template.Clone(Screen.Transform).Get<Widget>()!, 10, 690, 50, 710);
    }

    [Fact]
    public void A_column_skips_hidden_children_and_grows_to_hold_the_rest()
    {
        var column = Box(Screen, anchor: Anchor.TopLeft);
        column.SceneObject.Add(new StackLayout { Padding = 10, Spacing = 5, SizesWidget = true, StretchesChildren = true });
        var rows = new[] { Box(column, 1, 20), Box(column, 1, 99), Box(column, 1, 30) };
        rows[1].SceneObject.Active = false;

        column.LayOut();

        // Padding 10, row 20, spacing 5, row 30 and padding 10 make 75 units, or 150 pixels below
        // the top at 720. The hidden row adds neither height nor spacing.
        AssertPixels(column, 0, 570, 200, 720);
        AssertPixels(rows[2], 20, 590, 180, 650);
    }

    /// <summary>
    /// Four icons share the row: 400 leaves room for the preferred 50, 120 gives 30 each, and 20
    /// would give 5, so they stay at 10 and overflow.
    /// </summary>
    [Theory]
    [InlineData(400, 50)]
    [InlineData(120, 30)]
    [InlineData(20, 10)]
    public void Hinted_children_shrink_with_their_row_down_to_their_least_size(float rowWidth, float side)
    {
        var row = Box(Screen, rowWidth).SceneObject.Add(new StackLayout { Axis = Axis.Horizontal });
        var icons = Enumerable.Range(0, 4).Select(_ => Box(row).SceneObject.Add<AspectLock>()).ToList();
        icons.ForEach(icon => icon.SceneObject.Add(new LayoutHint { Least = new Vector2(10), Preferred = new Vector2(50) }));

        Game.Step();

        Assert.All(icons, icon => Assert.Equal(new Vector2(side), Vector2.Round(icon.Widget.Rect.Size)));
    }

    [Fact]
    public void A_grid_wraps_at_its_width()
    {
        var grid = Box(Screen, 110, 0, Anchor.TopLeft);
        grid.SceneObject.Add(new GridLayout { CellSize = new Vector2(50, 20), Spacing = 10, SizesWidget = true });
        var cells = Enumerable.Range(0, 5).Select(_ => Box(grid)).ToList();

        Game.Step();

        // 50 + 10 + 50 fills the width of 110 exactly, so two cells go in a row and cell 3 is
        // second in the second row. Five cells need three rows: 3 * 20 + 2 * 10 = 80 units.
        AssertPixels(cells[3], 120, 620, 220, 660);
        Assert.Equal(80, grid.Rect.Size.Y);
    }
}
