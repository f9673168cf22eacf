/*
 * Assembles buttons, fields, drop-downs and scrolling lists from pictures and labels. A control
 * starts as a picture that Themed makes clickable and colours; the builder then adds child widgets
 * and hands the control those it has to drive. Lists and grids share AddScrollView, which builds
 * the viewport, content and bar, and differ in the layout they put on the content. Sizes set here
 * are defaults that a caller can change by chaining Placing methods on the result.
 */
namespace Brontel.Vexa.Content;

public static partial class ScreenKit
{
    private const float ControlWidth = 320;
    private const float ControlPadding = 22;
    private const float ScrollBarWidth = 6;

    /// <summary>The caption of a button made by <c>AddButton</c>.</summary>
    public static Label Caption(this Button button) => button.SceneObject.GetInChildren<Label>()!;

    extension(Component parent)
    {
        /// <summary>
        /// A button with a caption. The main one of a screen is <paramref name="primary"/>: filled with the accent.
        /// </summary>
        public Button AddButton(string caption, Texture? icon = null, bool primary = false)
        {
            var button = parent.AddTile(caption).Sized(ControlWidth, Theme.ControlHeight);
            var ink = primary ? Theme.Ink : Theme.Text;
            // Replaces only the resting and hover colours, so a primary button keeps the pressed
            // and unusable ones from Themed.
            if (primary) (button.NormalColor, button.HoverColor) = (Theme.Accent, Color.Lerp(Theme.Accent, Color.White, 0.35f));

            var label = button.AddCapitals(caption, 23, TypeWeight.Bold, spacing: 0.06f).Colored(ink);
            if (icon is null)
            {
                label.Centered().Filling(new Margins(ControlPadding, 0));
            }
            else
            {
                // The text starts at 22 + 50 = 72. The icon covers 24 to 54, which leaves 18 units
                // between them.
                label.Filling(new Margins(ControlPadding + 50, 0, ControlPadding, 0));
                // On a primary button the icon takes the ink colour, because an accent icon would
                // vanish against the accent face.
                button.AddIcon(icon, 30).Colored(primary ? ink : Theme.Accent).At(Anchor.Left, ControlPadding + 2);
            }

            return button;
        }

        /// <summary>A quiet button for a side matter, whose face shows only under the pointer.</summary>
        public Button AddLink(string caption, Texture icon)
        {
            var button = parent.AddTile(caption).Sized(220, 48).AsRow(spacing: 10, alignment: Anchor.Center);
            // Keeps the hover colour's red, green and blue and clears only its opacity, so the
            // face differs between the two states in opacity alone.
            button.NormalColor = Theme.Hovered with { A = 0 };
            button.AddIcon(icon, 24).Colored(Theme.MutedText);
            // Hugging replaces the 400 units that AddText sets, wider than the whole button, so
            // that the row can centre icon and text together.
            button.AddText(caption, 21).Colored(Theme.MutedText).Hugging();
            return button;
        }

        // The name only names the object and is not shown. The icon takes half the side, 33 units
        // at the default size.
        public Button AddIconButton(string name, Texture icon, float size = Theme.ControlHeight)
        {
            var button = parent.AddTile(name).Sized(size, size);
            button.AddIcon(icon, size * 0.5f);
            return button;
        }

        /// <summary>An empty button to fill with anything: a row of a list, a card.</summary>
        public Button AddTile(string name) => Themed<Button>(parent.AddPlate(name, Color.White)).Clicking();

        public TextField AddField(string name, string hint, int limit = 24, bool secret = false, bool multiline = false)
        {
            var field = Themed<TextField>(parent.AddPlate(name, Theme.Well).Sized(ControlWidth, Theme.ControlHeight));
            // Makes the rim the face instead of the dark plate, so the state colours show on the
            // outline while the well keeps its own colour. The colours from Themed suit a filled
            // face, hence the new ones below; the unusable colour stays.
            field.Face = field.AddRim(Color.White);
            (field.NormalColor, field.HoverColor, field.PressedColor) = (Theme.Hovered, Theme.MutedText, Theme.Accent);
            (field.Limit, field.Secret, field.Multiline) = (limit, secret, multiline);

            // The mask clips the text to an inset area, so a long entry cannot run over the rim.
            // Hint and label both fill it with one alignment, which puts the hint where the typed
            // text begins.
            var window = field.AddBox("Window").Stretch(new Margins(ControlPadding, multiline ? 16 : 4)).SceneObject.Add<Mask>();
            var alignment = multiline ? Anchor.TopLeft : Anchor.Left;
            field.Hint = window.AddText(hint, weight: TypeWeight.Regular).Colored(Theme.MutedText).Aligned(alignment).Filling();
            field.Label = window.AddText("").Aligned(alignment).Filling();
            // AddText turns shrinking on; typed text has to keep its size and be clipped by the
            // mask instead.
            field.Label.Shrinks = false;
            // A child of the label, so it moves along if the label is shifted.
            field.Caret = field.Label.AddPicture("Caret").Colored(Theme.Accent).Sized(2, 30);
            return field;
        }

        /// <summary>A drop-down whose list opens below it, or above for one at the foot of the screen.</summary>
        public DropDown AddDropDown(string name, bool opensUpward = false)
        {
            const float rowHeight = 50, listHeight = 400, gap = 6;
            var dropDown = Themed<DropDown>(parent.AddPlate(name, Color.White).Sized(ControlWidth, Theme.ControlHeight));
            // The right margin of 58 clears the arrow, which covers 22 to 46 units from the right
            // edge.
            dropDown.Caption = dropDown.AddText("").Filling(new Margins(ControlPadding, 0, ControlPadding + 36, 0));
            dropDown.AddIcon(opensUpward ? Icons.Up : Icons.Down, 24).At(Anchor.Right, -ControlPadding);

            // Hidden from the start, and handed to the control as ListModel together with the row
            // built below.
            var panel = dropDown.AddPanel("Options").Colored(Theme.SolidPanel).Hidden();
            dropDown.ListModel = panel.Widget;
            // The negative offset puts the strip outside the drop-down: its far edge lies 406
            // units beyond the near edge of the control and its height is 400, which leaves the
            // gap of 6.
            if (opensUpward) panel.AlongTop(-gap - listHeight, listHeight);
            else panel.AlongBottom(-gap - listHeight, listHeight);

            var list = panel.AddList("List", spacing: 2).Filling(12);
            // The width can be 0 because the list's column stretches its children; only the height
            // of 50 counts. The row's label starts empty.
            var row = Themed<Button>(list.Content.AddChip("Option", Color.White).Sized(0, rowHeight)).Clicking();
            row.NormalColor = Theme.Hovered with { A = 0 };
            row.AddText("", 23).Filling(new Margins(14, 0));
            return dropDown;
        }

        /// <summary>
        /// A scrolling list of what is put under its <c>Content</c>. Rows take its breadth and keep their length.
        /// </summary>
        public ScrollView AddList(string name, Axis axis = Axis.Vertical, float spacing = 8)
        {
            var list = AddScrollView(parent, name, axis);
            // With fits on, the content grows with its rows; without it, it would keep the zero
            // length that AddScrollView gives it.
            if (axis == Axis.Vertical) list.Content.AsColumn(spacing, fits: true);
            else list.Content.AsRow(spacing, fits: true);
            return list;
        }

        /// <summary>A list that scrolls down through rows of equal cells.</summary>
        public ScrollView AddGrid(string name, float cellWidth, float cellHeight)
        {
            var list = AddScrollView(parent, name, Axis.Vertical);
            // SizesWidget does for the grid what fits does in AddList: the cells decide the height
            // of the content.
            list.Content.SceneObject.Add(
                new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = Theme.Gap, SizesWidget = true });
            return list;
        }
    }

    /// <summary>Makes a white picture the face of a control in the theme's colours.</summary>
    public static T Themed<T>(Picture face) where T : Control, new()
    {
        // AddPicture turns this off, so without this line the pointer would pass through the
        // control.
        face.CatchesPointer = true;
        return face.SceneObject.Add(new T
        {
            NormalColor = Theme.Control,
            HoverColor = Theme.Hovered,
            PressedColor = Theme.Chosen,
            UnusableColor = Theme.Control with { A = 0.5f },
        });
    }

    /// <summary>
    /// Builds a root that fills the parent, with a masked viewport, the content inside it and a
    /// track beside it. The content starts with no length along the axis, so the caller must add a
    /// layout that sizes it.
    /// </summary>
    private static ScrollView AddScrollView(Component parent, string name, Axis axis)
    {
        const float barRoom = ScrollBarWidth + 10;
        var vertical = axis == Axis.Vertical;
        var root = parent.AddGroup(name);
        // Invisible, but it leaves CatchesPointer at its default, which AddPicture would switch
        // off.
        root.SceneObject.Add(new Picture { Color = Color.Clear });

        // Keeps 6 + 10 = 16 units free for the bar, on the right of a vertical list or at the
        // bottom of a horizontal one.
        var viewport = root.AddBox("Viewport").At(Anchor.TopLeft)
            .Filling(new Margins(0, 0, vertical ? barRoom : 0, vertical ? 0 : barRoom));
        viewport.SceneObject.Add<Mask>();
        var content = viewport.AddBox("Content").At(Anchor.TopLeft);
        var track = root.AddBox("Track");
        if (vertical)
        {
            content.AlongTop(0, 0);
            // Both fractions are 1, so the column has no width at the parent's right edge; the
            // negative left margin widens it inward by the bar's 6 units.
            track.Between(1, 1, new Margins(-ScrollBarWidth, 0, 0, 0));
        }
        else
        {
            // Full height and no width at the left edge, the counterpart of the strip without
            // height above.
            content.Between(0, 0);
            track.AlongBottom(0, ScrollBarWidth);
        }

        var thumb = track.AddChip("Thumb", Theme.MutedText with { A = 0.6f }).Filling();
        // Chips ignore the pointer by default, and the thumb has to receive it to be dragged.
        thumb.CatchesPointer = true;
        return root.SceneObject.Add(new ScrollView { Axis = axis, Viewport = viewport, Content = content, Thumb = thumb.Widget });
    }
}
