namespace Brontel.Vexa.Content;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    /// <summary>The room kept free along the edges of the screen and of a panel.</summary>
    public const float Margin = 40;

    public const float Gap = 14;
    public const float ControlHeight = 66;
    public const float ButtonWidth = 264;

    public const float TitleSize = 60;
    public const float HeadingSize = 32;
    public const float TextSize = 25;
    public const float CaptionSize = 19;

    /// <summary>
    /// What a screen can count on. A 16:9 window is 1920 units wide, so anchor things to the edges they belong to.
    /// </summary>
    public static Vector2 DesignSize => new(1440, 1080);

    /// <summary>The screen that the crosshair, the damage markers and the sticks are measured on.</summary>
    public static Vector2 SightsDesignSize => new(1280, 720);

    public static Color Accent => Color.Hex(0xFFA82E);

    /// <summary>Fills what is pressed or chosen, and is dark enough to carry light text.</summary>
    public static Color Chosen => Color.Hex(0xB5650D);

    public static Color Text => Color.Hex(0xF3F6FA);

    public static Color MutedText => Color.Hex(0x9CAABA);

    /// <summary>The darkest colour: of text on the accent, and of whatever dims the world.</summary>
    public static Color Ink => Color.Hex(0x0A0E14);

    public static Color Panel => Color.Hex(0x111821, 0.94f);

    /// <summary>A panel that lies over another screen, which must not show through.</summary>
    public static Color SolidPanel => Panel with { A = 1 };

    /// <summary>A panel that lies over the game in play.</summary>
    public static Color Glass => Color.Hex(0x0D131B, 0.66f);

    /// <summary>An area sunk into a panel, such as a field or the track of a bar.</summary>
    public static Color Well => Color.Hex(0x05080C, 0.6f);

    public static Color Control => Color.Hex(0x263140);

    public static Color Hovered => Color.Hex(0x3B4B61);

    public static Color Hairline => Color.Hex(0xC8DCFF, 0.14f);

    public static Color Danger => Color.Hex(0xF0483E);

    public static Color Success => Color.Hex(0x5FD67A);

    public static Color RedTeam => Color.Hex(0xF2554A);

    public static Color BlueTeam => Color.Hex(0x479DFF);
}
