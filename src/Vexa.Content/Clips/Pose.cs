namespace Brontel.Vexa.Content;

/// <summary>
/// One moment of a soldier's movement, as a puppeteer would give it: where trunk, hands and feet are. Knees, elbows and
/// shoulders follow. Angles are Euler angles: pitch (forward is positive), yaw (right) and roll (left).
/// </summary>
public sealed record Pose
{
    /// <summary>How far the whole figure has travelled since the clip began; this becomes root motion.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>How far the whole figure has turned since the clip began; this becomes root motion.</summary>
    public float Yaw { get; init; }

    /// <summary>The shift of the hips from their rest. They sink further if a planted foot would be out of reach.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>The angles of the hips against the figure.</summary>
    public Vector3 Hips { get; init; }

    /// <summary>The angles of the upper body against the figure, whatever the hips do; the spine bends between them.</summary>
    public Vector3 Chest { get; init; }

    /// <summary>The angles of the head against the upper body.</summary>
    public Vector3 Head { get; init; }

    public Foot LeftFoot { get; init; } = new(-0.1f, 0);

    public Foot RightFoot { get; init; } = new(0.1f, 0);

    public Hand LeftHand { get; init; } = Hand.Swung(0, 14).Mirrored;

    public Hand RightHand { get; init; } = Hand.Swung(0, 14);

    public Pose Mirrored() => new()
    {
        Travel = Travel.Mirrored,
        Yaw = -Yaw,
        Shift = Shift.Mirrored,
        Hips = Hips.MirroredAngles,
        Chest = Chest.MirroredAngles,
        Head = Head.MirroredAngles,
        LeftFoot = RightFoot.Mirrored,
        RightFoot = LeftFoot.Mirrored,
        LeftHand = RightHand.Mirrored,
        RightHand = LeftHand.Mirrored,
    };

    /// <summary>A factor outside 0..1 carries on past either pose.</summary>
    public static Pose Lerp(Pose from, Pose to, float factor) => new()
    {
        Travel = Vector3.Lerp(from.Travel, to.Travel, factor),
        Yaw = float.Lerp(from.Yaw, to.Yaw, factor),
        Shift = Vector3.Lerp(from.Shift, to.Shift, factor),
        Hips = Vector3.Lerp(from.Hips, to.Hips, factor),
        Chest = Vector3.Lerp(from.Chest, to.Chest, factor),
        Head = Vector3.Lerp(from.Head, to.Head, factor),
        LeftFoot = Foot.Lerp(from.LeftFoot, to.LeftFoot, Maths.ClampToUnit(factor)),
        RightFoot = Foot.Lerp(from.RightFoot, to.RightFoot, Maths.ClampToUnit(factor)),
        LeftHand = Hand.Lerp(from.LeftHand, to.LeftHand, factor),
        RightHand = Hand.Lerp(from.RightHand, to.RightHand, factor),
    };

    /// <summary>Moves the whole figure, feet and all.</summary>
    public Pose Carried(Vector3 distance) => this with
    {
        Travel = Travel + distance,
        LeftFoot = LeftFoot.Moved(distance),
        RightFoot = RightFoot.Moved(distance),
    };

    /// <summary>Gives the left hand the mirror image of the right one.</summary>
    public Pose WithBothHands(Hand right) => this with { LeftHand = right.Mirrored, RightHand = right };

    /// <summary>Moves both hands as one about the right wrist, as when they hold one weapon.</summary>
    public Pose WithHandsMoved(Vector3 shift, Vector3 turn = default) => this with
    {
        LeftHand = LeftHand.Moved(shift, turn, pivot: RightHand.At),
        RightHand = RightHand.Moved(shift, turn),
    };
}
