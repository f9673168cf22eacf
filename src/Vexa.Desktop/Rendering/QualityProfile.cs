namespace Brontel.Vexa.Desktop;

/// <summary>What a quality level spends on the picture.</summary>
/// <param name="ShadowDistance">How far from a camera moving things still cast shadows.</param>
/// <param name="SmallestDetail">The size, as a share of the picture's height, below which a thing is left out.</param>
/// <param name="Samples">Samples for each pixel, which smooth the edges; 0 for none.</param>
internal sealed record QualityProfile(
    int ShadowMapSize, float ShadowDistance, int Lights, float SmallestDetail, bool Clouds, ShaderFeatures Features, int Samples)
{
    private static readonly QualityProfile[] Levels =
    [
        new(2048, ShadowDistance: 18, Lights: 1, SmallestDetail: 0.012f, Clouds: false, ShaderFeatures.None, Samples: 0),
        new(3072, ShadowDistance: 40, Lights: 3, SmallestDetail: 0.006f, Clouds: true, ShaderFeatures.Occlusion, Samples: 0),
        new(4096, ShadowDistance: 70, Lights: 4, SmallestDetail: 0.004f, Clouds: true,
            ShaderFeatures.Occlusion | ShaderFeatures.SoftShadows, Samples: 4),
    ];

    public static QualityProfile Current => Levels[(int)Quality.Level];
}
