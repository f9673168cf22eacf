namespace Brontel.Vexa.Engine;

/// <summary>The three joints of a limb in one space, and the inverse kinematics that bring its end to a goal.</summary>
/// <param name="NaturalBend">Where the middle joint would point if the limb, standing straight, began to bend.</param>
public readonly record struct LimbChain(Vector3 Top, Vector3 Middle, Vector3 End, Vector3 NaturalBend)
{
    // A limb never locks quite straight nor folds quite flat, where its plane of bending would be lost.
    private const float Slack = 1e-3f;

    public float Length => Vector3.Distance(Top, Middle) + Vector3.Distance(Middle, End);

    /// <summary>The turns to put in front of the two bones' rotations. A goal out of reach is pointed at.</summary>
    public (Quaternion Upper, Quaternion Lower) Reach(Vector3 goal, Vector3 hint = default, float hintWeight = 0)
    {
        var (upperLength, lowerLength) = (Vector3.Distance(Top, Middle), Vector3.Distance(Middle, End));
        var axis = (End - Top).Normalized;
        var newAxis = (goal - Top).Normalized is var toGoal && toGoal != Vector3.Zero ? toGoal : axis;
        var bend = ((Middle - Top).OnPlane(axis) is var sag && sag.Length() > Slack ? sag : NaturalBend.OnPlane(axis)).Normalized;

        var newBend = Quaternion.Between(axis, newAxis) * bend;
        var toHint = Maths.AngleAbout(newBend, (hint - Top).OnPlane(newAxis), newAxis);
        newBend = Quaternion.About(newAxis, hintWeight * toHint) * newBend;

        var span = Maths.Clamp(Vector3.Distance(Top, goal), MathF.Abs(upperLength - lowerLength) + Slack, Length - Slack);
        var along = (span * span + upperLength * upperLength - lowerLength * lowerLength) / (2 * span);
        var upper = newAxis * along + newBend * MathF.Sqrt(MathF.Max(upperLength * upperLength - along * along, 0));

        var (hinge, newHinge) = (Vector3.Cross(axis, bend), Vector3.Cross(newAxis, newBend));
        return (Turn(Middle - Top, upper), Turn(End - Middle, newAxis * span - upper));

        Quaternion Turn(Vector3 from, Vector3 to) => Quaternion.Facing(to, newHinge) * Quaternion.Facing(from, hinge).Inverted;
    }
}
