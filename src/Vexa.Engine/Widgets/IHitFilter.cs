namespace Brontel.Vexa.Engine;

/// <summary>Narrows down where the widget of its object, and those below it, catch the pointer.</summary>
public interface IHitFilter
{
    bool Accepts(Vector2 screenPoint);
}
