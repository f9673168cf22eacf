namespace Brontel.Vexa.Engine;

/// <summary>How the game wants the mouse cursor to look and behave.</summary>
public static class Cursor
{
    public static bool Visible
    {
        get => State.Visible;
        set => State.Visible = value;
    }

    /// <summary>A locked cursor is hidden and stays in the window's middle, while the mouse axes go on reporting.</summary>
    public static bool Locked
    {
        get => State.Locked;
        set => (State.Locked, State.Confined) = (value, false);
    }

    private static CursorState State => Runtime.Current.Devices.Cursor;

    /// <summary>Gives the cursor back to the player: visible, and free to move.</summary>
    public static void Release() => (Visible, Locked) = (true, false);

    /// <summary>Holds the cursor back at the window's edge, until <see cref="Locked"/> is next set.</summary>
    public static void Confine() => (State.Locked, State.Confined) = (false, true);

    /// <summary>Shows a picture, which points with its top left, in place of the arrow; none brings that back.</summary>
    public static void SetPicture(Texture? picture) => State.Picture = picture;
}
