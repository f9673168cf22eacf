/*
 * Models heads and headgear around two fixed forms, Skull and Helmet, which ignore girth so that
 * headgear fits any build. MaskedHead and ClosedHelmet draw a neck and a head; CombatHelmet,
 * Goggles and Respirator add only themselves and need a head beneath. Features are layered by
 * lift: the greater the lift, the further out the plate. No piece here selects a bone, so each
 * takes whatever binding the mesh already has.
 */
namespace Brontel.Vexa.Content;

// Heads and what is worn on them. They make a mesh of their own, which first person hides.
public sealed partial class SoldierKit
{
    public BodyForm Skull { get; } = new(
        Slice(0, 1.57f, 0.05f, 0.07f, 0.08f), Slice(0, 1.6f, 0.024f, 0.132f, 0.16f),
        Slice(0, 1.66f, 0.01f, 0.158f, 0.2f), Slice(0, 1.73f, 0.004f, 0.164f, 0.205f),
        Slice(0, 1.78f, 0, 0.125f, 0.16f), Slice(0, 1.8f, 0, 0.05f, 0.07f));

    /// <summary>
    /// Encloses Skull with room to spare: at height 1.66 it is 0.205 wide against 0.158, about
    /// 0.023 on each side.
    /// </summary>
    public BodyForm Helmet { get; } = new(
        Slice(0, 1.565f, 0.045f, 0.11f, 0.14f, 0.15f), Slice(0, 1.6f, 0.02f, 0.18f, 0.225f, 0.15f),
        Slice(0, 1.66f, 0.008f, 0.205f, 0.25f, 0.15f), Slice(0, 1.735f, 0.002f, 0.21f, 0.255f, 0.15f),
        Slice(0, 1.785f, -0.002f, 0.178f, 0.22f), Slice(0, 1.818f, -0.006f, 0.115f, 0.15f),
        Slice(0, 1.83f, -0.008f, 0.03f, 0.05f));

    /// <summary>A head in a balaclava that leaves the eyes free.</summary>
    public SoldierKit MaskedHead()
    {
        Neck();
        Softly(() => Skull.Solid(With(uniform.Rubber), sides: 12));
        // The eye opening is not a hole but a strip of skin colour laid over the mask.
        Skull.Plate(With(uniform.Skin), Painted, (1.648f, 48), (1.66f, 58), (1.725f, 60));
        return this;
    }

    /// <summary>A helmet that encloses the head, with a wide visor between brow and jaw guard.</summary>
    public SoldierKit ClosedHelmet()
    {
        Neck();
        Softly(() => Helmet.Solid(With(uniform.Armour), sides: 14));
        Helmet.Plate(With(uniform.Rubber), 0.006f, (1.62f, 34), (1.66f, 80), (1.735f, 84));
        // The glass lies higher than the rubber, 0.012 against 0.006, and spans less height, so
        // the rubber shows around it as a frame.
        Helmet.Plate(With(uniform.Glass), 0.012f, (1.648f, 16), (1.672f, 60), (1.722f, 70));
        Helmet.Plate(With(uniform.Armour), 0.02f, (1.735f, 78), (1.755f, 66));
        Helmet.Plate(With(uniform.Webbing), 0.018f, (1.572f, 20), (1.6f, 20), (1.628f, 11));
        Helmet.Plate(With(uniform.Webbing), 0.01f, (1.605f, 125, 235), (1.655f, 120, 240));
        // Points are z, then y. The last one, at 1.7, lies inside the helmet, so only the ridge
        // along the outer edge shows.
        With(uniform.Accent).ExtrudeX(
            [new(0.128f, 1.76f), new(0.112f, 1.795f), new(0.07f, 1.827f), new(-0.005f, 1.841f), new(-0.085f, 1.828f),
                new(-0.122f, 1.79f), new(-0.136f, 1.73f), new(-0.128f, 1.68f), new(0, 1.7f)],
            width: 0.046f);
        Earpieces(Helmet, uniform.Lamp);
        return this;
    }

    /// <summary>An open helmet with a flared rim, over a headset.</summary>
    public SoldierKit CombatHelmet()
    {
        // The tilt raises the front rim by about 0.02 and lowers the back. The bowl's heights
        // count from this frame, while the nape plate below uses model heights and so stays
        // outside it.
        using (Mesh.At(new Vector3(0, 1.722f, 0), pitch: -9))
        {
            var bowl = new BodyForm(
                Slice(0, -0.008f, 0.004f, 0.228f, 0.272f), Slice(0, 0.012f, 0, 0.214f, 0.25f), Slice(0, 0.06f, 0, 0.19f, 0.222f),
                Slice(0, 0.096f, 0, 0.125f, 0.15f), Slice(0, 0.11f, 0, 0.03f, 0.04f));
            Softly(() => bowl.Solid(With(uniform.Armour), sides: 14));
            bowl.Band(With(uniform.Webbing), 0.014f, 0.034f, 0.003f, sides: 14);
            using (bowl.On(With(uniform.Rubber), 0.045f, 0)) Pad(Vector3.Zero, 0.042f, 0.046f, 0.022f);
        }

        Helmet.Plate(With(uniform.Armour), 0.005f, (1.655f, 125, 235), (1.72f, 105, 255));
        Earpieces(Skull.Lifted(0.012f), uniform.Accent);
        return this;
    }

    public SoldierKit Goggles()
    {
        Skull.Plate(With(uniform.Rubber), 0.016f, (1.672f, 68), (1.718f, 72));
        // Each lens stops short of the middle, at bearing 3 at height 1.69 but 14 at 1.675, which
        // leaves a bridge that widens over the nose.
        Mesh.Mirrored(() => Skull.Lifted(0.016f)
            .Plate(With(uniform.Glass), 0.005f, (1.675f, 14, 52), (1.69f, 3, 60), (1.714f, 2, 62)));
        return this;
    }

    /// <summary>A mask over mouth and nose, with a filter at each cheek.</summary>
    public SoldierKit Respirator()
    {
        Skull.Plate(With(uniform.Webbing), 0.022f, (1.582f, 26), (1.6f, 42), (1.635f, 36), (1.662f, 8));
        Mesh.Mirrored(() =>
        {
            // The filter starts at a lift of 0.01, beneath the mask's 0.022, so its inner end is
            // hidden.
            using (Skull.On(With(uniform.Metal), 1.608f, 48, 0.01f))
                Softly(() => Mesh.Cylinder(Vector3.Zero, new(0, -0.008f, 0.026f), 0.023f, sides: 8));
        });
        return this;
    }

    /// <summary>
    /// Runs from inside the trunk's top at 1.53 to inside the skull, which starts at 1.57, so
    /// neither end is seen.
    /// </summary>
    private void Neck() =>
        Softly(() => With(uniform.Rubber).Loft(8, Slice(0, 1.48f, -0.008f, 0.125f, 0.125f), Slice(0, 1.64f, 0, 0.115f, 0.13f)));

    private void Earpieces(BodyForm head, Paint center) => Mesh.Mirrored(() =>
    {
        // The cones grow along the frame's z axis, out from the ear; the centre ends at 0.021,
        // just beyond the cup's 0.018.
        using var ear = head.On(Mesh, 1.672f, 98);
        Softly(() =>
        {
            With(uniform.Webbing).Cone(new(0, 0, -0.015f), new(0, 0, 0.018f), 0.046f, 0.034f, sides: 8);
            With(center).Cone(Vector3.Zero, new(0, 0, 0.021f), 0.02f, 0.015f, sides: 6);
        });
    });
}
