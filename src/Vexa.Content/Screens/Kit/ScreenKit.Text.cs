namespace Brontel.Vexa.Content;

public static partial class ScreenKit
{
    extension(Component parent)
    {
        /// <summary>One line of text, which shrinks and is then cut short rather than spill over.</summary>
        public Label AddText(string text, float size = Theme.TextSize, TypeWeight weight = TypeWeight.Medium) =>
            parent.AddBox("Text").Sized(400, size * 1.4f).SceneObject
                .Add(new Label { Text = text, TypeSize = size, Weight = weight, Color = Theme.Text, Shrinks = true });

        public Label AddTitle(string text) => parent.AddCapitals(text, Theme.TitleSize, TypeWeight.Bold, spacing: 0.02f);

        public Label AddHeading(string text) => parent.AddCapitals(text, Theme.HeadingSize, TypeWeight.Bold, spacing: 0.03f);

        /// <summary>Small muted capitals that say what the thing beside them is.</summary>
        public Label AddCaption(string text) =>
            parent.AddCapitals(text, Theme.CaptionSize, TypeWeight.SemiBold, spacing: 0.12f).Colored(Theme.MutedText);

        /// <summary>Running text that wraps from the top left. In a column, make it <c>Hugging</c>.</summary>
        public Label AddParagraph(string text)
        {
            var label = parent.AddText(text, weight: TypeWeight.Regular).Colored(Color.Lerp(Theme.MutedText, Theme.Text, 0.5f));
            (label.Wraps, label.LineHeight, label.Alignment) = (true, 1.45f, Anchor.TopLeft);
            return label;
        }

        /// <summary>The name of a key on a small light chip, as wide as the name needs.</summary>
        public Picture AddKeyCap(string key)
        {
            var cap = parent.AddChip("Key", Color.Hex(0xDCE4EE)).Sized(40, 38);
            cap.AsRow(padding: new Margins(12, 0), fits: key.Length > 1, alignment: Anchor.Center);
            cap.AddText(key, 20, TypeWeight.Bold).Colored(Theme.Ink).Centered().Hugging();
            return cap;
        }

        private Label AddCapitals(string text, float size, TypeWeight weight, float spacing)
        {
            var label = parent.AddText(text, size, weight);
            (label.Capitals, label.LetterSpacing) = (true, spacing);
            return label;
        }
    }
}
