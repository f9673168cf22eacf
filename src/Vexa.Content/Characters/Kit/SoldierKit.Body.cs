/*
 * Builds the clothed body as soft lofts whose vertices blend between neighbouring bones. Body
 * draws the trunk once, then both arms, legs, gloves and boots through BothSides. Bending and On
 * set the mesh's skin, which stays in force until the next such call, so each must come before the
 * shapes it governs. Shapes are placed at the right side's rest positions; the mirrored pass moves
 * them across and swaps the bones.
 */
namespace Brontel.Vexa.Content;

// What every soldier has under his armour.
public sealed partial class SoldierKit
{
    private const float FingerWidth = 0.0215f;

    private static readonly Bone[] Fingers = [Bone.RightIndex1, Bone.RightMiddle1, Bone.RightRing1, Bone.RightLittle1];

    /// <summary>The whole body below the head, in overalls, gloves and boots.</summary>
    public SoldierKit Body()
    {
        Softly(() => Trunk.Solid(AlongSpine(uniform.Cloth), sides: 12));
        BothSides(() =>
        {
            // Glove and Boot leave other paints behind, so the cloth has to be set again at the
            // start of each pass.
            With(uniform.Cloth);
            Softly(() => Arm.Solid(Bending(Vector3.Down, 0.06f, Bone.RightUpperArm, Bone.RightForearm), sides: 8));
            // The chain starts at the hips to let the top of the leg blend into the trunk. With a
            // reach of 0.07, a point 0.035 below the knee is weighted 0.75 to the shin.
            Softly(() => Leg.Solid(Bending(Vector3.Down, 0.07f, Bone.Hips, Bone.RightThigh, Bone.RightShin), sides: 8));
            Glove();
            Boot();
        });
        return this;
    }

    private MeshBuilder AlongSpine(Paint paint) => Bending(Vector3.Up, 0.07f, Bone.Hips, Bone.Spine, Bone.Chest).With(paint);

    private void Glove()
    {
        var hand = HumanSkeleton.RestOf(Bone.RightHand);
        using (Mesh.At(hand.Position, hand.Rotation))
        {
            On(Bone.RightHand, uniform.Webbing);
            Softly(() => Lengthwise(
                8, (-0.022f, 0, 0.045f, 0.045f), (0, 0, 0.066f, 0.056f), (0.035f, -0.004f, 0.088f, 0.044f),
                (0.085f, -0.002f, 0.096f, 0.033f), (0.103f, -0.002f, 0.082f, 0.02f)));

            // This pitch turns the pads' z axis out of the back of the hand and their -y towards
            // the fingers, so a foot at y -0.083 lies about 0.083 along the hand.
            using (Mesh.At(new Vector3(0, 0.016f, 0), pitch: -88))
            {
                With(uniform.Armour);
                Pad(new Vector3(0, -0.043f, 0), 0.058f, 0.046f, 0.01f);
                With(uniform.Accent);
                Pad(new Vector3(0, -0.083f, 0), 0.078f, 0.018f, 0.009f);
            }
        }

        // Fingers are placed from the skeleton's own rest positions, so they must be drawn after
        // the hand's placement has ended.
        foreach (var knuckle in Fingers) Finger(knuckle, FingerWidth);
        Finger(Bone.RightThumb1, FingerWidth * 1.2f);
    }

    private void Finger(Bone knuckle, float width)
    {
        var rest = HumanSkeleton.RestOf(knuckle);
        var (middle, last) = (Reach(knuckle + 1), Reach(knuckle + 2));
        using var placement = Mesh.At(rest.Position, rest.Rotation);

        // The direction is in model space, not in the finger's frame, because Bending measures
        // against rest positions. Bone must list a finger's three joints in a row.
        Bending(rest.Rotation * Vector3.Forward, 0.008f, Bone.RightHand, knuckle, knuckle + 1, knuckle + 2).With(uniform.Webbing);
        Softly(() =>
        {
            Lengthwise(6, Joint(-0.012f, 1), Joint(0.008f, 1.08f), Joint(middle - 0.008f, 1), Joint(middle, 1.1f));
            With(uniform.Webbing.Shaded(1.45f));
            // This starts with the same slice that ended the glove's part, so the two colours meet
            // without a step.
            Lengthwise(6, Joint(middle, 1.1f), Joint(last, 1), Joint(last + 0.016f, 0.86f), Joint(last + 0.023f, 0.4f));
        });

        float Reach(Bone joint) => Vector3.Distance(rest.Position, HumanSkeleton.RestOf(joint).Position);

        (float, float, float, float) Joint(float z, float swell) => (z, 0, width * swell, width * swell);
    }

    private void Boot()
    {
        On(Bone.RightShin, uniform.Rubber);
        Leg.Band(Mesh, 0.1f, 0.25f, 0.007f, sides: 8);

        using var placement = Mesh.At(HumanSkeleton.RestOf(Bone.RightFoot).Position.Flat);
        Bending(Vector3.Forward, 0.03f, Bone.RightFoot, Bone.RightToes).With(uniform.Rubber);
        Softly(() => Lengthwise(
            8, (-0.078f, 0.06f, 0.06f, 0.07f), (-0.055f, 0.08f, 0.104f, 0.13f),
            (0.035f, 0.085f, 0.11f, 0.14f), (0.125f, 0.052f, 0.12f, 0.07f)));
        With(uniform.Armour);
        // The cap begins at 0.118, before the boot's end at 0.125, and is slightly larger there,
        // which hides the join.
        Softly(() => Lengthwise(
            8, (0.118f, 0.053f, 0.126f, 0.078f), (0.18f, 0.046f, 0.112f, 0.058f), (0.208f, 0.036f, 0.066f, 0.032f)));
        With(uniform.Rubber.Shaded(0.6f)).ExtrudeY(
            [
                new(-0.035f, -0.086f), new(0.035f, -0.086f), new(0.054f, -0.055f), new(0.054f, 0.04f),
                new(0.064f, 0.13f), new(0.04f, 0.212f), new(-0.04f, 0.212f), new(-0.064f, 0.13f),
                new(-0.054f, 0.04f), new(-0.054f, -0.055f),
            ],
            height: 0.028f, y: 0.014f);
    }

    /// <summary>A loft that runs along z, as a hand or a foot does.</summary>
    private void Lengthwise(int sides, params (float Z, float Y, float Width, float Height)[] slices)
    {
        var squareness = sides > 6 ? 0.35f : 0;
        // The loft is built upwards and then tipped forward, so y becomes z and z becomes -y;
        // hence the negated height.
        using (Mesh.At(Vector3.Zero, pitch: 90))
            Mesh.Loft(sides, [.. slices.Select(slice => Slice(0, slice.Z, -slice.Y, slice.Width, slice.Height, squareness))]);
    }
}
