/*
 * Adds the oversized shapes that set enemies apart in outline. Crest, Horns, WideHat and FireHood
 * choose no bone and rely on the mesh's current binding, as other headgear does. The remaining
 * pieces call On or AlongSpine first and so can follow any other piece. Many shapes are given in
 * plain model coordinates, so they do not widen with girth.
 */
namespace Brontel.Vexa.Content;

// The large pieces that give each kind of enemy its outline.
public sealed partial class SoldierKit
{
    public SoldierKit Crest()
    {
        With(uniform.Accent).ExtrudeX(
            [new(0.1f, 1.8f), new(0.14f, 1.91f), new(0.03f, 1.96f), new(-0.1f, 1.93f), new(-0.2f, 1.8f), new(-0.11f, 1.76f)],
            width: 0.04f);
        return this;
    }

    public SoldierKit Horns()
    {
        With(Paint.Hex(0xE8DFC6, gloss: 0.3f));
        // The second cone starts at x 0.185, inside the end of the first at 0.2, which closes the
        // bend. Given no end radius, it runs to a point.
        Mesh.Mirrored(() => Softly(() => Mesh
            .Cone(new(0.08f, 1.76f, 0.02f), new(0.2f, 1.82f, 0.04f), 0.045f, 0.034f, sides: 6)
            .Cone(new(0.185f, 1.805f, 0.04f), new(0.22f, 1.99f, 0.09f), 0.036f, sides: 6)));
        return this;
    }

    public SoldierKit WideHat()
    {
        // The slight tilt lifts the front of the brim, by about 0.03 at its radius of 0.33.
        using var tilt = Mesh.At(new Vector3(0, 1.745f, 0), pitch: -5);
        With(uniform.Accent).Lathe(Vector3.Zero, Vector3.Up, [new(0.33f, -0.015f), new(0.12f, 0.07f), new(0, 0.17f)], sides: 10);
        return this;
    }

    /// <summary>A bell of cloth with a window, down to the shoulders.</summary>
    public SoldierKit FireHood()
    {
        var hood = new BodyForm(
            Slice(0, 1.49f, 0, 0.34f, 0.33f, 0.2f), Slice(0, 1.6f, 0.01f, 0.26f, 0.28f, 0.3f),
            Slice(0, 1.8f, 0.01f, 0.25f, 0.27f, 0.3f), Slice(0, 1.86f, 0, 0.17f, 0.19f, 0.2f));
        Softly(() => hood.Solid(With(uniform.Cloth)));
        hood.Plate(With(uniform.Armour), Thin, (1.62f, 52), (1.77f, 56));
        // The glass lies on the window's frame and covers less of it, from 1.66 to 1.745 within
        // 1.62 to 1.77, so a rim remains.
        hood.Lifted(Thin).Plate(With(uniform.Glass), Painted, (1.66f, 40), (1.745f, 44));
        With(uniform.Metal).Cone(new(0, 1.59f, 0.13f), new(0, 1.55f, 0.22f), 0.04f, 0.052f, sides: 6);
        return this;
    }

    public SoldierKit Apron()
    {
        Trunk.Plate(
            AlongSpine(uniform.Armour), Thin, (0.88f, 30), (0.99f, 48), (1.09f, 48), (1.19f, 44), (1.31f, 36), (1.42f, 24));
        return this;
    }

    public SoldierKit FuelTanks()
    {
        using var back = Trunk.On(On(Bone.Chest, uniform.Armour), 1.3f, 180);
        Mesh.Box(new(0, 0, 0.1f), new(0.5f, 0.07f, 0.27f));
        Mesh.Mirrored(() => Softly(() =>
        {
            // At x 0.125 with a radius of 0.118, each tank ends 0.007 from the middle, so the pair
            // stand 0.014 apart.
            var foot = new Vector3(0.125f, -0.32f, 0.11f);
            With(uniform.Accent).Lathe(
                foot, Vector3.Up, [new(0.07f, 0), new(0.118f, 0.06f), new(0.118f, 0.72f), new(0.05f, 0.8f)], sides: 8);
            With(uniform.Metal).Cylinder(foot + Vector3.Up * 0.8f, foot + Vector3.Up * 0.87f, 0.035f, sides: 6);
        }));
        return this;
    }

    /// <summary>Spare rockets that fan out behind the left shoulder.</summary>
    public SoldierKit Quiver()
    {
        On(Bone.Chest, uniform.Webbing).Box(new(-0.06f, 1.3f, -0.22f), new(0.28f, 0.36f, 0.14f), taper: new(1.15f, 1));
        // One number sets both the foot and the tilt of a rocket: -0.42 puts the foot at x -0.114
        // and leans it furthest left, while 0.02 gives -0.026 and almost upright.
        foreach (var lean in (float[])[-0.42f, -0.2f, 0.02f])
            Softly(() => RaiderWeapons.RocketShape(Mesh, new(-0.03f + 0.2f * lean, 1.38f, -0.22f), new(lean, 1, -0.06f)));
        return this;
    }

    public SoldierKit ShoulderSpikes()
    {
        BothSides(() =>
        {
            On(Bone.RightUpperArm, uniform.Accent);
            Softly(() => Mesh
                .Cone(new(0.25f, 1.49f, 0), new(0.33f, 1.7f, 0), 0.055f, sides: 6)
                .Cone(new(0.32f, 1.44f, 0), new(0.52f, 1.54f, 0), 0.055f, sides: 6));
        });
        return this;
    }

    /// <summary>Gauntlets like the heads of hammers, which swallow hand and forearm.</summary>
    public SoldierKit RamFists()
    {
        BothSides(() =>
        {
            // The whole fist hangs on the forearm bone, so turning the hand does not move it. The
            // head reaches up to 0.92 and overlaps the sleeve, which starts at 0.9.
            On(Bone.RightForearm, uniform.Armour).Loft(6, Slice(0.21f, 0.9f, 0, 0.2f, 0.2f), Slice(0.21f, 1.1f, 0, 0.15f, 0.16f));
            With(uniform.Accent).Box(new(0.205f, 0.8f, 0), new(0.21f, 0.24f, 0.23f), bevel: 0.03f);
        });
        return this;
    }

    /// <summary>A cloth over the shoulders that falls behind to the knees.</summary>
    public SoldierKit Cape()
    {
        // The hem lies far below the first joint of the spine, where the blend is wholly the
        // hips', so the lower cape swings with the hips and not with the legs.
        AlongSpine(uniform.Accent);
        Softly(() => Mesh.Loft(
            10, Slice(0, 0.52f, -0.27f, 0.64f, 0.1f), Slice(0, 1.1f, -0.16f, 0.5f, 0.12f), Slice(0, 1.4f, -0.1f, 0.5f, 0.16f)));
        // The shoulder piece starts at 1.36, below the fall's upper edge at 1.4, which covers the
        // seam.
        Softly(() => Mesh.Loft(
            10, Slice(0, 1.36f, -0.02f, 0.62f, 0.33f, 0.2f), Slice(0, 1.49f, -0.01f, 0.54f, 0.26f, 0.2f),
            Slice(0, 1.55f, 0, 0.2f, 0.17f)));
        return this;
    }
}
