namespace Brontel.Vexa.Engine;

/// <summary>Lets a <see cref="StackLayout"/> choose the length of this child, or makes any layout leave it alone.</summary>
public sealed class LayoutHint : Component
{
    public bool Exempt
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>How far the child shrinks when room is short.</summary>
    public Vector2 Least
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public Vector2 Preferred
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The child's share, against those of its siblings, of the room left over.</summary>
    public Vector2 Growth
    {
        get;
        set => ChangeLayout(ref field, value);
    }
}
