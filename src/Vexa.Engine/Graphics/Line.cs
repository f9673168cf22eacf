namespace Brontel.Vexa.Engine;

/// <summary>A ribbon through given points of the world.</summary>
public sealed class Line : Ribbon
{
    public Vector3[] Points { get; set; } = [];

    public override int PointCount => Points.Length;

    public override Vector3 PointAt(int index) => Points[index];
}
