/*
 * For a kind of surface, Spray builds the particles that fly off and Hole builds a decal whose
 * picture is painted in code. BrokenColor supplies the colour of the bared material to both, so
 * that chips and torn edges match. A spray is removed through its first emitter and a hole by a
 * timer. Grass has a spray but no hole, so callers of Hole must be ready for null.
 */
using static Brontel.Vexa.Content.EffectKit;

namespace Brontel.Vexa.Content;

/// <summary>What a bullet does to each kind of surface: a spray that faces out of it, and a hole that faces into it.</summary>
public static class Impacts
{
    private const float HoleLife = 20;

    public static Template Spray(SurfaceKind kind) => new($"{kind} Spray", spray =>
    {
        var color = BrokenColor(kind);
        // A new kind needs a case here: without one the template gets no emitter, and it is an
        // emitter that removes the effect.
        switch (kind)
        {
            case SurfaceKind.Concrete:
                spray.Emits(Smoke, Dust(color, size: 0.55f)).Emits(null, Bits(Chip, color.Shaded(0.7f), size: 0.045f));
                spray.Emits(null, Ricochets(3));
                break;
            case SurfaceKind.Metal:
                // Metal makes one grey puff instead of three and is told apart by its sparks, 11
                // against 3 on concrete.
                spray.Emits(Smoke, Dust(Ash, size: 0.3f) with { Burst = 1 }).Emits(null, Ricochets(11));
                spray.Emits(Flare, new ParticleStyle { Burst = 1, Life = 0.06f, Size = (0.22f, 0.32f), Colors = [Color.White] });
                break;
            case SurfaceKind.Wood:
                spray.Emits(Smoke, Dust(color, size: 0.4f)).Emits(null, Bits(Splinter, color, size: 0.15f));
                break;
            case SurfaceKind.Earth:
                // Faster and narrower than the usual dust (5 against 3, 16 against 25), so the
                // soil shoots up as a column, and gravity then draws it down.
                spray.Emits(Smoke, Dust(color, size: 0.7f) with { Burst = 4, Speed = (0.8f, 5), Spread = 16, Gravity = 1.5f });
                spray.Emits(null, Bits(Chip, color.Shaded(0.5f), size: 0.06f));
                break;
            case SurfaceKind.Grass:
                // Debris falls with a gravity of 11; 4 and some drag let the blades sink slowly
                // instead of dropping like stones.
                spray.Emits(null, Bits(Splinter, color, size: 0.16f) with { Drag = 4, Gravity = 4 });
                break;
        }
    });

    /// <summary>None for grass, which keeps no mark.</summary>
    public static Template? Hole(SurfaceKind kind) => kind == SurfaceKind.Grass ? null : new($"{kind} Hole", hole =>
    {
        var size = kind switch { SurfaceKind.Metal => 0.12f, SurfaceKind.Earth => 0.24f, _ => 0.17f };
        hole.Add(new Decal { Size = size, Reach = 0.2f, Picture = Painter.Picture(64, 64, painter => PaintHole(painter, kind)) });
        hole.Add(new DestroyObject { destroyTime = HoleLife });
    });

    /// <summary>The colour of the material under its skin.</summary>
    private static Color BrokenColor(SurfaceKind kind) => Color.Hex(kind switch
    {
        SurfaceKind.Concrete => 0xDDD8CEu,
        SurfaceKind.Metal => 0xC9CED3u,
        SurfaceKind.Wood => 0xE8C690u,
        SurfaceKind.Earth => 0xC2A277u,
        _ => 0x7F9A45u,
    });

    private static ParticleStyle Dust(Color color, float size) => new()
    {
        Burst = 3,
        Life = (0.35f, 0.65f),
        Speed = (0.5f, 3),
        Spread = 25,
        Drag = 6,
        Size = (0.7f * size, size),
        SizeOverLife = Swelling,
        Spin = (-80, 80),
        Colors = Fading(color, 0.8f),
    };

    /// <summary>
    /// Sizes run from half the given size up to all of it, so splinters of 0.15 start at 0.075.
    /// </summary>
    private static ParticleStyle Bits(Mesh piece, Color color, float size) =>
        Debris(piece, color, count: 5, speed: (1.5f, 4.5f), size: (size / 2, size)) with { Spread = 50 };

    private static ParticleStyle Ricochets(int count) =>
        Sparks(count, speed: (2.5f, 8), life: (0.15f, 0.4f), size: 0.022f) with { Spread = 70 };

    /// <summary>
    /// Paints from back to front: a soft dark halo, the broken edge that differs by kind, and the
    /// hole itself. Later fills cover earlier ones, so the order must stay.
    /// </summary>
    private static void PaintHole(Painter painter, SurfaceKind kind)
    {
        var (center, broken) = (painter.Center, BrokenColor(kind));
        painter.Fill(Shape.Circle(center, 20), Color.Black with { A = 0.28f }, softness: 22);
        switch (kind)
        {
            case SurfaceKind.Concrete:
                // A radius of 31 keeps the cracks just inside the picture, which is 64 wide with
                // its centre at 32.
                painter.Fill(Jagged(center, 5, 31, points: 5, seed: 8), Soot with { A = 0.6f });
                painter.Fill(Jagged(center, 14, 20, points: 7, seed: 2), Brush.Radial(center, 17, broken.Shaded(0.3f), broken));
                break;
            case SurfaceKind.Metal:
                // The gradient runs corner to corner, from (20, 20) to (40, 40), so the bent rim
                // looks lit from one side.
                painter.Fill(
                    Jagged(center, 16, 21, points: 9, seed: 5), Brush.Linear(new(20), broken.Shaded(0.5f), new(40), broken));
                break;
            case SurfaceKind.Wood:
                // The ellipse is about twice as wide as it is high and trims the star, so the wood
                // looks torn along its grain.
                painter.Fill(Jagged(center, 10, 31, points: 11, seed: 6) & Shape.Ellipse(center, new(31, 15)), broken);
                break;
            case SurfaceKind.Earth:
                painter.Fill(Jagged(center, 14, 25, points: 9, seed: 7), broken.Shaded(0.62f), softness: 5);
                break;
        }

        // Comes last so that it covers the middle of whatever edge was painted before.
        painter.Fill(Jagged(center, 9, 11, points: 6, seed: 1), Soot.Shaded(0.35f), softness: 2);
    }
}
