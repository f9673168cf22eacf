namespace Brontel.Vexa.Engine;

public abstract partial class Component
{
    /// <summary>Sets a setting that the layout of widgets reads, and tells the canvas above when it differs.</summary>
    private protected void ChangeLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        SceneObject?.Transform.NoteLayoutChange();
    }
}
