namespace Brontel.Vexa.Desktop;

/// <summary>What a quality level spends on the picture.</summary>
internal sealed class QualityProfile
{
    private static readonly QualityProfile Low = new()
    {
        ShadowMapSize = 2048,
        ShadowDistance = 20,
        Resolution = 2 / 3f,
        StainsOnBody = 4,
        SmallestDetail = 0.012f,
        LargestTarget = 256,
    };

    private static readonly QualityProfile Medium = new()
    {
        ShadowMapSize = 3072,
        ShadowDistance = 40,
        SmallestDetail = 0.005f,
        LargestTarget = 512,
        Clouds = true,
        Features = ShaderFeatures.Gloss | ShaderFeatures.Occlusion | ShaderFeatures.ManyLights,
    };

    private static readonly QualityProfile High = new()
    {
        ShadowMapSize = 4096,
        ShadowDistance = 70,
        SmallestDetail = 0.004f,
        LargestTarget = 768,
        Clouds = true,
        Features = ShaderFeatures.Gloss | ShaderFeatures.Occlusion | ShaderFeatures.ManyLights | ShaderFeatures.SoftShadows,
        SmoothEdges = true,
    };

    public static QualityProfile Current => Quality.Level switch
    {
        QualityLevel.Low => Low,
        QualityLevel.Medium => Medium,
        _ => High,
    };

    public int ShadowMapSize { get; private init; }

    /// <summary>How far from a camera moving things still cast shadows.</summary>
    public float ShadowDistance { get; private init; }

    /// <summary>As many as <c>surface.glsl</c> looks at.</summary>
    public int Lights => Features.HasFlag(ShaderFeatures.ManyLights) ? 4 : 1;

    /// <summary>The scene's pixels along a side for each of the window's. The screens are always drawn in full.</summary>
    public float Resolution { get; private init; } = 1;

    /// <summary>How many decals one body shows: the newest, which mostly cover the others.</summary>
    public int StainsOnBody { get; private init; } = 8;

    /// <summary>The size, as a share of the picture's height, below which a thing is left out.</summary>
    public float SmallestDetail { get; private init; }

    /// <summary>The most pixels that a render target really has along a side.</summary>
    public int LargestTarget { get; private init; }

    public bool Clouds { get; private init; }

    public ShaderFeatures Features { get; private init; }

    public bool SmoothEdges { get; private init; }
}
