namespace Brontel.Vexa.Scripts;

/// <summary>Shows and hides the elements of a screen, objects and widgets alike. Those that are missing are skipped.</summary>
public static class Elements
{
    /// <summary>Activates each element together with its ancestors.</summary>
    public static void Show(params ReadOnlySpan<SceneItem?> elements)
    {
        foreach (var element in elements)
            if (element.Exists) Helper.EnableAllParents(ObjectOf(element));
    }

    /// <summary>Deactivates each element's own object only.</summary>
    public static void Hide(params ReadOnlySpan<SceneItem?> elements)
    {
        foreach (var element in elements)
            if (element.Exists) ObjectOf(element).Active = false;
    }

    public static List<Button> Existing(params IEnumerable<Button?> buttons) =>
        [.. buttons.OfType<Button>().Where(button => button.Exists)];

    private static SceneObject ObjectOf(SceneItem element) => element as SceneObject ?? ((Component)element).SceneObject;
}
