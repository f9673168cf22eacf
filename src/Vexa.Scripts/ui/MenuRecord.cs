namespace Brontel.Vexa.Scripts;

/// <summary>The elements of one menu, which are shown and hidden together.</summary>
public abstract class MenuRecord
{
    public SceneObject? MainObject;

    /// <summary>What belongs to the menu beside its main object.</summary>
    protected abstract SceneItem?[] Contents { get; }

    public void ActivateAll() => Elements.Show([.. Contents, MainObject]);

    public virtual void DisableAll() => Elements.Hide([.. Contents, MainObject]);
}

/// <summary>A lobby menu that is a scrolling list of choices.</summary>
public abstract class ListMenuRecord : MenuRecord
{
    public ScrollView? scrollRect;
    public Button? BackButton, currentSelectedButton;

    /// <summary>The list has been scrolled to its chosen entry once.</summary>
    public bool firstTimeMenuOpened;
}
