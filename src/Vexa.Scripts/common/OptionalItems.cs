namespace Brontel.Vexa.Scripts;

/// <summary>Shows, hides and wires things that a template may have left out.</summary>
public static class OptionalItems
{
    /// <summary>Sets the object's own active flag.</summary>
    public static void SetShown(this SceneObject? item, bool shown)
    {
        if (item.Exists) item.Active = shown;
    }

    /// <summary>Sets the active flag of the component's object.</summary>
    public static void SetShown(this Component? item, bool shown)
    {
        if (item.Exists) item.SceneObject.Active = shown;
    }

    public static bool IsShown(this SceneObject? item) => item.Exists && item.Active;

    public static bool IsShown(this Component? item) => item.Exists && item.SceneObject.Active;

    /// <summary>Makes this the button's one run-time action.</summary>
    public static void SetAction(this Button? button, Action action)
    {
        button?.Clicked.Clear();
        button?.Clicked.Add(action);
    }
}
