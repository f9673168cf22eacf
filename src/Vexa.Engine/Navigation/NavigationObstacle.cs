namespace Brontel.Vexa.Engine;

/// <summary>Someone of a person's size, standing on its object's position, that agents walk round wherever it goes.</summary>
public sealed class NavigationObstacle : Component
{
    private const float Radius = 0.5f;
    private const float Height = 2;

    // Anything faster is a jump to another place, which says nothing of where it goes next.
    private const float GreatestSpeed = 10;

    private Vector3? lastPosition;

    internal Occupant Observe(float seconds)
    {
        var position = Transform.Position;
        var velocity = (position - (lastPosition ?? position)).Flat / seconds;
        lastPosition = position;
        return new Occupant(Id, position, velocity.Length() > GreatestSpeed ? Vector3.Zero : velocity, Radius, Height);
    }

    private protected override void Register() => Runtime.Navigation.Obstacles.Set(this, present: true);

    private protected override void Unregister() => Runtime.Navigation.Obstacles.Set(this, present: false);
}
