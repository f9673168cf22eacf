namespace Brontel.Vexa.Engine;

/// <summary>How an emitter's particles are born, move and look. Sizes and speeds ignore the emitter's scale.</summary>
[Shared]
public sealed record ParticleStyle
{
    /// <summary>The seconds that one round of emission lasts.</summary>
    public float Duration { get; init; }

    /// <summary>How many particles are born at once as a round begins.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second of a round.</summary>
    public float Rate { get; init; }

    public Between Life { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>The widest angle between a particle's way and the emitter's forward axis: 180 is all round.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>How far from the emitter a particle may be born.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration; smoke rises with a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air brakes a particle, as a rate per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; init; }

    /// <summary>A particle's width.</summary>
    public Between Size { get; init; } = 0.2f;

    /// <summary>Multiplies the size as a particle's life runs from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    /// <summary>The colours that a particle passes through at even steps of its life.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White, Color.White with { A = 0 }];

    /// <summary>Above 0, a particle is a streak as long as the way it goes in so many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>Makes each particle a tumbling copy of this small mesh, 1 across, instead of a flat picture.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Whether particles move with the emitter, as a muzzle flash does, or stay behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    public Color ColorAt(float progress)
    {
        var place = Maths.ClampToUnit(progress) * (Colors.Count - 1);
        var before = (int)place;
        return Color.Lerp(Colors[before], Colors[Math.Min(before + 1, Colors.Count - 1)], place - before);
    }
}
