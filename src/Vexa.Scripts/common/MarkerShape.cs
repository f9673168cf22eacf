namespace Brontel.Vexa.Scripts;

/// <summary>The shape of a marker, one unit across.</summary>
public sealed class MarkerShape
{
    private const int Steps = 4;

    public static readonly MarkerShape Cube = new(rounded: false);
    public static readonly MarkerShape Sphere = new(rounded: true);

    /// <summary>Builds six grids in the form of a cube, which for a sphere are pulled in to its radius.</summary>
    private MarkerShape(bool rounded)
    {
        Vector3[] faces = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];
        (int U, int V)[] quad = [(0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1)];
        Vertex[] vertices =
        [
            .. from face in faces
               from cell in Enumerable.Range(0, Steps * Steps)
               from corner in quad
               let across = face.Perpendicular * ((cell % Steps + corner.U) / (float)Steps - 0.5f)
               let along = Vector3.Cross(face, face.Perpendicular) * ((cell / Steps + corner.V) / (float)Steps - 0.5f)
               let point = face / 2 + across + along
               select new Vertex(rounded ? point.Normalized / 2 : point, rounded ? point.Normalized : face, default, Color.White),
        ];

        Mesh = new Mesh(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    public Mesh Mesh { get; }
}
