/*
 * Muzzle flashes, ejected shells and the tracer material are defined here. Two builders do the
 * work: MuzzleFlash scales a whole flash from one size, and Shell wraps a small mesh in the parts
 * that let it tumble and collide. They end in different ways: a flash through the first emitter
 * that Emits adds, a shell through its timed DestroyObject.
 */
using static Brontel.Vexa.Content.EffectKit;

namespace Brontel.Vexa.Content;

/// <summary>What is seen of combat. Every effect points along its forward axis and removes itself.</summary>
public static partial class Effects
{
    /// <summary>
    /// Shared by the flare and the tongue, so that both go out together; the light, at 0.09,
    /// outlasts them a little.
    /// </summary>
    private const float FlashTime = 0.06f;

    /// <summary>A shell that misses every surface would otherwise fall for ever.</summary>
    private const float LongestShellLife = 15;

    private static readonly Paint Brass = Paint.Hex(0xE0B04A, gloss: 0.8f, glow: 0.1f);

    public static readonly Recipe<Template> SmallMuzzleFlash = MuzzleFlash("Small Muzzle Flash", size: 0.15f, sparks: 0);
    public static readonly Recipe<Template> MediumMuzzleFlash = MuzzleFlash("Medium Muzzle Flash", size: 0.2f, sparks: 0);
    public static readonly Recipe<Template> LargeMuzzleFlash = MuzzleFlash("Large Muzzle Flash", size: 0.44f, sparks: 7);

    public static readonly Recipe<Template> PistolShell = Shell("Pistol Shell", model =>
        model.With(Brass).Cylinder(new(0, 0, -0.014f), new(0, 0, 0.014f), 0.0075f, sides: 5));

    public static readonly Recipe<Template> RifleShell = Shell("Rifle Shell", model =>
        model.With(Brass).Cone(new(0, 0, -0.025f), new(0, 0, 0.025f), 0.008f, 0.0055f, sides: 5));

    /// <summary>
    /// The brass ends where the red case begins, at -0.016, and is 0.001 wider in radius, so it
    /// shows as a rim.
    /// </summary>
    public static readonly Recipe<Template> ShotgunShell = Shell("Shotgun Shell", model => model
        .With(Brass).Cylinder(new(0, 0, -0.032f), new(0, 0, -0.016f), 0.0125f, sides: 6)
        .With(Paint.Hex(0xC2352A, gloss: 0.3f)).Cylinder(new(0, 0, -0.016f), new(0, 0, 0.032f), 0.0115f, sides: 6));

    /// <summary>For tracers, and for the drawn path of a grenade; both bring their own colours.</summary>
    public static readonly Recipe<Material> Tracer = new("Tracer", () =>
        new Material { Blending = Blending.Additive, Unlit = true });

    private static Recipe<Template> MuzzleFlash(string name, float size, int sparks) => Recipe.ForTemplate(name, flash =>
    {
        // Following the emitter keeps the flare on the muzzle while the weapon moves. The size is
        // left to the use below.
        var blink = new ParticleStyle { Burst = 1, Life = FlashTime, FollowsEmitter = true, Colors = [Color.White] };
        flash.Emits(Smoke, new ParticleStyle
        {
            Burst = 2,
            Life = (0.3f, 0.5f),
            Speed = (1, 3),
            Spread = 14,
            Drag = 5,
            Gravity = -1,
            Size = size,
            SizeOverLife = Swelling,
            Spin = (-90, 90),
            Colors = Fading(Color.Hex(0xD8D4CC), 0.22f),
        });
        // With a count of 0 the emitter is left out altogether, not added with an empty burst.
        if (sparks > 0) flash.Emits(null, Sparks(sparks, speed: (6, 14), life: (0.08f, 0.2f), size: 0.012f) with { Spread = 16 });
        flash.Ahead(size / 4).Emits(Flare, blink with { Size = (0.8f * size, 1.1f * size) });
        // All measures grow with size. At 0.44 the tongue is 0.66 long and 0.26 wide, the flare
        // sits 0.11 ahead, and the light below reaches 5.52.
        flash.EmitsTongue(length: 1.5f * size, width: 0.6f * size, FlashTime);
        flash.Add(new Light { Color = Color.Hex(0xFFC070), Intensity = 1.3f, Range = 2 + 8 * size, FlashTime = 0.09f });
    });

    private static Recipe<Template> Shell(string name, Action<MeshBuilder> model) => Recipe.ForTemplate(name, shell =>
    {
        shell.Add(new MeshView { Mesh = MeshBuilder.Model(model), CastsShadows = false });
        shell.Add<BoxCollider>();
        // The spin makes the shell tumble; no velocity is set in this template.
        shell.Add(new RigidBody { Mass = 0.2f, Spin = new Vector3(500, 800, 0) });
        shell.Add(new DestroyObject { destroyTime = LongestShellLife });
    });
}
