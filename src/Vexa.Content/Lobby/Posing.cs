namespace Brontel.Vexa.Content;

/// <summary>Soldiers who stand for their picture, with a rifle in both hands.</summary>
internal static class Posing
{
    private static readonly WeaponModel Rifle = WeaponModels.Rifle;

    /// <summary>The right hand on the rifle's grip, in the rifle's space.</summary>
    private static readonly Quaternion RightGrip = Quaternion.Facing(Vector3.Cross(Vector3.Right, Rifle.Points.GripAxis), Vector3.Right);

    /// <summary>The left hand under its barrel.</summary>
    private static readonly Quaternion LeftGrip = Quaternion.Facing(new(0.75f, 0.5f, 0.4f), new(-0.55f, -0.83f, 0));

    /// <summary>At rest, with the rifle slanting down across the body.</summary>
    public static Pose AtEase { get; } = Holding(
        Stances.Standing with
        {
            Shift = new(0, -0.03f, 0),
            Head = new(-2, -6, 0),
            LeftFoot = new(-0.2f, 0.08f, yaw: -12),
            RightFoot = new(0.21f, -0.07f, yaw: 20),
        },
        grip: new(0.1f, -0.03f, 0.27f), aim: new(24, -76, 0));

    public static Pose Aiming { get; } = Shouldering(Stances.Ready);

    public static Pose Kneeling { get; } = Shouldering(Stances.CrouchingReady);

    public static AnimationGraph Graph { get; } =
        new([], new GraphLayer([new GraphState(nameof(AtEase), Stances.Breathing(AtEase).Loop(nameof(AtEase)))])) { Name = "Lobby" };

    /// <summary>Puts the rifle into a soldier's right hand.</summary>
    public static void Arm(SceneObject soldier)
    {
        var rifle = new SceneObject("Rifle", soldier.Get<Animator>()!.Find(Bone.RightHand));
        rifle.Transform.SetLocalPose(HumanSkeleton.Palm, RightGrip.Inverted);
        rifle.Add(new MeshView { Mesh = Rifle.Assemble() });
    }

    /// <summary>Stands an armed soldier in the scene, frozen in a pose.</summary>
    public static void Stand(SoldierModel model, Pose pose, Vector3 position, float yaw)
    {
        var soldier = new SceneObject("Soldier");
        model.AddTo(soldier);
        new Movement(0.01f, _ => pose).Once("Pose").Show(soldier.Transform, 0);
        Arm(soldier);
        soldier.Transform.SetPose(position, Quaternion.FromYaw(yaw));
    }

    private static Pose Shouldering(Pose stance) =>
        Holding(stance with { Chest = stance.Chest with { Y = 35 }, Head = new(6, -33, 0) }, grip: new(0.02f, 0.2f, 0.34f), aim: new(0, -35, 0));

    /// <param name="grip">Where the rifle's grip is, in the space of the upper body.</param>
    /// <param name="aim">The rifle's angles in that space.</param>
    private static Pose Holding(Pose stance, Vector3 grip, Vector3 aim)
    {
        var rifle = Quaternion.FromEuler(aim);
        var (right, left) = (rifle * RightGrip, rifle * LeftGrip);
        return stance with
        {
            RightHand = Hand.Right(grip - right * HumanSkeleton.Palm, right) with { Curl = 62, Thumb = 25 },
            LeftHand = Hand.Left(grip + rifle * Rifle.Points.ForeGrip - left * HumanSkeleton.Palm, left) with { Curl = 48, Thumb = 15 },
        };
    }
}
