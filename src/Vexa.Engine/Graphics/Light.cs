namespace Brontel.Vexa.Engine;

/// <summary>A small light that shines all round and casts no shadow. A camera shows only the few that matter most.</summary>
public sealed class Light : Component
{
    private float age;

    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, the light close by is as strong as the sun's.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which nothing is left of it.</summary>
    public float Range { get; set; } = 6;

    /// <summary>Above 0, the light is a flash that dies away within so many seconds of being switched on.</summary>
    public float FlashTime { get; set; }

    public float CurrentIntensity => Intensity * (1 - Maths.Progress(0, FlashTime, age));

    protected override void OnEnabled() => age = 0;

    protected override void OnFrame() => age += Time.Delta;
}
