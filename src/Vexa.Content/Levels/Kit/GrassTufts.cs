/*
 * Collects blades as single triangles in two shared lists, which Build copies into a mesh once Add
 * has been called for the tufts.
 */
namespace Brontel.Vexa.Content;

/// <summary>Gathers blades of grass into one mesh. They are lit like the ground they grow on, whichever way they face.</summary>
internal sealed class GrassTufts
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>
    /// The draws from random come in a fixed order for each blade, so a seeded generator repeats
    /// the same grass only while that order is kept.
    /// </summary>
    public void Add(Random random, Vector3 foot, float height, int blades, Color root, Color tip)
    {
        for (var blade = 0; blade < blades; blade++)
        {
            var turn = Quaternion.FromYaw(random.Range(0f, 360f));
            var (stem, across) =
                (foot + turn * Vector3.Forward * height * 0.14f, turn * Vector3.Right * (0.025f + height * 0.038f));
            var reach = turn * new Vector3(0, random.Range(0.7f, 1), random.Range(0.1f, 0.45f)) * height;
            // Indices count from the start of the shared list: after two blades, the third begins
            // at 6.
            var first = vertices.Count;
            vertices.AddRange(
                new Vertex(stem - across, Vector3.Up, default, root),
                new Vertex(stem + across, Vector3.Up, default, root),
                new Vertex(stem + reach, Vector3.Up, default, tip.Shaded(random.Range(0.88f, 1.08f))));
            // The same three corners are listed in both windings, so that the blade shows from
            // either side.
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 1);
        }
    }

    public Mesh Build() => new([.. vertices], [.. indices]);
}
