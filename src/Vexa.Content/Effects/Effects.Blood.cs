using static Brontel.Vexa.Content.EffectKit;

namespace Brontel.Vexa.Content;

public static partial class Effects
{
    private const float BloodLife = 12;

    /// <summary>Whoever makes blood puts it this far in front of the wound.</summary>
    private const float WoundDistance = 0.15f;

    private static readonly Color Crimson = Color.Hex(0x7A0B0B);

    // Bright enough to show against a red uniform that a shot has landed.
    private static readonly Color Scarlet = Color.Hex(0xFF3020);

    private static readonly Recipe<Texture>[] Stains = [.. Enumerable.Range(1, 3).Select(Stain)];

    /// <summary>A stain on whoever was hit, and a spray back towards the shooter.</summary>
    public static readonly Recipe<Template> Blood = Recipe.ForTemplate("Blood", blood =>
    {
        blood.Add(new Decal { Size = 0.24f, Reach = 0.3f, Picture = Stains[0] });
        blood.Add(new DestroyObject { destroyTime = BloodLife });
        blood.Add(new Wound
        {
            OnFlesh = Spray(blood, BodySounds.Wound).Emits(Mist, BloodMist)
                .Emits(null, Spatter with { Colors = [Scarlet, Crimson] }),
            OnMetal = Spray(blood, Surfaces.Of(SurfaceKind.Metal).HitAudio).Emits(null, Spatter),
        });
    });

    /// <summary>The pictures that a character's or an enemy's wounds are chosen from.</summary>
    public static List<Texture?> BloodHoles => [.. Stains];

    private static ParticleStyle BloodMist => new()
    {
        Burst = 3,
        Life = (0.22f, 0.38f),
        Speed = (1, 3),
        Spread = 85,
        Drag = 5,
        Gravity = 2,
        Size = (0.35f, 0.55f),
        SizeOverLife = Swelling,
        Colors = [Color.Hex(0xFFB8A0), Scarlet with { A = 0.85f }, Crimson with { A = 0.5f }, Crimson with { A = 0 }],
    };

    private static ParticleStyle Spatter => Sparks(10, speed: (2, 5), life: (0.25f, 0.5f), size: 0.03f) with { Spread = 85 };

    // Its sound carries far, since it tells the shooter that he has hit.
    private static SceneObject Spray(SceneObject blood, Sound? sound)
    {
        var spray = blood.Ahead(WoundDistance / 2, yaw: 180);
        spray.Active = false;
        spray.Add(new SoundSource { Sound = sound, PlaysWhenEnabled = true, FullWithin = 20 });
        return spray;
    }

    private static Recipe<Texture> Stain(int seed) => Painter.Recipe($"Blood Stain {seed}", 64, 64, painter =>
    {
        var (center, random) = (painter.Center, new Random(seed));
        var splash = Jagged(center, 11, 21, points: 8, seed).Grown(2);
        painter.Fill(splash, Brush.Radial(center, 15, Crimson.Shaded(0.3f), Crimson), softness: 2);
        for (var drop = 0; drop < 12; drop++)
        {
            var offset = random.InDisc().Normalized * random.Range(16f, 28f);
            painter.Fill(Shape.Circle(center + offset, random.Range(0.8f, 2.6f)), Crimson);
        }
    });
}
