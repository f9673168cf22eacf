namespace Brontel.Vexa.Scripts;

/// <summary>A row of a list in the lobby or in a match, cloned from a template and filled by the list's owner.</summary>
public sealed class UIPlaceholder : Component
{
    public MultiplayerHelper.ContentType ContentType;
    public Label? Name;
    public Button? Button;
    public Picture? Background, ImagePlaceholder, SelectionIndicator;

    // A player's row.
    public Label? KD, Rank, Score;
    public Picture? Icon;
    public Color HighlightedColor;

    // A row of the kill feed.
    public Label? KillerName, VictimName;
    public Picture? WeaponIcon;

    // A room's row.
    public Label? Mode, Map, Count;

    private StackLayout? verticalLayoutGroup;
    private Widget? _rectTransform, _parentRectTransform;

    protected override void OnEnabled() => UpdateWidth();

    protected override void OnFrame() => UpdateWidth();

    /// <summary>Keeps a player's row as wide as its list.</summary>
    private void UpdateWidth()
    {
        if (ContentType != MultiplayerHelper.ContentType.Player) return;
        if (!verticalLayoutGroup.Exists || !_rectTransform.Exists || !_parentRectTransform.Exists)
        {
            verticalLayoutGroup = ColumnAround(Transform);
            if (verticalLayoutGroup is null) return;
            (_rectTransform, _parentRectTransform) = (SceneObject.GetOrAdd<Widget>(), verticalLayoutGroup.Widget);
            _rectTransform.Pivot = Anchor.TopLeft;
        }

        var width = _parentRectTransform.Rect.Size.X - verticalLayoutGroup.Padding.Total.X;
        _rectTransform.Size = _rectTransform.Size with { X = width };
    }

    // The row may lay its own texts out sideways, which is not the list.
    private static StackLayout? ColumnAround(Transform? node) =>
        node is null ? null : node.Get<StackLayout>() is { Axis: Axis.Vertical } column ? column : ColumnAround(node.Parent);
}
