namespace Brontel.Vexa.Engine;

/// <summary>How a picture takes up its rectangle.</summary>
public enum PictureMode
{
    Stretched,

    /// <summary>As large as fits without distortion, in the middle.</summary>
    Fitted,

    /// <summary>Large enough to cover the rectangle without distortion, with the excess cut off.</summary>
    Cropped,

    /// <summary>Stretched but for the texture's border, which keeps its size.</summary>
    Sliced,

    /// <summary>Shown from the left edge as far as <see cref="Picture.Fill"/> says.</summary>
    FilledRightward,

    /// <summary>Shown from twelve o'clock as far as <see cref="Picture.Fill"/> says.</summary>
    FilledClockwise,
}

/// <summary>Shows a texture in a widget, or without one a plain rectangle of colour.</summary>
public sealed partial class Picture : Visual
{
    public Picture() => CatchesPointer = true;

    public Texture? Texture { get; set; }

    public PictureMode Mode { get; set; }

    /// <summary>How much of a filled picture shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.ClampToUnit(value);
    } = 1;

    /// <summary>The units that one pixel of a sliced texture's border takes up.</summary>
    public float BorderScale { get; set; } = 1;

    public override Color ShownColor => Color * Tint;

    public Texture? ShownTexture => Substitute ?? Texture;

    /// <summary>The width and height of a sliced picture's border in units; zero for any other.</summary>
    public Vector2 Border
    {
        get
        {
            if (Mode != PictureMode.Sliced || ShownTexture is not { } texture) return Vector2.Zero;
            var room = Vector2.Max(Widget.Rect.Size / 2, Vector2.Zero);
            return new Vector2(MathF.Min(texture.Border * BorderScale, room.Smallest));
        }
    }

    internal Color Tint { get; set; } = Color.White;

    internal Texture? Substitute { get; set; }

    /// <summary>The share of the texture's width and height that its border takes up when sliced.</summary>
    internal Vector2 TextureBorder =>
        Mode == PictureMode.Sliced && ShownTexture is { } texture ? new Vector2(texture.Border) / SizeOf(texture) : Vector2.Zero;

    private static Vector2 SizeOf(Texture texture) => new(texture.Width, texture.Height);
}
