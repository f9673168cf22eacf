/*
 * Checks that a frame after a single change leaves every widget where laying out all canvases from
 * scratch would put it. The constructor builds the screen anew for each case and lets it settle,
 * `Make` applies the change that the case names, and `Pixels` takes the corners of all widgets
 * before the frame, after it, and after the full layout. A new kind of change needs both an
 * `InlineData` line and a case in `Make`.
 */
namespace Brontel.Vexa.Engine.Tests;

/// <summary>
/// A settled screen of a column, a row and a nested canvas, with a menu that offers a choice, an overlay on a moving holder
/// and a world canvas beside it, into which one change at a time is made.
/// </summary>
public sealed class LayoutChangeTests : WidgetTest
{
    private readonly Widget column, first, second, third, row, nested;
    private readonly Label title, caption, sign;
    private readonly DropDown choice;
    private readonly SceneObject holder, post, menu;

    public LayoutChangeTests()
    {
        column = Box(Screen, anchor: Anchor.TopLeft);
        column.SceneObject.Add(new StackLayout { Padding = 10, Spacing = 5, SizesWidget = true, StretchesChildren = true });
        title = Box(column, 1, 20).SceneObject.Add(new Label { Text = "Short", TypeSize = 20, Wraps = true, SizesWidget = true });
        (first, second, third) = (Box(column, 1, 20), Box(column, 1, 30), Box(column, 1, 40));
        third.SceneObject.Add(new LayoutHint { Preferred = new Vector2(0, 40) });
        row = Box(column, 1, 30);
        // Starts disabled, so that enabling it later has two boxes to arrange.
        row.SceneObject.Add(new StackLayout { Axis = Axis.Horizontal, Enabled = false });
        Box(row, 20, 20);
        Box(row, 20, 20);

        // A choice has its canvas laid out in every frame, so it stands apart.
        menu = Widget.Create("Menu", null).SceneObject;
        menu.Add(new Canvas { Order = 2 });
        choice = Box(menu.Transform, 200, 30, Anchor.BottomLeft).SceneObject.Add<DropDown>();
        caption = Box(choice, 10, 20, Anchor.Left).SceneObject.Add(new Label { SizesWidget = true });
        (choice.Caption, choice.ListModel) = (caption, Box(choice));
        choice.Options.AddRange(["One", "Two"]);

        // A canvas within the screen's canvas; one case takes it out, which leaves it without a
        // parent.
        nested = Box(Screen, 100, 50, Anchor.BottomRight);
        nested.SceneObject.Add<Canvas>();
        Box(nested).Stretch(new Margins(5, 5, 5, 5));

        // The overlay's canvas hangs below a plain object, so moving that object shifts the canvas
        // without touching any widget.
        holder = new SceneObject("Holder");
        Widget.Create("Overlay", holder.Transform).SceneObject.Add(new Canvas { Order = 1 });

        post = new SceneObject("Post");
        var board = Widget.Create("Board", post.Transform);
        board.SceneObject.Add(new Canvas { Space = CanvasSpace.World });
        // The board takes its size from the sign, so a longer text has to widen the board as well
        // as the label.
        board.SceneObject.Add(new StackLayout { SizesWidget = true });
        sign = Box(board, 10, 10).SceneObject.Add(new Label { Text = "Sign", SizesWidget = true });

        // Lets the building settle first; otherwise the frame under test would lay out everything
        // anyway and hide a change that went unnoticed.
        Game.Step(3);
    }

    [Theory]
    [InlineData("widget size")]
    [InlineData("label text")]
    [InlineData("type size")]
    [InlineData("layout setting")]
    [InlineData("layout enabled")]
    [InlineData("hint setting")]
    [InlineData("disabled hint added")]
    [InlineData("child hidden")]
    [InlineData("child order")]
    [InlineData("child moved away")]
    [InlineData("child added")]
    [InlineData("child removed")]
    [InlineData("child position written")]
    [InlineData("option renamed")]
    [InlineData("window resized")]
    [InlineData("canvas scaling")]
    [InlineData("holder moved")]
    [InlineData("nested canvas taken out")]
    [InlineData("world canvas text")]
    public void Each_change_is_laid_out_by_the_end_of_its_frame_as_a_full_layout_would(string change)
    {
        Make(change);
        // Taken after the change but before the frame, so it shows widgets as the change alone
        // left them.
        var unsettled = Pixels();
        Game.Step();
        var framed = Pixels();

        var screens = Game.Runtime.Canvases.Roots(CanvasSpace.Screen).ToArray();
        // Lays out every root canvas outright, whether or not it was marked as changed, to get the
        // reference.
        foreach (var canvas in screens.Concat(Game.Runtime.Canvases.Roots(CanvasSpace.World).ToArray()))
            canvas.Widget.LayOut();

        // Without this, a case whose change needs no layout would pass while proving nothing.
        Assert.NotEqual(unsettled, framed);
        // If the frame missed a widget, the full layout has moved it by now and the lists differ.
        Assert.Equal(Pixels(), framed);
    }

    private void Make(string change)
    {
        switch (change)
        {
            case "widget size": first.Size = new Vector2(1, 60); break;
            case "label text": title.Text = "A title long enough to take two lines or more in the column"; break;
            case "type size": title.TypeSize = 40; break;
            case "layout setting": column.Get<StackLayout>()!.Spacing = 20; break;
            case "layout enabled": row.Get<StackLayout>()!.Enabled = true; break;
            case "hint setting": third.Get<LayoutHint>()!.Preferred = new Vector2(0, 80); break;
            // Although the hint is disabled, the test demands that adding it leads to a new layout
            // with different corners.
            case "disabled hint added": second.SceneObject.Add(new LayoutHint { Enabled = false, Preferred = new(0, 70) }); break;
            case "child hidden": first.SceneObject.Active = false; break;
            // Moves the fourth child of the column to second place, which pushes `first` and
            // `second` down.
            case "child order": third.Transform.PlaceInParent = 1; break;
            case "child moved away": first.Transform.Parent = Screen.Transform; break;
            case "child added": Box(column, 1, 25); break;
            case "child removed": first.SceneObject.Remove(); break;
            // The column owns this position, so the frame must put the widget back; the test fails
            // if the offset of 30 remains.
            case "child position written": second.Transform.LocalPosition += new Vector3(0, 30, 0); break;
            // The first option is the one shown, so the caption, which sizes its widget, has to
            // change too.
            case "option renamed": choice.Options[0] = "The first of the options"; break;
            case "window resized": Game.Runtime.DisplaySize = new Vector2(800, 600); break;
            case "canvas scaling": Screen.Get<Canvas>()!.DesignSize = new Vector2(1280, 720); break;
            // The frame has to undo the shift of the overlay, as its canvas belongs to the screen.
            case "holder moved": holder.Transform.Position += new Vector3(50, 20, 0); break;
            case "nested canvas taken out": nested.Transform.Parent = null; break;
            case "world canvas text": sign.Text = "A longer sign"; break;
            // A name in the test data without a case here stops with that name in the message.
            default: throw new ArgumentException(change);
        }
    }

    // The corners of every widget, in the world.
    private List<(string, Corners)> Pixels() =>
    [
        .. new[] { Screen.SceneObject, menu, holder, post, nested.SceneObject }
            .SelectMany(root => root.AllInChildren<Widget>(evenInactive: true))
            .Distinct()
            .Select(widget => (widget.SceneObject.Name, widget.Corners)),
    ];
}
