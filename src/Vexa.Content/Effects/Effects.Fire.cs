/*
 * Flames, rocket exhaust, explosions and flash bangs are assembled here as templates, by stacking
 * emitters and, for some, lights and sounds on one object or on parts placed ahead of it. Emits
 * marks the first emitter on an object as the one that removes it, so the order of the calls
 * matters. RocketSmoke is shared by the exhaust puffs and by AddMotor, which attaches looping
 * emitters straight to a rocket instead of making a template.
 */
using static Brontel.Vexa.Content.EffectKit;

namespace Brontel.Vexa.Content;

public static partial class Effects
{
    /// <summary>How far a flame carries.</summary>
    public const float FlameReach = 6;

    /// <summary>One frame's worth of a flamethrower's jet.</summary>
    public static readonly Recipe<Template> Flame = Recipe.ForTemplate("Flame", flame =>
    {
        // Negative gravity makes the flames rise. The size curve starts at 0.1 and ends at 1, so
        // the jet is thin at the nozzle and widest where it has faded to soot.
        flame.Emits(Fire, new ParticleStyle
        {
            Burst = 2,
            Life = (0.4f, 0.75f),
            Speed = (13, 16),
            Spread = 5,
            Drag = 1.7f,
            Gravity = -3,
            Size = (1, 1.5f),
            SizeOverLife = Curve.Linear((0, 0.1f), (0.3f, 0.45f), (1, 1)),
            Spin = (-220, 220),
            Colors = [WhiteHot, Yellow with { A = 0.8f }, Orange with { A = 0.5f }, Ember with { A = 0.2f }, Soot with { A = 0 }],
        });
        // The part ahead is an object of its own, so this emitter is the first on it and is marked
        // to remove that part, while the flames above look after the flame itself.
        flame.Ahead(0.9f).Emits(Jet, new ParticleStyle
        {
            Burst = 1,
            Life = 0.04f,
            Speed = 3,
            Spread = 3,
            Streak = 0.3f,
            Size = (0.14f, 0.22f),
            Colors = [Color.White],
        });
        // Set 2 ahead, the light shines from among the flames and not from the nozzle.
        flame.Ahead(2).Add(new Light { Color = Orange, Intensity = 0.7f, Range = 5, FlashTime = 0.06f });
    });

    /// <summary>What a player's rocket leaves behind in each physics step.</summary>
    public static readonly Recipe<Template> Exhaust = Recipe.ForTemplate("Exhaust", puff =>
    {
        // Drawn out over the way that the rocket makes in a step, or the trail would be a string of beads.
        puff.Emits(Smoke, RocketSmoke with { Burst = 1 }).Ahead(-0.3f).Emits(Smoke, RocketSmoke with { Burst = 1 });
        // The part is turned round before EmitsTongue steps ahead by the length, so the tongue's
        // tip lies 1 behind the puff's origin.
        puff.Ahead(0, yaw: 180).EmitsTongue(length: 1, width: 0.3f, life: 0.04f);
    });

    public static readonly Recipe<Template> Explosion = Recipe.ForTemplate("Explosion", blast =>
    {
        // Smoke and fire start from this one style. The with expressions copy it, so what one
        // cloud sets does not reach the other.
        var cloud = new ParticleStyle { Radius = 0.4f, SizeOverLife = Swelling, Spin = (-50, 50) };
        // Added first, the smoke gets the task of removing the object. It also lasts longest: up
        // to 2.3, against 0.9 for the sparks and 0.85 for the fire.
        blast.Emits(Smoke, cloud with
        {
            Burst = 8,
            Life = (1.7f, 2.3f),
            Speed = (2.5f, 6),
            Drag = 3,
            Gravity = -5,
            Size = (2.8f, 3.9f),
            Colors = [Soot with { A = 0.6f }, Soot with { A = 0.9f }, Ash with { A = 0.6f }, Ash with { A = 0 }],
        });
        blast.Emits(null, Debris(Chip, Soot, count: 10, speed: (5, 11), size: (0.08f, 0.2f)));
        blast.Emits(null, Sparks(26, speed: (8, 20), life: (0.35f, 0.9f), size: 0.06f));
        // Fire is pulled upward harder than the smoke but is gone within 0.85, which leaves the
        // dark cloud to be seen alone.
        blast.Emits(Fire, cloud with
        {
            Burst = 10,
            Life = (0.3f, 0.85f),
            Speed = (4, 12),
            Drag = 6,
            Gravity = -11,
            Size = (2.3f, 3.2f),
            Colors = [WhiteHot, Yellow, Orange with { A = 0.9f }, Ember with { A = 0.6f }, Soot with { A = 0 }],
        });
        blast.Emits(Flare, new ParticleStyle { Burst = 1, Life = 0.1f, Size = 6, Colors = Fading(Color.White, 1) });
        blast.Add(new Light { Color = Color.Hex(0xFFA850), Intensity = 3, Range = 11, FlashTime = 0.45f });
        blast.Add(Bang(WeaponSounds.Explosion));
    });

    public static readonly Recipe<Template> FlashBang = Recipe.ForTemplate("Flash Bang", blast =>
    {
        blast.Emits(Smoke, new ParticleStyle
        {
            Burst = 5,
            Life = (1.6f, 2.1f),
            Speed = (1.5f, 3.5f),
            Drag = 3,
            Gravity = -1.5f,
            Size = (1.6f, 2.4f),
            SizeOverLife = Swelling,
            Spin = (-40, 40),
            Colors = Fading(Color.White, 0.65f),
        });
        // The sparks keep their motion but lose their warm colours: Fading with an alpha of 1
        // gives white at 1, 0.55 and 0.
        blast.Emits(null, Sparks(22, speed: (6, 15), life: (0.2f, 0.55f), size: 0.04f) with { Colors = Fading(Color.White, 1) });
        // Glow blends additively, so the two particles brighten each other where they overlap,
        // where Flare would cover.
        blast.Emits(Glow, new ParticleStyle { Burst = 2, Life = 0.25f, Size = 4.5f, Colors = Fading(Color.Hex(0xEAF2FF), 1) });
        blast.Add(new Light { Intensity = 5, Range = 16, FlashTime = 0.35f });
        blast.Add(Bang(WeaponSounds.FlashBang));
    });

    /// <summary>
    /// Sets neither a burst nor a rate, so whoever uses it must add one: Exhaust gives a burst of
    /// 1, AddMotor a duration and a rate.
    /// </summary>
    private static ParticleStyle RocketSmoke => new()
    {
        Life = (0.5f, 0.8f),
        Speed = (0.1f, 0.6f),
        Radius = 0.1f,
        Gravity = -0.4f,
        Size = (0.9f, 1.2f),
        SizeOverLife = Swelling,
        Spin = (-70, 70),
        Colors = Fading(Color.Hex(0xFFFCF6), 0.36f),
    };

    private static ParticleStyle RocketFire => new()
    {
        Life = (0.05f, 0.1f),
        Radius = 0.06f,
        Size = (0.2f, 0.36f),
        Colors = [WhiteHot, Orange, Ember with { A = 0 }],
    };

    /// <summary>An effect in the form in which an attack lists it among its <c>attackEffects</c>.</summary>
    public static List<ParticleEmitter?> AsAttackEffects(this Recipe<Template> effect) => [effect.Value.Get<ParticleEmitter>()];

    /// <summary>Lets an enemy's rocket, which drops no puffs of <see cref="Exhaust"/>, burn and smoke by itself.</summary>
    public static void AddMotor(SceneObject rocket)
    {
        // Added directly and not through Emits, which would mark the first emitter to remove its
        // object, here the rocket itself.
        rocket.Add(new ParticleEmitter { Material = Smoke, Style = RocketSmoke with { Duration = 1, Rate = 45 }, Loops = true });
        rocket.Add(new ParticleEmitter { Material = Fire, Style = RocketFire with { Duration = 1, Rate = 90 }, Loops = true });
        rocket.Add(new SoundSource { Sound = WeaponSounds.RocketMotor, Loops = true, PlaysWhenEnabled = true });
    }

    /// <summary>
    /// The sound starts when its object is enabled, so a blast needs no separate call to be heard.
    /// </summary>
    private static SoundSource Bang(Sound sound) =>
        new() { Sound = sound, PlaysWhenEnabled = true, FullWithin = 18, SilentBeyond = 250 };
}
