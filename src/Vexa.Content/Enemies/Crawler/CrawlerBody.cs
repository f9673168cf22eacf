/*
 * Fit turns a bare root object into the living machine: it builds the skeleton, binds the mesh,
 * adds hit zones and mounts, and hands the AIController its wreck and clips. BuildWreck repeats
 * the skeleton, shapes and model with scorched colours, free bodies and leg joints. Bone numbers
 * from CrawlerRig tie all this together: hull, turret, then a thigh and a shin for each leg. Mesh
 * parts, colliders, damage factors and joints depend on that order.
 */
using static Brontel.Vexa.Content.CrawlerRig;

namespace Brontel.Vexa.Content;

/// <summary>The body of the four-legged machine, and the wreck that it leaves.</summary>
internal sealed class CrawlerBody : IEnemyBody
{
    private static readonly Paint Shell = Paint.Hex(0xE0561C, gloss: 0.45f), Frame = Paint.Hex(0x30333A, gloss: 0.4f);
    private static readonly Paint Steel = Paint.Hex(0x9AA3AE, gloss: 0.7f), Eye = Paint.Hex(0xFF2A1A, gloss: 1, glow: 1);
    private static readonly Color Scorched = Color.Hex(0x6A625E);

    /// <summary>
    /// Both are measured from the turret bone, and serve the model as well as the mounts, so moving
    /// one moves what is seen and what is hit or fired from.
    /// </summary>
    private static readonly Vector3 RightMuzzle = new(0.42f, 0, 0.78f), EyeCenter = new(0, 0.02f, 0.33f);

    private static readonly Recipe<Mesh> Intact = MeshBuilder.Recipe("Crawler", m => Model(m, Eye));

    private static readonly Recipe<Mesh> Burnt = MeshBuilder.Recipe("Crawler Wreck", m =>
    {
        // The tint ignores the colour it is given, so the wreck is scorched all over. The eye is
        // painted as frame because the normal eye paint glows.
        m.Tint = _ => Scorched;
        Model(m, eye: Frame);
    });

    private static readonly Recipe<Template> Wreck = Recipe.ForTemplate("Crawler Wreck", BuildWreck);

    public void Fit(SceneObject root, AIController enemy)
    {
        root.Add(new Animator { Skeleton = CrawlerRig.Skeleton });
        var bones = AddBones(root, Intact);
        // The eye is an object of its own so that it can have its own damage factor. Its sphere
        // reaches forward to 0.33 + 0.17 = 0.5, past the tip of the lens at 0.45.
        var eye = Mount("Eye Lens", bones[Turret], EyeCenter).SceneObject.Add(new SphereCollider { Radius = 0.17f });
        // The position in the list serves as the bone number, which holds because AddShapes
        // returns the shapes in bone order. Hull and turret count in full, legs 0.6, the eye 2.5.
        enemy.genericColliders =
        [
            .. AddShapes(bones, kinematic: true).Select((shape, bone) => HitZone(shape, bone > Turret ? 0.6f : 1)),
            HitZone(eye, multiplier: 2.5f),
        ];

        // A child of the turret bone, so the enemy's direction turns with the turret and not with
        // the hull.
        enemy.directionObject = Mount("Eye", bones[Turret], Vector3.Zero);
        enemy.Attack.AttackSpawnPoints =
            [Mount("Muzzle", bones[Turret], RightMuzzle), Mount("Muzzle", bones[Turret], RightMuzzle.Mirrored)];
        (enemy.navMeshAgentParameters.radius, enemy.ragdoll, enemy.BloodHoles) = (0.8f, Wreck, []);
        CrawlerClips.All.GiveTo(enemy);
    }

    private static AIHelper.GenericCollider HitZone(Collider shape, float multiplier) =>
        new() { collider = shape, damageMultiplier = multiplier };

    private static Transform Mount(string name, Transform parent, Vector3 position) =>
        new SceneObject(name, parent).PlacedAt(position).Transform;

    private static Transform[] AddBones(SceneObject root, Mesh mesh)
    {
        var bones = CrawlerRig.Skeleton.Build(root.Transform);
        new SceneObject("Body Mesh", root.Transform).Add(new SkinnedMeshView { Mesh = mesh }).Bind(bones);
        return bones;
    }

    /// <summary>A box and a body for each bone, in the order of the bones.</summary>
    private static List<Collider> AddShapes(Transform[] bones, bool kinematic)
    {
        // Fit reads the damage factors off by position, so a new shape must go in at the place of
        // its bone.
        List<Collider> shapes =
            [Shape(Hull, default, new(0.75f, 0.4f, 0.75f), 60), Shape(Turret, default, new(0.95f, 0.42f, 0.66f), 30)];
        for (var leg = 0; leg < Legs; leg++) shapes.AddRange(Limb(Thigh(leg), ThighLength), Limb(Thigh(leg) + 1, ShinLength));
        return shapes;

        // A limb runs along its bone's forward axis. The box is centred halfway and is 0.9 of the
        // length, which leaves a twentieth free at each end, so that neighbours do not meet in the
        // joint.
        Collider Limb(int bone, float length) => Shape(bone, Vector3.Forward * length / 2, new(0.16f, 0.16f, 0.9f * length), 8);

        Collider Shape(int bone, Vector3 center, Vector3 size, float mass)
        {
            // Kinematic bodies follow the animated bones of the living machine; in the wreck they
            // are free, and physics moves them.
            bones[bone].SceneObject.Add(new RigidBody { Kinematic = kinematic, Mass = mass });
            return bones[bone].SceneObject.Add(new BoxCollider { Center = center, Size = size });
        }
    }

    // The turret has no joint, and is blown off.
    private static void BuildWreck(SceneObject root)
    {
        var bones = AddBones(root, Burnt);
        AddShapes(bones, kinematic: false);
        // Skips hull and turret, which come before the first thigh, so that joints go to leg bones
        // alone.
        foreach (var limb in bones.Skip(Thigh(0)))
            limb.SceneObject.Add(new RagdollJoint { Axis = Vector3.Forward, MaxSwing = 75, MaxTwist = 25 });

        // The body exists because AddShapes has just added it, so this must stay after that call.
        var turret = bones[Turret].Get<RigidBody>()!;
        (turret.Velocity, turret.Spin) = (new Vector3(1.2f, 5.5f, -1), new Vector3(-260, 120, 90));
        // The blast is part of the wreck's template and sits at the height of the hull, not at the
        // wreck's origin.
        Effects.Explosion.Value.Clone(root.Transform).Transform.LocalPosition = Vector3.Up * HullHeight;
    }

    private static void Model(MeshBuilder m, Paint eye)
    {
        (m.Smoothing, m.TextureSize) = (35, float.PositiveInfinity);
        Part(Hull, () => HullShape(m, eye));
        Part(Turret, () => TurretShape(m, eye));
        for (var leg = 0; leg < Legs; leg++)
        {
            Part(Thigh(leg), () => ThighShape(m));
            Part(Thigh(leg) + 1, () => ShinShape(m));
        }

        void Part(int bone, Action shape)
        {
            // Shapes are modelled in the space of their own bone, and the rest pose puts them in
            // place. The scope closes after each part, so that one bone's placement does not carry
            // over to the next.
            using (m.OnBone(bone).At(RestOf(bone).Position, RestOf(bone).Rotation)) shape();
        }
    }

    private static void HullShape(MeshBuilder m, Paint lamp)
    {
        m.With(Frame).Lathe(default, Vector3.Up, [new(0.16f, -0.26f), new(0.4f, -0.1f), new(0.42f, 0.06f)], sides: 8);
        m.With(Shell).Lathe(default, Vector3.Up, [new(0.46f, 0.04f), new(0.46f, 0.1f), new(0.3f, 0.19f)], sides: 8);
        // The lamp starts at 0.18, just under the shell's top edge at 0.19, so no gap shows
        // between them.
        m.With(lamp).Cylinder(Vector3.Up * 0.18f, Vector3.Up * 0.25f, 0.2f, sides: 8);
    }

    private static void TurretShape(MeshBuilder m, Paint eye)
    {
        // Profile points give forward first, then up.
        m.With(Shell).ExtrudeX(
            [new(-0.4f, -0.1f), new(-0.34f, 0.16f), new(0.1f, 0.23f), new(0.36f, 0.14f),
                new(0.3f, -0.12f), new(0.15f, -0.19f), new(-0.25f, -0.19f)],
            width: 0.58f, bevel: 0.05f);
        m.With(Frame).Cone(EyeCenter with { Z = 0.2f }, EyeCenter with { Z = 0.39f }, 0.19f, 0.16f, sides: 10);
        // The lens begins where its hood ends, at 0.39, and is narrower than the hood's 0.16,
        // which leaves a dark ring around it.
        m.With(eye).Cone(EyeCenter with { Z = 0.39f }, EyeCenter with { Z = 0.45f }, 0.125f, 0.06f, sides: 10);
        m.With(Frame).Box(new(0, 0.02f, -0.42f), new(0.4f, 0.22f, 0.14f))
            .Cone(new(-0.2f, 0.15f, -0.28f), new(-0.24f, 0.7f, -0.4f), 0.02f, sides: 4);
        // Modelled for the right and mirrored to the left, just as Fit mirrors the second muzzle.
        // The parts overlap: the housing ends at 0.325 and the barrel starts at 0.3. The last
        // cylinder ends exactly at RightMuzzle, where shots appear.
        m.Mirrored(() =>
        {
            m.With(Frame).Box(RightMuzzle with { Z = 0.05f }, new(0.22f, 0.24f, 0.55f), bevel: 0.04f);
            m.With(Steel).Cylinder(RightMuzzle with { Z = 0.3f }, RightMuzzle with { Z = 0.7f }, 0.042f, sides: 6);
            m.With(Frame).Cylinder(RightMuzzle with { Z = 0.66f }, RightMuzzle, 0.06f, sides: 6);
        });
    }

    private static void ThighShape(MeshBuilder m)
    {
        var knee = Vector3.Forward * ThighLength;
        m.With(Frame).Box(knee / 2, new(0.11f, 0.13f, ThighLength));
        // The cylinder lies across the end of the thigh as a hinge, 0.2 wide against the beam's
        // 0.11, so it stands out on both sides.
        m.With(Steel).Cylinder(knee + Vector3.Left * 0.1f, knee + Vector3.Right * 0.1f, 0.085f, sides: 6);
    }

    private static void ShinShape(MeshBuilder m)
    {
        m.With(Shell).ExtrudeX(
            [new(-0.12f, 0.03f), new(0.05f, 0.14f), new(0.62f, 0.07f), new(0.62f, -0.03f), new(0.05f, -0.06f)], 0.17f);
        // Starts at 0.58, inside the armour that ends at 0.62, and narrows to the foot at the full
        // length of the shin.
        m.With(Frame).Cone(Vector3.Forward * 0.58f, Vector3.Forward * ShinLength, 0.065f, 0.022f, sides: 6);
    }
}
