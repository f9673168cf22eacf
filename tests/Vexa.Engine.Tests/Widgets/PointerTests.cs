/*
 * Drives widgets through the test game's mouse, fingers, wheel and keys, and checks what they
 * report. Handlers write notes into one shared list, which a test compares as a whole, so a
 * missing, doubled or misplaced event fails it. Pointer places are in pixels, while widgets are
 * sized in canvas units of two pixels each. xUnit makes a new instance for each case, so the list
 * starts empty.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class PointerTests : WidgetTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly List<string> events = [];

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a passive overlay", true)]
    [InlineData("a transparent overlay", false)]
    [InlineData("a canvas of higher order", false)]
    [InlineData("unusable", false)]
    [InlineData("a filter", false)]
    [InlineData("a locked cursor", false)]
    public void A_click_arrives_unless_something_stands_in_its_way(string obstacle, bool arrives)
    {
        var button = LoggingButton(Box(Screen), "click");
        // This picture covers the whole button, so the click meets the child first and has to be
        // passed up to the button.
        Box(button).SceneObject.Add<Picture>();
        switch (obstacle)
        {
            case "a passive overlay": Box(Screen).SceneObject.Add<Picture>().CatchesPointer = false; break;
            // A picture that cannot be seen still stops the click; only CatchesPointer, as in the
            // case above, lets it through.
            case "a transparent overlay": Box(Screen).SceneObject.Add(new Picture { Alpha = 0 }); break;
            case "a canvas of higher order": Pictured<Canvas>(Widget.Create("Top", null)).Order = 1; break;
            case "unusable": button.Usable = false; break;
            case "a filter": button.SceneObject.Add<Refusal>(); break;
            case "a locked cursor": Cursor.Locked = true; break;
        }

        Game.Step();
        Game.ClickAt(Middle);

        Assert.Equal(arrives ? 1 : 0, events.Count);
    }

    [Fact]
    public void A_button_shows_hover_and_press_while_paused_and_a_press_that_slides_off_is_no_click()
    {
        // With game time at a standstill, the colours below can only change if the button runs on
        // unscaled time.
        Time.Scale = 0;
        var button = LoggingButton(Box(Screen), "click");
        (button.HoverColor, button.PressedColor) = (Color.Green, Color.Red);

        Game.Devices.MousePosition = Middle;
        Game.Run(0.5f);
        Assert.Equal(Pixel.From(Color.Green), Pixel.From(button.Face!.ShownColor));
        Game.Press(Key.MouseLeft);
        Game.Run(0.5f);
        Assert.Equal(Pixel.From(Color.Red), Pixel.From(button.Face.ShownColor));

        // The button covers pixels 540 to 740 by 260 to 460, so the corner of the screen is well
        // outside it when the mouse is released.
        Game.Devices.MousePosition = Vector2.Zero;
        Game.Release(Key.MouseLeft);
        Game.Step();
        Assert.Empty(events);
    }

    [Fact]
    public void Fingers_work_side_by_side_count_once_and_release_a_trigger_that_was_hidden_meanwhile()
    {
        // At the left edge the button spans pixels 0 to 200, clear of the trigger at 540 to 740,
        // so each finger has its own target.
        var button = LoggingButton(Box(Screen, anchor: Anchor.Left), "tap");
        var trigger = Pictured<PointerTrigger>(Box(Screen));
        trigger.Pressed.Add(() => events.Add("down"));
        trigger.Released.Add(() => events.Add("up"));

        Game.Devices.TouchScreen.Press(finger: 1, Middle);
        Game.Tap(button);
        // Finger 1 still holds the trigger here. It must get its release although it is hidden, or
        // whatever began with the press would never end.
        trigger.SceneObject.Active = false;
        Game.Devices.TouchScreen.Lift(finger: 1);
        Game.Step(3);

        Assert.Equal(["down", "tap", "up"], events);
    }

    [Fact]
    public void Rows_are_reached_only_within_the_viewport_and_a_drag_scrolls_instead_of_clicking()
    {
        var scroll = Pictured<ScrollView>(Box(Screen));
        scroll.Viewport = Box(scroll).SceneObject.Add<Mask>().Widget;
        scroll.Content = Box(scroll.Viewport, anchor: Anchor.TopLeft);
        // The content grows to its six rows of 50 units, 300 in all, of which the viewport shows
        // 100.
        scroll.Content.SceneObject.Add(new StackLayout { SizesWidget = true });
        var rows = Enumerable.Range(0, 6).Select(row => LoggingButton(Box(scroll.Content, 100, 50), $"row {row}")).ToList();
        Game.Step();
        Assert.Equal(1, scroll.VerticalPosition);
        // Row 2 starts 100 units down, just below the viewport, so it cannot be clicked until the
        // content has moved.
        Assert.Throws<InvalidOperationException>(() => Game.Click(rows[2]));

        Game.Devices.TouchScreen.Press(finger: 0, Middle);
        Game.Step();
        Game.Devices.TouchScreen.Press(finger: 0, Middle + new Vector2(0, 80));
        Game.Devices.TouchScreen.Lift(finger: 0);
        Game.Step(2);
        // 80 pixels are 40 units, out of 200 that are hidden: 1 - 40 / 200 = 0.8. Row 2 now lies
        // 60 to 110 units down, with its middle in view.
        Assert.Equal(0.8f, scroll.VerticalPosition, tolerance: 1e-4f);

        Game.Click(rows[2]);
        Game.Devices.TurnWheel(-50);
        Game.Step();
        Game.Click(rows[5]);
        Assert.Equal(["row 2", "row 5"], events);
    }

    [Fact]
    public void A_field_is_edited_at_its_caret_up_to_its_limit_until_a_click_elsewhere()
    {
        var field = Pictured<TextField>(Box(Screen, 300, 40));
        (field.Label, field.Limit, field.Secret) = (Box(field).Stretch().SceneObject.Add<Label>(), 5, true);
        field.Finished.Add(events.Add);

        // The tab is dropped and the emoji counts as one character, so the limit of 5 leaves
        // "ab😀cd". Two steps left put the caret before "c", Backspace takes the emoji, Delete at
        // the start takes "a", and "é" goes in there: "ébcd".
        Game.Type(field, "ab😀\tcdef");
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace, Key.Home, Key.Delete }) Game.Tap(key);
        Game.Devices.Type("é");
        Game.Step();
        Game.ClickAt(Vector2.Zero);
        Game.Devices.Type("lost");
        Game.Step();

        Assert.Equal(("ébcd", "••••"), (field.Text, field.Label.Text));
        Assert.Equal(["ébcd"], events);
    }

    [Fact]
    public void A_drop_down_opens_over_later_widgets_and_closes_on_a_choice_or_a_click_beside_it()
    {
        var dropDown = Pictured<DropDown>(Box(Screen, 100, 30, Anchor.Top));
        dropDown.Caption = Box(dropDown).SceneObject.Add<Label>();
        dropDown.ListModel = Box(dropDown).Place(Anchor.Top, new Vector2(0, -30), new Vector2(100, 90))
            .SceneObject.Add<StackLayout>().Widget;
        dropDown.ListModel.SceneObject.Active = false;
        Box(Pictured<Button>(Box(dropDown.ListModel, 100, 30))).SceneObject.Add<Label>();
        dropDown.Options.AddRange(["north", "south"]);
        dropDown.Changed.Add(value => events.Add($"chose {value}"));
        // Made after the drop-down and filling all but the top 30 units, this button lies where
        // the list opens. It would log a click that got past the list.
        LoggingButton(Box(Screen).Stretch(new Margins(0, 30, 0, 0)), "behind");

        Game.Click(dropDown);
        // This click hits the button behind, yet may only close the list: "behind" must not turn
        // up among the events.
        Game.ClickAt(new Vector2(10, 10));
        Game.Click(dropDown);
        Game.Click(dropDown.OpenList!.Transform.Find("south")!);

        Assert.Equal(["chose 1"], events);
        Assert.Equal(("south", null), (dropDown.Caption.Text, dropDown.OpenList));
    }

    private Button LoggingButton(Widget widget, string note)
    {
        var button = Pictured<Button>(widget);
        button.Clicked.Add(() => events.Add(note));
        return button;
    }

    /// <summary>
    /// Refuses every point. It sits on the button, yet must also hold for the picture in the
    /// button's child, which would otherwise pass the click up.
    /// </summary>
    private sealed class Refusal : Component, IHitFilter
    {
        public bool Accepts(Vector2 screenPoint) => false;
    }
}
