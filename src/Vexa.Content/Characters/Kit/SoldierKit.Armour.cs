/*
 * Lays hard plates over the trunk and limbs by asking a body form for patches between given
 * heights and bearings, raised by a given thickness. Bearing 0 is the front and 180 the back. On
 * sets the bone and the paint that later calls on Mesh inherit, while With changes the paint only.
 * Paired pieces run inside BothSides, so they must call On within the lambda for the left pass to
 * pick the left bone.
 */
namespace Brontel.Vexa.Content;

// Hard plates.
public sealed partial class SoldierKit
{
    /// <summary>
    /// The vest, the scarf and the two packs stand off by this same amount, so changing it moves
    /// them along with the cuirass.
    /// </summary>
    private const float Thick = 0.026f;
    private const float Thin = 0.014f;
    private const float Painted = 0.003f;

    /// <summary>Breast and back plates with a collar, over a ribbed belly.</summary>
    public SoldierKit Cuirass()
    {
        var shell = Trunk.Lifted(Thick);
        On(Bone.Chest, uniform.Armour);
        Trunk.Plate(Mesh, Thick, (1.22f, 26), (1.27f, 58), (1.31f, 66), (1.42f, 52), (1.475f, 40));
        Trunk.Plate(Mesh, Thick, (1.2f, 140, 220), (1.31f, 114, 246), (1.42f, 124, 236), (1.48f, 135, 225));
        Trunk.Band(With(uniform.Rubber), 1.235f, 1.3f, 0.01f, sides: 12);
        shell.Plate(With(uniform.Accent), 0.008f, (1.3f, 3), (1.345f, 16), (1.42f, 22));
        // The lift of 0.009 keeps the lamp just above the accent plate, which rises 0.008 from the
        // same shell.
        using (shell.On(With(uniform.Lamp), 1.385f, 0, 0.009f)) Patch(Vector3.Zero, 0.07f, 0.014f);

        BothSides(() => With(uniform.Webbing).Beam(new(0.115f, 1.495f, -0.085f), new(0.115f, 1.495f, 0.085f), 0.06f, 0.04f));
        // The collar is open in front: its lower edge runs from 50 to 310, leaving a gap of 100
        // degrees, and its upper edge leaves 150. It ignores girth.
        new BodyForm(Slice(0, 1.48f, -0.008f, 0.2f, 0.19f), Slice(0, 1.58f, -0.014f, 0.17f, 0.175f))
            .Plate(With(uniform.Armour), Thin, (1.49f, 50, 310), (1.555f, 75, 285));

        // From here the skin bends with the spine, so the belly ribs flex while the plates above
        // stay rigid on the chest.
        AlongSpine(uniform.Webbing);
        Trunk.Plate(Mesh, Thin, (1.085f, 24), (1.125f, 28));
        Trunk.Plate(Mesh, Thin, (1.145f, 30), (1.19f, 34));
        return this;
    }

    /// <param name="size">1 hugs the shoulder; 1.3 is a heavy trooper's.</param>
    public SoldierKit Pauldrons(float size = 1)
    {
        BothSides(() => Pauldron(size));
        return this;
    }

    /// <summary>
    /// Called directly, this makes the right shoulder only; within LeftSide it makes the left.
    /// </summary>
    public SoldierKit Pauldron(float size)
    {
        var dome = new BodyForm(
            Slice(0.012f, -0.085f, 0, 0.135f, 0.15f, 0.25f), Slice(0.006f, -0.01f, 0, 0.15f, 0.16f, 0.25f),
            Slice(-0.004f, 0.042f, 0, 0.125f, 0.135f, 0.25f), Slice(-0.02f, 0.064f, 0, 0.06f, 0.08f, 0.25f)).Widened(girth);

        // Scaling is nested inside the placement, so a larger size grows the dome about the
        // shoulder joint and does not push it away from the body.
        using (Mesh.At(HumanSkeleton.RestOf(Bone.RightUpperArm).Position + Vector3.Right * 0.008f, roll: 8))
        using (Mesh.Scaled(new Vector3(size)))
        {
            Softly(() => dome.Solid(On(Bone.RightUpperArm, uniform.Armour)));
            dome.Plate(With(uniform.Accent), 0.006f, (-0.085f, -10, 190), (-0.052f, -10, 190));
        }

        return this;
    }

    /// <summary>Forearm guards with a cuff and an elbow cap. They fill much of the first-person view.</summary>
    public SoldierKit Bracers()
    {
        BothSides(() =>
        {
            Arm.Band(On(Bone.RightForearm, uniform.Rubber), 0.868f, 0.9f, 0.008f, sides: 8);
            Arm.Plate(
                With(uniform.Armour), Thin * 0.8f, (0.915f, -15, 175), (0.96f, -25, 190), (1.065f, -15, 200), (1.1f, 70, 200));
            // Lifting by the guard's own thickness puts the stripe and the lamp on its outer face.
            Arm.Lifted(Thin * 0.8f).Plate(With(uniform.Accent), Painted, (0.93f, -5, 165), (0.95f, -8, 170));
            Arm.Lifted(Thin * 0.8f).Plate(With(uniform.Lamp), Painted, (0.985f, 30, 42), (1.05f, 30, 40));
            Arm.Plate(With(uniform.Rubber), Thin, (1.11f, 145, 215), (1.14f, 130, 230), (1.175f, 155, 205));
        });
        return this;
    }

    public SoldierKit ThighPlates()
    {
        BothSides(() =>
        {
            Leg.Band(On(Bone.RightThigh, uniform.Rubber), 0.69f, 0.73f, 0.004f, sides: 8);
            Leg.Plate(With(uniform.Armour), Thin, (0.62f, -25, 55), (0.74f, -35, 100), (0.82f, -10, 112), (0.875f, 55, 112));
        });
        return this;
    }

    /// <summary>
    /// The pad is tied to the shin and starts at 0.44, just above the greave's top edge at 0.425.
    /// </summary>
    public SoldierKit KneePads(Paint paint)
    {
        BothSides(() =>
        {
            Leg.Plate(On(Bone.RightShin, paint), Thin * 1.4f, (0.44f, 26), (0.48f, 53), (0.525f, 53), (0.55f, 30));
        });
        return this;
    }

    public SoldierKit Greaves()
    {
        BothSides(() =>
        {
            Leg.Plate(On(Bone.RightShin, uniform.Armour), Thin * 1.3f, (0.16f, 45), (0.22f, 58), (0.37f, 72), (0.425f, 50));
            Leg.Plate(Mesh, Thin, (0.275f, 150, 210), (0.37f, 125, 235), (0.405f, 140, 220));
        });
        return this;
    }

    /// <summary>Plates that hang from the belt, in front and behind.</summary>
    public SoldierKit HipGuards()
    {
        Trunk.Plate(On(Bone.Hips, uniform.Armour), Thin, (0.86f, 7), (0.9f, 10), (0.985f, 20));
        Trunk.Plate(Mesh, Thin, (0.91f, 165, 195), (0.985f, 150, 210));
        return this;
    }
}
