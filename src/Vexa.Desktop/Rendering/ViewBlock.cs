using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brontel.Vexa.Desktop;

/// <summary>All that the shaders know of a pass, field for field as <c>view.glsl</c> declares it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewBlock
{
    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Matrix4x4 WorldToHeights;
    public Vector4 Eye;
    public Vector4 TowardsSun;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public float HazeDistance;
    public float ShadowTexel;
    public float ShadowedHeight;
    public int LightCount;
    public LightArray Lights;

    private const float SunStrength = 1.3f;

    public ViewBlock(Atmosphere atmosphere)
    {
        TowardsSun = new Vector4(atmosphere.TowardsSun, 0);
        SunLight = atmosphere.SunColor.ToLight() * SunStrength;
        SkyLight = atmosphere.SkyLight.ToLight();
        GroundLight = atmosphere.GroundLight.ToLight();
        Zenith = atmosphere.Zenith.ToVector();
        Horizon = atmosphere.Horizon.ToVector();
        HazeDistance = atmosphere.HazeDistance;
        ShadowedHeight = atmosphere.ShadowedSpace.Size.Y;
    }

    public void Add(Light light)
    {
        Lights[2 * LightCount] = new Vector4(light.Transform.Position, 1 / (light.Range * light.Range));
        Lights[2 * LightCount++ + 1] = light.Color.ToLight() * light.CurrentIntensity * SunStrength;
    }

    /// <summary>What daylight multiplies the colour of a face in the open by.</summary>
    public readonly Color DaylightOn(Vector3 normal)
    {
        var sun = SunLight * MathF.Max(0, Vector3.Dot(normal, TowardsSun.AsVector3()));
        var ambient = Vector4.Lerp(GroundLight, SkyLight, normal.Y / 2 + 0.5f);
        return Color.FromLight(ambient + sun);
    }

    /// <summary>For each of four lights, its place and then its colour.</summary>
    [InlineArray(8)]
    internal struct LightArray
    {
        private Vector4 first;
    }
}
