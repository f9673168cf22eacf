namespace Brontel.Vexa.Content;

/// <summary>Chainable ways to place and adjust a widget, through any component of its object.</summary>
public static class Placing
{
    extension<T>(T part) where T : Component
    {
        /// <summary>Pins a point of the widget to the same point of its parent, moved right by x and up by y.</summary>
        public T At(Vector2 anchor, float x, float y, float width, float height) =>
            Change(part, widget => widget.Place(anchor, new Vector2(x, y), new Vector2(width, height)));

        /// <summary>The same, keeping the size.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            Change(part, widget => widget.Place(anchor, new Vector2(x, y), widget.Size));

        public T Sized(float width, float height) => Change(part, widget => widget.Size = new Vector2(width, height));

        public T Filling(Margins margins = default) => Change(part, widget => widget.Stretch(margins));

        /// <summary>A strip across the parent, so far below its top.</summary>
        public T AlongTop(float below, float height, float sides = 0) => Change(part, widget =>
            widget.Stretch(new Rect(Anchor.TopLeft, Anchor.TopRight), new Margins(sides, below, sides, -below - height)));

        /// <summary>A strip across the parent, so far above its bottom.</summary>
        public T AlongBottom(float above, float height, float sides = 0) => Change(part, widget =>
            widget.Stretch(new Rect(Anchor.BottomLeft, Anchor.BottomRight), new Margins(sides, -above - height, sides, above)));

        /// <summary>A column of the parent's full height, between two fractions of its width.</summary>
        public T Between(float left, float right, Margins margins = default) =>
            Change(part, widget => widget.Stretch(new Rect(new Vector2(left, 0), new Vector2(right, 1)), margins));

        /// <summary>Lets the widget share the spare room of the row or column that it is in.</summary>
        public T Growing() => Change(part, widget => widget.SceneObject.Add(new LayoutHint { Growth = Vector2.One }));

        public T Hidden() => Change(part, widget => widget.SceneObject.Active = false);

        /// <summary>
        /// Stacks the widget's children downward, each as wide as it is. If it fits them, they decide its height.
        /// </summary>
        public T AsColumn(float spacing = Theme.Gap, Margins padding = default, bool fits = false) =>
            Stack(part, Axis.Vertical, spacing, padding, fits, Anchor.TopLeft);

        /// <summary>Lines the widget's children up, each as high as it is. If it fits them, they decide its width.</summary>
        public T AsRow(float spacing = Theme.Gap, Margins padding = default, bool fits = false, Vector2? alignment = null) =>
            Stack(part, Axis.Horizontal, spacing, padding, fits, alignment ?? Anchor.Left);
    }

    extension<T>(T visual) where T : Visual
    {
        public T Colored(Color color) => Change(visual, _ => visual.Color = color);

        /// <summary>Adds a dark rim, for what stands over the world without a panel.</summary>
        public T Outlined(float opacity = 0.45f) =>
            Change(visual, widget => widget.SceneObject.Add(new Outline { Color = Theme.Ink with { A = opacity } }));
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 alignment) => Change(label, _ => label.Alignment = alignment);

        public Label Centered() => label.Aligned(Anchor.Center);

        /// <summary>Makes the label as wide as its text, or as high if it wraps.</summary>
        public Label Hugging() => Change(label, _ => label.SizesWidget = true);

        public Label WithMarkup() => Change(label, _ => label.Markup = true);
    }

    private static T Change<T>(T part, Action<Widget> change) where T : Component
    {
        change(part.SceneObject.GetOrAdd<Widget>());
        return part;
    }

    private static T Stack<T>(
        T part, Axis axis, float spacing, Margins padding, bool fits, Vector2 alignment) where T : Component =>
        Change(part, widget => widget.SceneObject.Add(new StackLayout
        {
            Axis = axis,
            Spacing = spacing,
            Padding = padding,
            Alignment = alignment,
            SizesWidget = fits,
            StretchesChildren = true,
        }));
}
