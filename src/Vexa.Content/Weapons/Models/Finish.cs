/*
 * Names the shared paints by colour, gloss and glow, so that changing one repaints whatever uses
 * it, from weapon parts to the bands on ammunition cans.
 */
namespace Brontel.Vexa.Content;

/// <summary>The paints that weapons and kits are made in.</summary>
internal static class Finish
{
    public static readonly Paint Gunmetal = Paint.Hex(0x4B535E, gloss: 0.45f);
    public static readonly Paint Polymer = Paint.Hex(0x30353C, gloss: 0.15f);
    /// <summary>
    /// Bore and Brake lay this on solid shapes that pass for openings, so a brighter shade would
    /// show them up as plugs.
    /// </summary>
    public static readonly Paint Hollow = Paint.Hex(0x111316);
    public static readonly Paint Steel = Paint.Hex(0xA3ADB8, gloss: 0.7f);
    public static readonly Paint Brass = Paint.Hex(0xD9A93F, gloss: 0.7f);
    public static readonly Paint Walnut = Paint.Hex(0x96572F, gloss: 0.25f);
    public static readonly Paint Sand = Paint.Hex(0xC2A878, gloss: 0.15f);
    public static readonly Paint Olive = Paint.Hex(0x687A48, gloss: 0.15f);
    public static readonly Paint Slate = Paint.Hex(0x4F7390, gloss: 0.25f);
    public static readonly Paint Snow = Paint.Hex(0xDDE3E6, gloss: 0.2f);
    public static readonly Paint Orange = Paint.Hex(0xF28A22, gloss: 0.25f);
    public static readonly Paint Yellow = Paint.Hex(0xEDC233, gloss: 0.25f);
    public static readonly Paint Red = Paint.Hex(0xC93A2B, gloss: 0.35f);
    /// <summary>
    /// The glow lies between that of the plain paints, which name none, and the lights at 1.
    /// </summary>
    public static readonly Paint Lens = Paint.Hex(0x2C6FA8, gloss: 1, glow: 0.35f);
    public static readonly Paint GreenLight = Paint.Hex(0x6BFF8F, glow: 1);
    public static readonly Paint RedLight = Paint.Hex(0xFF4A2E, glow: 1);
    public static readonly Paint BlueLight = Paint.Hex(0x62CFFF, glow: 1);
}
