namespace Brontel.Vexa.Engine;

/// <summary>
/// An upright capsule that walks: it slides along walls and climbs steps and slopes. It passes through the colliders of
/// its own character and wades through litter.
/// </summary>
public sealed class CharacterMover : CapsuleCollider
{
    private const float LongestStride = 1;
    private const float ThickestLitter = 0.4f;
    private const float LongestKinematicLitter = 0.25f;

    private readonly Walker walker = new();
    private Vector3? lastPosition;

    /// <summary>The gap that the capsule keeps from everything.</summary>
    public float Skin { get; set; } = 0.02f;

    private protected override Quaternion Lie => Quaternion.Identity;

    /// <summary>Gets out of whatever the capsule overlaps, then goes as far as it can. Gravity is the caller's to add.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning) return;
        var capsule = ShapeOf(0);
        var stride = Transform.Position - lastPosition is { } shift && shift.Length() <= LongestStride ? shift : Vector3.Zero;
        walker.Begin(this, capsule, reach: motion.Length() + stride.Length() + Walker.StepHeight + capsule.Radius);

        // Root motion and jumps write the position. Walking such a stride again is what takes it up stairs.
        if (stride != Vector3.Zero && walker.IsStuck) walker.Retrace(stride);
        walker.PushOut();
        walker.Walk(motion);

        if (walker.Center != capsule.Center) Transform.Position += walker.Center - capsule.Center;
        lastPosition = Transform.Position;
    }

    internal bool IsBlockedBy(Piece piece) => !piece.Collider.Transform.IsWithin(Transform) && !IsLitter(piece);

    // Shells, grenades, dropped guns and the dead would otherwise jostle the player about.
    private static bool IsLitter(Piece piece) => piece.Entry.Body is { } body
        && (body.IsDynamic ? piece.Shape.Thickness < ThickestLitter : piece.Shape.Length < LongestKinematicLitter);
}
