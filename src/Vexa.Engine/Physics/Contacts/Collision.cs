namespace Brontel.Vexa.Engine;

/// <summary>The first touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Normal">Points away from the other collider.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal);
