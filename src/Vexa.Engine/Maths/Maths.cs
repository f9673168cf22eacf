using System.Globalization;

namespace Brontel.Vexa.Engine;

/// <summary>Arithmetic on numbers and angles. Angles are in degrees, and every interpolation clamps its factor to 0..1.</summary>
public static partial class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    public static float ClampToUnit(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> this bears bounds the wrong way round.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Lerp(float from, float to, float factor) => from + (to - from) * ClampToUnit(factor);

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : ClampToUnit((value - from) / (to - from));

    /// <summary>Maps 0..1 onto itself with a gentle start and end.</summary>
    public static float Ease(float factor)
    {
        factor = ClampToUnit(factor);
        return factor * factor * (3 - 2 * factor);
    }

    /// <summary>Steps toward the target by no more than the given distance.</summary>
    public static float Approach(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(1, target - current) * maxStep;

    /// <summary>Follows the target like a critically damped spring, which carries its velocity from call to call.</summary>
    public static float Damp(float current, float target, ref float velocity, float smoothingTime, float delta)
    {
        var stiffness = 2 / MathF.Max(smoothingTime, 1e-4f);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * delta;
        var decay = MathF.Exp(-stiffness * delta);
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    /// <summary>The remainder in 0..length, never the length itself, also for negative values.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped <= 0 ? 0 : wrapped;
    }

    public static float Wrap360(float angle) => Wrap(angle, 360);

    /// <summary>The same angle above -180 and up to 180.</summary>
    public static float Wrap180(float angle) => Wrap360(angle) is var wrapped && wrapped > 180 ? wrapped - 360 : wrapped;

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float AngleDifference(float from, float to) => Wrap180(to - from);

    public static float Sin(float degrees) => MathF.Sin(degrees * RadiansPerDegree);

    public static float Cos(float degrees) => MathF.Cos(degrees * RadiansPerDegree);

    public static float Tan(float degrees) => MathF.Tan(degrees * RadiansPerDegree);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * DegreesPerRadian;

    /// <summary>Writes a whole number for the player: invariant culture, halves away from zero, never "-0".</summary>
    public static string Format(double value) =>
        (Math.Round(value, MidpointRounding.AwayFromZero) + 0.0).ToString("F0", CultureInfo.InvariantCulture);
}
