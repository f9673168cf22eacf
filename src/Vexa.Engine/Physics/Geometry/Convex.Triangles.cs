/*
 * Turns the shape into world-space triangles, three corners each, added after whatever the list
 * holds. A triangle goes in as it is, a padded shape is tessellated, and a plain box gets two
 * triangles a face.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brontel.Vexa.Engine;

internal readonly partial record struct Convex
{
    private const int RoundSubdivisions = 2;

    public void AppendTriangles(List<Vector3> corners)
    {
        if (Corners is [var a, var b, var c]) corners.AddRange(ToWorld(a), ToWorld(b), ToWorld(c));
        else if (Radius > 0) AppendRoundSurface(corners);
        else AppendBoxFaces(corners);
    }

    private void AppendBoxFaces(List<Vector3> corners)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            // Across × along points the same way as outward: for axis 0, y × z = x. The opposite
            // face swaps the two, so its winding faces out as well.
            Vector3 outward = default, across = default, along = default;
            outward[axis] = HalfSize[axis];
            across[(axis + 1) % 3] = HalfSize[(axis + 1) % 3];
            along[(axis + 2) % 3] = HalfSize[(axis + 2) % 3];
            AppendFace(corners, outward, across, along);
            AppendFace(corners, -outward, along, across);
        }
    }

    private void AppendFace(List<Vector3> corners, Vector3 middle, Vector3 across, Vector3 along)
    {
        var (first, opposite) = (ToWorld(middle - across - along), ToWorld(middle + across + along));
        corners.AddRange(first, ToWorld(middle + across - along), opposite, first, opposite, ToWorld(middle - across + along));
    }

    private void AppendRoundSurface(List<Vector3> corners)
    {
        // Tessellated with centre and rotation taken out, since ToWorld puts them back; otherwise
        // they would count twice.
        foreach (JTriangle triangle in ShapeHelper.Tessellate(RelativeTo(Center, Rotation), RoundSubdivisions))
        {
            var (a, b, c) = (ToWorld(triangle.V0), ToWorld(triangle.V1), ToWorld(triangle.V2));
            // The centre lies inside, so a normal that points away from it faces out; if not, b
            // and c swap.
            var facesOut = Vector3.Dot(Vector3.Cross(b - a, c - a), a - Center) > 0;
            corners.AddRange(a, facesOut ? b : c, facesOut ? c : b);
        }
    }
}
