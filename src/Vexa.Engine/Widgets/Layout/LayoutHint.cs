namespace Brontel.Vexa.Engine;

/// <summary>Lets a <see cref="StackLayout"/> choose the length of this child, or makes any layout leave it alone.</summary>
public sealed class LayoutHint : Component
{
    public bool Exempt { get; set; }

    /// <summary>How far the child shrinks when room is short.</summary>
    public Vector2 Least { get; set; }

    public Vector2 Preferred { get; set; }

    /// <summary>The child's share, against those of its siblings, of the room left over.</summary>
    public Vector2 Growth { get; set; }
}
