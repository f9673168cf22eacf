/*
 * Gathers the colours that a level's builders read, so that a whole level can be retinted in one
 * place. The properties can be set only while a palette is being created, so a level names just
 * the colours it changes, in an initialiser or a with expression, and keeps the other defaults.
 * Plain colours serve the land and raw materials, while paints carry further settings besides
 * their colour.
 */
namespace Brontel.Vexa.Content;

/// <summary>The colours of one level. The defaults are those of a highland in late summer.</summary>
public sealed record Palette
{
    public Color Grass { get; init; } = Color.Hex(0x74893F);

    public Color DryGrass { get; init; } = Color.Hex(0xB3A75A);

    public Color Earth { get; init; } = Color.Hex(0xB4936A);

    public Color Rock { get; init; } = Color.Hex(0x928B84);

    public Color Mountains { get; init; } = Color.Hex(0x6F7C92);

    public Color Peaks { get; init; } = Color.Hex(0xEEF3FB);

    public Color Needles { get; init; } = Color.Hex(0x3C6846);

    public Color Leaves { get; init; } = Color.Hex(0xDDA338);

    public Color Concrete { get; init; } = Color.Hex(0xBDB6A8);

    public Color Asphalt { get; init; } = Color.Hex(0x626266);

    public Color Wood { get; init; } = Color.Hex(0xB2834F);

    public Color Sacking { get; init; } = Color.Hex(0xC4AE80);

    public Color Brick { get; init; } = Color.Hex(0xB0624A);

    /// <summary>Open water, or ice.</summary>
    public Paint Water { get; init; } = Paint.Hex(0x2F93AD, 0.8f);

    public Paint Steel { get; init; } = Paint.Hex(0x59626B, 0.3f);

    public Paint Cladding { get; init; } = Paint.Hex(0x8AA3A3, 0.2f);

    /// <summary>Vehicles, tents and stores.</summary>
    public Paint Drab { get; init; } = Paint.Hex(0x687549, 0.15f);

    /// <summary>
    /// Marks things apart from Cool ones: the outpost uses it for the sign of its range and for
    /// barrels on the airfield.
    /// </summary>
    public Paint Warm { get; init; } = Paint.Hex(0xB94E34, 0.2f);

    public Paint Cool { get; init; } = Paint.Hex(0x32788F, 0.2f);

    /// <summary>Railings, cranes and warning stripes.</summary>
    public Paint Hazard { get; init; } = Paint.Hex(0xEBB232, 0.2f);

    public Paint Pale { get; init; } = Paint.Hex(0xE6E2D6, 0.1f);

    public Paint Dark { get; init; } = Paint.Hex(0x2C2E32);

    public Paint Glass { get; init; } = Paint.Hex(0x35566E, 0.9f);

    /// <summary>
    /// The only default with a glow. The outpost's hangar lights take their colour from it too, so
    /// a change here also tints the light that falls on the floor.
    /// </summary>
    public Paint Lamp { get; init; } = Paint.Hex(0xFFF0C4, glow: 1);
}
