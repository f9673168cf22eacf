namespace Brontel.Vexa.Content;

/// <summary>A screen over a menu, which closes with that menu instead of coming back with it.</summary>
public sealed class PopUp : Component
{
    public void Open() => SceneObject.Active = true;

    public void Close() => SceneObject.Active = false;

    protected override void OnDisabled() => Close();
}
