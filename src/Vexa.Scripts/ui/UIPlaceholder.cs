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
}
