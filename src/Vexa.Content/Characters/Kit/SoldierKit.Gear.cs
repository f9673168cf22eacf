/*
 * Adds belts, vests, cloth and packs over the body. Pieces worn on a surface open a frame with
 * BodyForm.On, in which the origin lies on the body and z points outwards; Pad, Patch and Pouch
 * then draw around that origin. The frame lasts as long as its using scope, and packs keep theirs
 * until the method ends. Bone binding carries over from the last On or AlongSpine, and Pouch
 * changes the paint, so later shapes must choose their own.
 */
namespace Brontel.Vexa.Content;

// Soft gear, and what is carried on the back.
public sealed partial class SoldierKit
{
    /// <param name="pouches">The bearings at which pouches hang.</param>
    public SoldierKit Belt(params ReadOnlySpan<float> pouches)
    {
        Trunk.Band(On(Bone.Hips, uniform.Rubber), 0.995f, 1.05f, 0.014f, sides: 12);
        // The buckle's foot at 0.012 is sunk into the belt, which is 0.014 thick, and its face
        // stands at 0.024.
        using (Trunk.On(With(uniform.Metal), 1.022f, 0, 0.012f)) Pad(Vector3.Zero, 0.075f, 0.056f, 0.012f);
        foreach (var bearing in pouches)
            using (Trunk.On(Mesh, 1.005f, bearing, 0.012f)) Pouch(0.075f, 0.095f);
        return this;
    }

    /// <summary>A soft plate carrier with a row of magazines.</summary>
    public SoldierKit Vest()
    {
        // The carrier bends with the spine, unlike the cuirass, which is fixed to the chest.
        AlongSpine(uniform.Armour);
        Trunk.Plate(Mesh, Thick, (1.12f, 46), (1.19f, 52), (1.31f, 50), (1.42f, 32), (1.45f, 28));
        Trunk.Plate(Mesh, Thick, (1.12f, 132, 228), (1.19f, 128, 232), (1.31f, 128, 232), (1.42f, 140, 220), (1.46f, 146, 214));
        Trunk.Band(With(uniform.Webbing), 1.14f, 1.24f, 0.014f, sides: 12);
        foreach (var bearing in (ReadOnlySpan<float>)[-21, 0, 21])
            using (Trunk.On(Mesh, 1.215f, bearing, Thick)) Pouch(0.07f, 0.125f);

        // The shoulder straps and the mark are rigid on the chest. Neither pass of BothSides
        // selects a bone, so both straps keep this one.
        On(Bone.Chest, uniform.Webbing);
        BothSides(() => Mesh.ExtrudeX(
            [new(0.14f, 1.4f), new(0.1f, 1.49f), new(0.04f, 1.525f), new(-0.06f, 1.525f), new(-0.12f, 1.48f), new(-0.14f, 1.4f)],
            width: 0.052f, x: 0.11f));
        using (Trunk.On(With(uniform.Accent), 1.355f, 0, Thick + Painted)) Patch(Vector3.Zero, 0.1f, 0.035f);
        return this;
    }

    /// <summary>A cloth wound about the neck, whose corner hangs over the chest.</summary>
    public SoldierKit Scarf()
    {
        On(Bone.Chest, uniform.Accent);
        using (Mesh.At(new Vector3(0, 1.525f, 0.004f), pitch: 14))
            Softly(() => Mesh.Loft(
                10, new(-0.05f, 0.19f, 0.2f), new(-0.02f, 0.235f, 0.24f), new(0.018f, 0.2f, 0.215f), new(0.045f, 0.15f, 0.17f)));
        // The hanging corner is lifted clear of chest plates and narrows from a bearing of 26 at
        // the neck to 1 at its tip.
        Trunk.Lifted(Thick).Plate(With(uniform.Accent.Shaded(0.85f)), 0.012f, (1.4f, 1), (1.44f, 13), (1.485f, 26));
        return this;
    }

    /// <summary>Pockets on the outside of the thighs, each on a strap.</summary>
    public SoldierKit ThighPouches()
    {
        BothSides(() =>
        {
            Leg.Band(On(Bone.RightThigh, uniform.Webbing), 0.735f, 0.765f, 0.004f, sides: 8);
            // The negative lift sinks the pouch slightly into the leg, so no gap shows behind its
            // flat back.
            using (Leg.On(Mesh, 0.74f, 85, -0.008f)) Pouch(0.105f, 0.14f);
        });
        return this;
    }

    /// <summary>A hard pack with two glowing cells.</summary>
    public SoldierKit PowerPack()
    {
        using var back = Trunk.On(On(Bone.Chest, uniform.Webbing), 1.33f, 180, Thick);
        Mesh.Box(new(0, -0.01f, 0.03f), new(0.24f, 0.29f, 0.1f), bevel: 0.018f);
        With(uniform.Armour).ExtrudeZ(
            [new(-0.04f, -0.135f), new(0.04f, -0.135f), new(0.06f, 0.03f), new(0.125f, 0.07f), new(0.11f, 0.15f),
                new(-0.11f, 0.15f), new(-0.125f, 0.07f), new(-0.06f, 0.03f)],
            length: 0.1f, bevel: 0.014f, z: 0.058f);
        With(uniform.Accent);
        // The hard shell is 0.1 long about z 0.058 and so ends at 0.108; marks at 0.109 lie just
        // in front of it.
        Patch(new(0, 0.1f, 0.109f), 0.16f, 0.03f);
        With(uniform.Rubber);
        foreach (var y in (ReadOnlySpan<float>)[-0.09f, -0.06f, -0.03f]) Patch(new(0, y, 0.109f), 0.044f, 0.013f);
        // Mirrored copies the shape without changing bones, as suits a pack that hangs wholly on
        // the chest bone.
        Mesh.Mirrored(() => Softly(() =>
        {
            With(uniform.Lamp).Cylinder(new(0.092f, -0.11f, 0.078f), new(0.092f, 0.05f, 0.078f), 0.021f, sides: 6);
            With(uniform.Metal).Cylinder(new(0.092f, -0.165f, 0.074f), new(0.092f, -0.1f, 0.074f), 0.032f, sides: 8);
        }));
        return this;
    }

    /// <summary>A canvas pack with a bedroll under it.</summary>
    public SoldierKit Rucksack()
    {
        using var back = Trunk.On(On(Bone.Chest, uniform.Webbing), 1.32f, 180, Thick);
        Softly(() => Mesh.Loft(
            10, Slice(0, -0.15f, 0.04f, 0.22f, 0.09f, 0.5f), Slice(0, -0.11f, 0.05f, 0.27f, 0.14f, 0.5f),
            Slice(0, 0.07f, 0.045f, 0.25f, 0.13f, 0.5f)));
        With(uniform.Armour);
        // The lid starts at 0.04, below the top of the bag at 0.07, and is wider, so it closes
        // over the bag like a cap.
        Softly(() => Mesh.Loft(
            10, Slice(0, 0.04f, 0.048f, 0.265f, 0.15f, 0.5f), Slice(0, 0.12f, 0.035f, 0.25f, 0.14f, 0.5f),
            Slice(0, 0.155f, 0.02f, 0.18f, 0.09f, 0.5f)));
        using (Mesh.At(new Vector3(0, -0.05f, 0.112f))) Pouch(0.13f, 0.11f);
        With(uniform.Accent);
        Softly(() => Mesh.Cylinder(new(-0.17f, -0.195f, 0.045f), new(0.17f, -0.195f, 0.045f), 0.052f, sides: 8));
        With(uniform.Rubber);
        // The straps' radius of 0.056 exceeds the bedroll's 0.052, which leaves them showing as
        // raised rings.
        Softly(() => Mesh.Mirrored(() =>
            Mesh.Cylinder(new(0.085f, -0.195f, 0.045f), new(0.11f, -0.195f, 0.045f), 0.056f, sides: 8)));
        return this;
    }

    /// <summary>A radio's whip behind the left shoulder, clear of the third-person view.</summary>
    public SoldierKit Aerial(float length)
    {
        // The foot stands 0.06 off the back at bearing 205, left of the spine. Length is measured
        // from there and must exceed 0.1, where the thick base of the whip ends.
        var foot = Trunk.Point(1.44f, 205, 0.06f);
        On(Bone.Chest, uniform.Rubber);
        Softly(() => Mesh.Lathe(
            foot, new(-0.08f, 1, -0.1f), [new(0.014f, 0), new(0.012f, 0.08f), new(0.005f, 0.1f), new(0.004f, length)], sides: 6));
        return this;
    }

    private void Pouch(float width, float height)
    {
        const float depth = 0.04f;
        With(uniform.Webbing);
        Pad(Vector3.Zero, width, height, depth);
        // The flap is larger than the bag on every side it covers. For a height of 0.125 it spans
        // 0.0175 to 0.065, just over the bag's top edge at 0.0625, and it stands 0.004 proud in
        // front.
        With(uniform.Webbing.Shaded(1.3f))
            .Box(new(0, height * 0.33f, depth / 2), new(width + 0.004f, height * 0.38f, depth + 0.008f));
    }
}
