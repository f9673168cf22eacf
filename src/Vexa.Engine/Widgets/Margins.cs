/*
 * Holds four edge widths that layouts take off a rectangle, in total or edge by edge.
 */
namespace Brontel.Vexa.Engine;

/// <summary>The room left free along each edge of a rectangle.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Margins(float all) => new(all, all);

    /// <summary>
    /// Y runs upward, so Bottom moves Min and Top moves Max.
    /// </summary>
    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
