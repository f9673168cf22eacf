namespace Brontel.Vexa.Engine;

/// <summary>What the game has asked of the <see cref="Cursor"/>, for the host to carry out.</summary>
public sealed class CursorState
{
    public bool Visible { get; internal set; } = true;

    public bool Locked { get; internal set; }

    public bool Confined { get; internal set; }

    public Texture? Picture { get; internal set; }
}
