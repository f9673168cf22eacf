namespace Brontel.Vexa.Content;

/// <summary>Soldiers who stand for their picture, with a rifle in both hands or, if they would go out unarmed, none.</summary>
internal static class Posing
{
    private static readonly WeaponModel Rifle = WeaponModels.Rifle;
    private static readonly Grasp Hands = Grasp.Of(Rifle.Points);

    /// <summary>At rest with the arms hanging, for a soldier who would go out without a weapon.</summary>
    public static Pose EmptyHanded { get; } = Stances.Standing with
    {
        Shift = new(0, -0.03f, 0),
        Head = new(-2, -6, 0),
        LeftFoot = new(-0.2f, 0.08f, yaw: -12),
        RightFoot = new(0.21f, -0.07f, yaw: 20),
    };

    /// <summary>At rest, with the rifle slanting down across the body.</summary>
    public static Pose AtEase { get; } = Holding(EmptyHanded, grip: new(0.1f, -0.03f, 0.27f), aim: new(24, -76, 0));

    public static Pose Aiming { get; } = Shouldering(Stances.Ready);

    public static Pose Kneeling { get; } = Shouldering(Stances.CrouchingReady);

    public static AnimationGraph Graph { get; } =
        new([], new GraphLayer([Resting(nameof(AtEase), AtEase), Resting(nameof(EmptyHanded), EmptyHanded)])) { Name = "Lobby" };

    /// <summary>Puts the rifle into a soldier's right hand.</summary>
    public static SceneObject Arm(SceneObject soldier)
    {
        var rifle = new SceneObject("Rifle", soldier.Get<Animator>()!.Find(Bone.RightHand)).PlacedAt(Hands.InHand);
        rifle.Add(new MeshView { Mesh = Rifle.Assemble() });
        return rifle;
    }

    /// <summary>Has a soldier of <see cref="Graph"/> hold the rifle that <see cref="Arm"/> gave him, or put it away.</summary>
    public static void Carry(SceneObject soldier, SceneObject rifle, bool armed)
    {
        rifle.Active = armed;
        soldier.Get<Animator>()?.Enter(armed ? nameof(AtEase) : nameof(EmptyHanded));
    }

    /// <summary>Stands an armed soldier in the scene, frozen in a pose.</summary>
    public static void Stand(SoldierModel model, Pose pose, Vector3 position, float yaw)
    {
        var soldier = new SceneObject("Soldier");
        model.AddTo(soldier);
        new Movement(0.01f, _ => pose).Once("Pose").Show(soldier.Transform, 0);
        Arm(soldier);
        soldier.PlacedAt(position, yaw);
    }

    private static GraphState Resting(string name, Pose pose) => new(name, Stances.Breathing(pose).Loop(name));

    private static Pose Shouldering(Pose stance) => Holding(
        stance with { Chest = stance.Chest with { Y = 35 }, Head = new(6, -33, 0) },
        grip: new(0.02f, 0.2f, 0.34f), aim: new(0, -35, 0));

    /// <summary>Puts both hands on a rifle whose place and angles are given in the space of the upper body.</summary>
    private static Pose Holding(Pose stance, Vector3 grip, Vector3 aim)
    {
        var rifle = new BonePose(grip, Quaternion.FromEuler(aim));
        return stance with { RightHand = Hands.Right.On(rifle), LeftHand = Hands.Left.On(rifle) };
    }
}
