namespace Brontel.Vexa.Content;

/// <summary>What stands in for an advert: a screen of its own, which removes itself when closed.</summary>
public static class AdvertScreen
{
    public static Recipe<Template> Template { get; } = Recipe.ForTemplate(Advert.PlaceholderName, root =>
    {
        var screen = root.AddCanvas("Advert", CanvasOrder.Advert).AddBackdrop("Screen", opacity: 1);
        screen.AddIcon(Icons.Advert, 100).Colored(Theme.Accent).At(Anchor.Center, 0, 60);
        screen.AddTitle("Advertisement").Centered().At(Anchor.Center, 0, -40, 900, 80);
        screen.AddCaption("This space is free").Centered().At(Anchor.Center, 0, -104, 900, 30);
        screen.AddButton("Close", Icons.Close).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, 200, Theme.ControlHeight)
            .Clicked.Wire(() => root.Remove());
    });
}
