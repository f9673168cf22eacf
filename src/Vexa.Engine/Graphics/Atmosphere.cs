namespace Brontel.Vexa.Engine;

/// <summary>A scene's sun, sky and haze. A scene without one has these defaults: a clear, warm afternoon.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>Points at the sun, which must stand above the horizon.</summary>
    public Vector3 TowardsSun { get; set => field = value.Normalized; } = new Vector3(-0.6f, 0.62f, -0.45f).Normalized;

    public Color SunColor { get; set; } = Color.Hex(0xFFEBC8);

    /// <summary>The light on a face that looks up and that the sun does not reach.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0x98A9CC);

    /// <summary>The light that the ground throws back on a face that looks down.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0x968672);

    public Color Zenith { get; set; } = Color.Hex(0x3D7CCB);

    /// <summary>The colour of the sky's lower edge, and of the haze that far things fade into.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xCFDDE6);

    /// <summary>How much of the sky has clouds, from 0 to 1.</summary>
    public float CloudCover { get; set; } = 0.45f;

    /// <summary>The distance at which haze has taken half of a thing's colour.</summary>
    public float HazeDistance { get; set; } = 260;

    /// <summary>Where shadows are cast and received. The tighter it fits the level, the sharper they are.</summary>
    public Bounds ShadowedSpace { get; set; } = new(new Vector3(-66, -4, -66), new Vector3(66, 30, 66));
}
