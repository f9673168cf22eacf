using System.Runtime.CompilerServices;

namespace Brontel.Vexa.Engine;

/// <summary>Crosses a line with a box along the axes, seen as three pairs of planes.</summary>
internal static class Slabs
{
    // Finite, so that a line which lies in one of the planes gives zero rather than NaN.
    private const float Huge = 1e30f;

    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.ClampNative(Vector3.One / direction, new Vector3(-Huge), new Vector3(Huge));

    /// <summary>The distances at which the line enters each pair and the box, and leaves the box. A miss leaves first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static (Vector3 Entries, float Entry, float Exit) Cross(Vector3 min, Vector3 max, Vector3 origin, Vector3 reciprocal)
    {
        var toMin = (min - origin) * reciprocal;
        var toMax = (max - origin) * reciprocal;
        var entries = Vector3.MinNative(toMin, toMax);
        var exits = Vector3.MaxNative(toMin, toMax);
        return (
            entries,
            float.MaxNative(entries.X, float.MaxNative(entries.Y, entries.Z)),
            float.MinNative(exits.X, float.MinNative(exits.Y, exits.Z)));
    }
}
