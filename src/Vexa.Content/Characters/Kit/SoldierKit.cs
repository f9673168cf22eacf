namespace Brontel.Vexa.Content;

/// <summary>
/// The pieces that soldiers are put together from, modelled on the skeleton at rest. A piece that comes in pairs is written
/// for the right side.
/// </summary>
/// <param name="girth">How much thicker than usual the trunk and the limbs are; what is worn on them follows.</param>
public sealed partial class SoldierKit(Uniform uniform, float girth = 1)
{
    /// <summary>Cloth and plates are shaded as curves, while chamfers stay crisp.</summary>
    private const float Crisp = 38;
    private const float Soft = 70;

    private bool onLeft;

    // Nothing on a soldier is textured, and without texture coordinates neighbouring faces share their vertices.
    public MeshBuilder Mesh { get; } = new() { Smoothing = Crisp, TextureSize = float.PositiveInfinity, Tint = Dust };

    public Uniform Uniform => uniform;

    public BodyForm Trunk { get; } = new BodyForm(
        Slice(0, 0.83f, 0, 0.12f, 0.12f, 0.2f), Slice(0, 0.9f, -0.008f, 0.32f, 0.22f, 0.3f),
        Slice(0, 0.99f, -0.008f, 0.335f, 0.23f, 0.3f), Slice(0, 1.09f, 0, 0.295f, 0.205f, 0.3f),
        Slice(0, 1.19f, 0.002f, 0.315f, 0.22f, 0.3f), Slice(0, 1.31f, 0.008f, 0.36f, 0.255f, 0.3f),
        Slice(0, 1.42f, 0.002f, 0.375f, 0.24f, 0.3f), Slice(0, 1.49f, -0.008f, 0.32f, 0.175f, 0.3f),
        Slice(0, 1.53f, -0.01f, 0.14f, 0.12f))
        .Widened(girth);

    public BodyForm Arm { get; } = new BodyForm(
        Slice(0.21f, 0.865f, 0, 0.058f, 0.062f), Slice(0.21f, 0.96f, 0, 0.078f, 0.082f),
        Slice(0.21f, 1.07f, 0, 0.1f, 0.104f), Slice(0.21f, 1.14f, 0, 0.094f, 0.098f),
        Slice(0.21f, 1.2f, 0, 0.1f, 0.108f), Slice(0.212f, 1.3f, 0, 0.118f, 0.13f),
        Slice(0.215f, 1.42f, 0, 0.13f, 0.138f), Slice(0.208f, 1.475f, 0, 0.108f, 0.118f),
        Slice(0.195f, 1.5f, 0, 0.04f, 0.06f))
        .Widened(girth);

    public BodyForm Leg { get; } = new BodyForm(
        Slice(0.1f, 0.1f, -0.004f, 0.092f, 0.108f), Slice(0.1f, 0.22f, -0.004f, 0.102f, 0.114f),
        Slice(0.1f, 0.37f, -0.012f, 0.138f, 0.152f), Slice(0.1f, 0.45f, -0.004f, 0.13f, 0.14f),
        Slice(0.1f, 0.51f, 0.004f, 0.132f, 0.142f), Slice(0.1f, 0.58f, 0.004f, 0.148f, 0.158f),
        Slice(0.1f, 0.74f, 0.004f, 0.182f, 0.198f), Slice(0.096f, 0.88f, -0.004f, 0.188f, 0.212f),
        Slice(0.085f, 0.99f, -0.006f, 0.14f, 0.17f))
        .Widened(girth);

    /// <summary>Ties what follows to one bone, and paints it.</summary>
    public MeshBuilder On(Bone bone, Paint paint) => Mesh.OnBone((int)Sided(bone)).With(paint);

    public MeshBuilder With(Paint paint) => Mesh.With(paint);

    /// <summary>Models a piece on the right side and on the left.</summary>
    public void BothSides(Action piece)
    {
        piece();
        LeftSide(piece);
    }

    public void LeftSide(Action piece)
    {
        onLeft = true;
        using (Mesh.Scaled(new Vector3(-1, 1, 1))) piece();
        onLeft = false;
    }

    private static Section Slice(float x, float y, float z, float width, float depth, float squareness = 0.1f) =>
        new(new Vector3(x, y, z), width, depth, squareness);

    private static Color Dust(Vector3 point) =>
        Color.Lerp(new Color(0.8f, 0.76f, 0.7f), Color.White, Maths.Progress(0, 0.8f, point.Y));

    private Bone Sided(Bone bone) => onLeft ? HumanSkeleton.Opposite(bone) : bone;

    /// <summary>Lets what follows bend with a straight chain of bones, over a reach to each side of a joint.</summary>
    private MeshBuilder Bending(Vector3 direction, float reach, params Bone[] chain)
    {
        var bones = Array.ConvertAll(chain, Sided);
        var axis = onLeft ? direction.Mirrored : direction;
        Mesh.Skin = point =>
        {
            var joint = Enumerable.Range(1, bones.Length - 1).MinBy(index => MathF.Abs(Past(index)));
            return new SkinWeight((byte)bones[joint - 1], (byte)bones[joint], Maths.Progress(-reach, reach, Past(joint)));

            float Past(int index) => Vector3.Dot(point - HumanSkeleton.RestOf(bones[index]).Position, axis);
        };
        return Mesh;
    }

    private void Softly(Action piece)
    {
        Mesh.Smoothing = Soft;
        piece();
        Mesh.Smoothing = Crisp;
    }

    /// <summary>A block on a surface, with its outer edges cut back. It stands on the xy plane and rises along z.</summary>
    private void Pad(Vector3 foot, float width, float height, float depth)
    {
        var cut = MathF.Min(depth, MathF.Min(width, height) / 2) * 0.35f;
        Mesh.Loft([Ring(-0.01f, 0), Ring(depth - cut, 0), Ring(depth, cut)]);

        Vector3[] Ring(float z, float inset)
        {
            var (x, y) = (width / 2 - inset, height / 2 - inset);
            Vector3[] corners = [new(-x, -y, z), new(x, -y, z), new(x, y, z), new(-x, y, z)];
            return Array.ConvertAll(corners, corner => foot + corner);
        }
    }

    /// <summary>A flat mark or lamp on the xy plane, seen from +z.</summary>
    private void Patch(Vector3 center, float width, float height)
    {
        var (right, up) = (Vector3.Right * width / 2, Vector3.Up * height / 2);
        Mesh.Face(center - right - up, center + right - up, center + right + up, center - right + up);
    }
}
