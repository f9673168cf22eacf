namespace Brontel.Vexa.Engine;

/// <summary>
/// A mono recording with samples from -1 to 1. It is rendered when first needed, perhaps on another thread, so
/// <paramref name="render"/> must not touch the runtime.
/// </summary>
public sealed class Sound(float duration, Func<float[]> render) : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public float Duration => duration;

    public ReadOnlySpan<float> Samples => samples.Value;
}
