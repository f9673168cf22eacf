namespace Brontel.Vexa.Engine;

/// <summary>A direction on a canvas; its value is the index of that component in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
