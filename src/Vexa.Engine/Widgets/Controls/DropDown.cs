namespace Brontel.Vexa.Engine;

/// <summary>A control that shows one of several options, and on a click a list to choose another from.</summary>
public sealed class DropDown : Control
{
    private SceneObject? backdrop;

    public List<string> Options { get; } = [];

    /// <summary>The index of the chosen option. Any change of it raises <see cref="Changed"/>.</summary>
    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (field == value) return;
            field = value;
            SceneObject?.Transform.NoteLayoutChange();
            Changed.Raise(value);
        }
    }

    public Signal<int> Changed { get; } = new();

    /// <summary>Shows the chosen option.</summary>
    public Label Caption
    {
        get;
        set => ChangeLayout(ref field, value);
    } = null!;

    /// <summary>
    /// An inactive widget, placed where the list opens. In it, one button with a label is the model of the rows.
    /// </summary>
    public Widget ListModel { get; set; } = null!;

    /// <summary>The list while it is open.</summary>
    public SceneObject? OpenList { get; private set; }

    private protected override bool LooksPressed => IsPressed || OpenList is not null;

    internal override void Arrange() => Caption.Text = Value < Options.Count ? Options[Value] : "";

    internal override void OnClick()
    {
        if (Options.Count == 0 || OpenList is not null) return;

        // The list moves to the top of the canvas, over a backdrop that takes any click beside it.
        backdrop = Widget.Create("Drop-down", SceneObject.GetInParents<Canvas>()!.Transform).Stretch().SceneObject;
        backdrop.Add(new Picture { Color = Color.Clear });
        backdrop.Add<PointerTrigger>().Released.Add(Close);

        OpenList = ListModel.SceneObject.Clone(ListModel.Transform.Parent, active: true);
        AddRows(OpenList.GetInChildren<Button>()!);
        var list = OpenList.Get<Widget>()!;
        var (position, size) = (list.Transform.Position, list.Rect.Size);
        list.Transform.Parent = backdrop.Transform.Parent;
        (list.Anchors, list.Size, list.Transform.Position) = (default, size, position);
        list.LayOut();
        if (OpenList.GetInChildren<ScrollView>() is { } scroll)
            scroll.VerticalPosition = 1 - Maths.Progress(0, Options.Count - 1, Value);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();

        // The options are a plain list, whose changes the caption must follow unheard.
        Transform.NoteLayoutChange();
    }

    protected override void OnDisabled() => Close();

    private void AddRows(Button model)
    {
        foreach (var (index, option) in Options.Index())
        {
            var row = model.SceneObject.Clone(model.Transform.Parent, active: false);
            var button = row.Get<Button>()!;
            row.Name = row.GetInChildren<Label>()!.Text = option;
            if (index == Value) button.NormalColor = button.PressedColor;
            button.Clicked.Add(() =>
            {
                Close();
                Value = index;
            });
            row.Active = true;
        }

        model.SceneObject.Active = false;
    }

    private void Close()
    {
        OpenList.Remove();
        backdrop.Remove();
        OpenList = backdrop = null;
    }
}
