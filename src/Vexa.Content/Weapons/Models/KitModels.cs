/*
 * Builds the pack meshes in metres, except the round, whose numbers are millimetres under
 * Gunsmith.Part. Both ammunition boxes start from one labelled body and then add a lid or an
 * opening, while the small helpers draw into the caller's builder. A paint set by With stays in
 * force for later shapes until the next With, so the order of calls decides the colours.
 */
using static Brontel.Vexa.Content.Finish;

namespace Brontel.Vexa.Content;

/// <summary>The packs of health and ammunition. They stand on their origin and show their label toward -z.</summary>
internal static class KitModels
{
    private const float Width = 0.44f, Depth = 0.22f;

    public static Recipe<Mesh> Cartridge { get; } = Gunsmith.Part("Cartridge", m => m
        .With(Brass).Turned(0, (-34, 12), (-31, 10.6f), (-18, 10.6f))
        .With(Red).Turned(0, (-18, 10), (30, 10), (34, 7)));

    public static Mesh MedicalCase() => MeshBuilder.Model(m =>
    {
        const float height = 0.32f, depth = 0.16f;
        var middle = Vector3.Up * height / 2;
        m.With(Snow).Box(middle, new(Width, height, depth), 0.035f);
        m.With(Polymer).Box(middle, new(Width + 0.008f, height + 0.004f, 0.02f), 0.01f);
        CarryingHandle(m, height);
        Cross(m.With(Paint.Hex(0x2FBF5B, glow: 0.4f)), middle, size: 0.19f, depth + 0.008f);
    });

    public static Mesh Tonic() => MeshBuilder.Model(m =>
    {
        const float radius = 0.11f;
        m.Smoothing = 35;
        m.With(GreenLight with { Glow = 0.55f }).Cylinder(Vector3.Up * 0.04f, Vector3.Up * 0.3f, radius - 0.015f, 12);
        m.With(Snow).Cylinder(Vector3.Zero, Vector3.Up * 0.06f, radius, 12, 0.015f);
        m.Lathe(Vector3.Up * 0.28f, Vector3.Up, [new(radius, 0), new(radius, 0.04f), new(0.05f, 0.07f), new(0.05f, 0.1f)], 12);
        Cross(m.With(Snow), Vector3.Up * 0.17f, size: 0.12f, 2 * radius - 0.02f);
    });

    public static Mesh Can(string label, Paint band) => MeshBuilder.Model(m =>
    {
        const float height = 0.28f;
        Labelled(m, label, band, height);
        m.With(Olive.Shaded(0.8f)).Box(Vector3.Up * height, new(Width + 0.016f, 0.05f, Depth + 0.016f), 0.012f);
        m.With(Steel).Mirrored(() => m.Box(new(Width / 2 + 0.008f, height - 0.04f, 0), new(0.016f, 0.11f, 0.07f)));
        CarryingHandle(m, height + 0.02f);
    });

    public static Mesh OpenBox(string label, Paint band, Mesh contents) => MeshBuilder.Model(m =>
    {
        const float height = 0.15f, room = 0.125f;
        Labelled(m, label, band, height);
        // The box stays solid: a dark plate, 0.002 proud of the top and 0.02 in from each edge,
        // passes for the opening.
        m.With(Hollow).Box(Vector3.Up * height, new(Width - 0.04f, 0.004f, Depth - 0.04f));

        // Rounds stand on their base; magazines show their side.
        var size = contents.Bounds.Size;
        // Contents longer in z than 1.5 times their height are tipped until z points up; for a
        // round body size.Y is also the width. Otherwise the yaw lays z across the box, so size.Z
        // is the breadth.
        var (stance, breadth, length) = size.Z > 1.5f * size.Y
            ? (Quaternion.FromEuler(-90, 0, 0), size.Y, size.Z)
            : (Quaternion.FromYaw(90), size.Z, size.Y);
        // Short contents grow toward a length of 0.2, and the breadth of a place caps the result.
        // At 0.1 long and 0.05 broad this is min(2.5, max(1, 2)) = 2; at 0.3 long and 0.2 broad it
        // is min(0.625, 1) = 0.625.
        var scale = MathF.Min(room / breadth, MathF.Max(1, 0.2f / length));
        // Places are 0.13 apart for contents at most 0.125 broad. The lift leaves a quarter of the
        // scaled length below the rim, provided the contents are modelled about their own middle.
        for (var place = -1; place <= 1; place++)
            using (m.At(new(place * (room + 0.005f), height + 0.25f * length * scale, 0), stance))
            using (m.Scaled(new Vector3(scale)))
                m.Add(contents);
    });

    private static void Labelled(MeshBuilder m, string label, Paint band, float height)
    {
        const float bandHeight = 0.1f;
        var middle = Vector3.Up * height * 0.46f;
        m.With(Olive).Box(Vector3.Up * height / 2, new(Width, height, Depth), 0.012f);
        m.With(band with { Glow = 0.15f }).Box(middle, new(Width + 0.004f, bandHeight, Depth + 0.004f));
        // The lettering stands 0.004 off the body and the band only 0.002, so the band does not
        // cover it.
        m.With(band == Red || band == Slate ? Snow : Hollow)
            .Around(2, () => m.Write(label.ToUpperInvariant(), middle + Vector3.Back * (Depth / 2 + 0.004f), 0.056f));
    }

    private static void CarryingHandle(MeshBuilder m, float y) =>
        m.With(Polymer).Pipe([new(-0.09f, y, 0), new(-0.07f, y + 0.05f, 0), new(0.07f, y + 0.05f, 0), new(0.09f, y, 0)], 0.012f);

    private static void Cross(MeshBuilder m, Vector3 middle, float size, float depth) => m
        .Box(middle, new(size, size / 3, depth))
        .Box(middle, new(size / 3, size, depth));
}
