/*
 * Models the weapons and the rocket of humanoid enemies in code, and pairs each weapon's mesh with
 * the points that its holder's hands, shots and reloading use. Shapes are drawn in the weapon's
 * own space, with the grip at the origin, y up and z forward. Points and shapes state the same
 * places separately, so a part that moves must be changed in both. Model wraps a shape method in a
 * recipe, and the shape is drawn when that recipe's mesh is built.
 */
namespace Brontel.Vexa.Content;

/// <summary>What humanoid enemies carry: blunt, oversized shapes that read from afar and cost few vertices.</summary>
internal static class RaiderWeapons
{
    /// <summary>
    /// Height of the barrel line above the grip. The rifles and the torch have both barrel and
    /// muzzle point on it, so that shots leave where the barrel ends; the launcher has an axis of
    /// its own at 0.14.
    /// </summary>
    private const float Bore = 0.09f;

    private static readonly Paint Iron = Paint.Hex(0x2B2E34, gloss: 0.35f), Steel = Paint.Hex(0x8D96A1, gloss: 0.6f);
    private static readonly Paint Wood = Paint.Hex(0x7C4A2A, gloss: 0.2f), Red = Paint.Hex(0xD03426, gloss: 0.3f);
    private static readonly Paint Drab = Paint.Hex(0x3D4A2A, gloss: 0.15f), Ivory = Paint.Hex(0xE8DFC6, gloss: 0.2f);
    private static readonly Paint Pilot = Paint.Hex(0x62CFFF, glow: 1), Lens = Paint.Hex(0xFF4A2E, glow: 1);

    public static RaiderWeapon Carbine { get; } = new(Model("Carbine", CarbineShape), Shouldered(muzzle: 0.58f))
    {
        Kick = 0.035f,
        ReloadSound = WeaponSounds.RifleReload,
    };

    public static RaiderWeapon LongRifle { get; } = new(Model("Long Rifle", LongRifleShape), Shouldered(muzzle: 1))
    {
        Kick = 0.07f,
        ReloadSound = WeaponSounds.HeavyReload,
    };

    public static RaiderWeapon Launcher { get; } = new(Model("Launcher", LauncherShape), new(Hold.Shoulder)
    {
        ForeGrip = new(0, 0, 0.17f),
        ForeGripAxis = Vector3.Up,
        Muzzle = new(0, 0.14f, 0.55f),
        Magazine = new(-0.08f, 0.1f, 0.2f),
    })
    {
        Kick = 0.08f,
        ReloadSound = WeaponSounds.TubeReload,
    };

    /// <summary>
    /// The fore grip's 0.24 matches the handle that TorchShape draws, and the muzzle's 0.74 the end
    /// of the nozzle, where the pilot flame starts. Kick stays 0, which is what RaiderClips.Shot
    /// tests for.
    /// </summary>
    public static RaiderWeapon Torch { get; } = new(Model("Torch", TorchShape), new(Hold.Hip)
    {
        ForeGrip = new(0, 0, 0.24f),
        ForeGripAxis = Vector3.Up,
        Muzzle = new(0, Bore, 0.74f),
        Magazine = new(0, -0.02f, 0.13f),
    })
    {
        ReloadSound = WeaponSounds.HeavyReload,
    };

    public static Recipe<Template> Rocket { get; } = Recipe.ForTemplate("Raider Rocket", rocket =>
    {
        // With its tail at -0.4 the nose comes to 0.22, so the object's origin lies inside the
        // rocket and not at one end.
        rocket.Add(new MeshView { Mesh = Model("Raider Rocket", m => RocketShape(m, Vector3.Back * 0.4f, Vector3.Forward)) });
        Effects.AddMotor(rocket);
    });

    /// <summary>A rocket 0.62 long, from its tail.</summary>
    public static void RocketShape(MeshBuilder m, Vector3 tail, Vector3 direction) => m
        .With(Ivory).Lathe(tail, direction, [new(0.03f, 0), new(0.03f, 0.3f), new(0.062f, 0.38f), new(0.062f, 0.45f)], sides: 6)
        .With(Red).Lathe(tail, direction, [new(0.062f, 0.45f), new(0.04f, 0.54f), new(0, 0.62f)], sides: 6);

    /// <summary>
    /// Both rifles get their handguard from Stock, and so share the fore grip. The muzzle must
    /// match the front of what is drawn: 0.58 is the end of the carbine's barrel, and 0.95 + 0.1 /
    /// 2 = 1 that of the long rifle's end block.
    /// </summary>
    private static WeaponPoints Shouldered(float muzzle) =>
        new(Hold.Rifle) { ForeGrip = new(0, 0.06f, 0.22f), Muzzle = new(0, Bore, muzzle), Magazine = new(0, -0.04f, 0.14f) };

    private static Recipe<Mesh> Model(string name, Action<MeshBuilder> shape) => MeshBuilder.Recipe(name, m =>
    {
        (m.Smoothing, m.TextureSize) = (62, float.PositiveInfinity);
        shape(m);
    });

    private static void CarbineShape(MeshBuilder m)
    {
        Stock(m, Iron, Wood);
        m.With(Red).ExtrudeX([new(0.1f, 0.05f), new(0.17f, 0.05f), new(0.2f, -0.1f), new(0.14f, -0.13f)], 0.034f);
        m.With(Steel).Barrel(0.34f, 0.52f, 0.014f).With(Iron).Barrel(0.5f, 0.58f, 0.024f);
        // Comes out in iron, because the paint set last by With stays in force on the builder.
        m.Box(new(0, 0.145f, 0.04f), new(0.024f, 0.04f, 0.15f));
    }

    private static void LongRifleShape(MeshBuilder m)
    {
        Stock(m, Iron, Ivory);
        m.With(Iron).Box(new(0, 0.01f, 0.14f), new(0.032f, 0.1f, 0.07f)).Barrel(0.34f, 0.9f, 0.018f);
        m.With(Steel).Box(new(0, Bore, 0.95f), new(0.06f, 0.045f, 0.1f));
        m.With(Iron).Cone(new(0, 0.165f, -0.06f), new(0, 0.17f, 0.24f), 0.026f, 0.04f, sides: 6);
        m.With(Lens).Cone(new(0, 0.17f, 0.24f), new(0, 0.17f, 0.25f), 0.032f, sides: 6);
    }

    private static void LauncherShape(MeshBuilder m)
    {
        Handles(m, 0.17f);
        var axis = Vector3.Up * 0.14f;
        // Each pair is a radius and a distance along the axis: the tube runs from a flared tail at
        // -0.72 to 0.34, and the collar below starts at 0.3 to overlap it.
        m.With(Drab).Lathe(axis, Vector3.Forward, [new(0.12f, -0.72f), new(0.07f, -0.56f), new(0.07f, 0.34f)], sides: 8);
        m.With(Iron).Lathe(axis, Vector3.Forward, [new(0.07f, 0.3f), new(0.105f, 0.36f), new(0.105f, 0.52f)], sides: 8);
        m.With(Red).Cone(axis + Vector3.Forward * 0.52f, axis + Vector3.Forward * 0.56f, 0.08f, sides: 8);
        m.With(Ivory).Cylinder(axis + Vector3.Back * 0.42f, axis + Vector3.Back * 0.3f, 0.075f, sides: 8);
        m.With(Iron).Box(new(-0.09f, 0.2f, 0.05f), new(0.07f, 0.07f, 0.12f));
    }

    private static void TorchShape(MeshBuilder m)
    {
        Handles(m, 0.24f);
        m.With(Red).Box(new(0, Bore, 0.08f), new(0.075f, 0.1f, 0.42f));
        m.With(Steel).Barrel(0.29f, 0.6f, 0.038f).Cylinder(new(0, -0.06f, 0.13f), new(0, 0.05f, 0.13f), 0.042f, sides: 6);
        m.With(Iron).Cone(new(0, Bore, 0.58f), new(0, Bore, 0.74f), 0.04f, 0.075f, sides: 8);
        m.With(Pilot).Cone(new(0, Bore, 0.74f), new(0, Bore + 0.02f, 0.84f), 0.026f, sides: 6);
    }

    /// <summary>The grip, receiver, stock and handguard of a rifle.</summary>
    private static void Stock(MeshBuilder m, Paint metal, Paint furniture)
    {
        Handles(m);
        // Along z the receiver spans -0.08 to 0.18 and the handguard 0.17 to 0.37, while the
        // rifles' barrels start at 0.34. These overlaps keep gaps from showing between the parts.
        m.With(metal).Box(new(0, Bore - 0.005f, 0.05f), new(0.055f, 0.085f, 0.26f));
        m.With(furniture).Box(new(0, Bore - 0.012f, 0.27f), new(0.06f, 0.068f, 0.2f));
        m.ExtrudeX([new(-0.08f, 0.115f), new(-0.08f, 0.06f), new(-0.25f, -0.01f), new(-0.25f, 0.11f)], 0.046f);
    }

    private static void Handles(MeshBuilder m, float? foreGrip = null)
    {
        m.With(Iron).Box(Vector3.Up * 0.01f, new(0.032f, 0.14f, 0.044f), lean: new(0, 0.036f));
        if (foreGrip is { } z) m.Box(new(0, 0.01f, z), new(0.032f, 0.14f, 0.036f));
    }

    private static MeshBuilder Barrel(this MeshBuilder m, float from, float to, float radius) =>
        m.Cylinder(new(0, Bore, from), new(0, Bore, to), radius, sides: 6);
}
