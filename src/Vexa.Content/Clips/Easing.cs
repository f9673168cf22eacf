namespace Brontel.Vexa.Content;

/// <summary>How a movement covers the way from one key to the next.</summary>
public enum Easing
{
    /// <summary>Sets off and arrives gently.</summary>
    Smooth,

    /// <summary>Keeps one speed, to pass through a key.</summary>
    Even,

    /// <summary>Gathers speed all the way, like a blow or a fall.</summary>
    Strike,

    /// <summary>Sets off at full speed and brakes, like recoil or a landing.</summary>
    Brake,

    /// <summary>Swings a little too far and settles back, like something heavy.</summary>
    Overshoot,
}

/// <summary>The curves behind the easings.</summary>
public static class EasingExtensions
{
    /// <summary>How much of the way is covered when so much of the time, from 0 to 1, has passed.</summary>
    public static float At(this Easing easing, float time) => easing switch
    {
        Easing.Even => time,
        Easing.Strike => time * time,
        Easing.Brake => 1 - MathF.Pow(1 - time, 2.5f),
        Easing.Overshoot => Maths.Ease(time) + 10 * MathF.Pow(time, 3) * MathF.Pow(1 - time, 2),
        _ => Maths.Ease(time),
    };
}
