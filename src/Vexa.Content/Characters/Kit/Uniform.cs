namespace Brontel.Vexa.Content;

/// <summary>The paints of one kind of soldier. Cloth, armour and accent are what tells him apart from afar.</summary>
public sealed record Uniform(Paint Cloth, Paint Armour, Paint Accent, Paint Lamp)
{
    /// <summary>Gloves, straps, pouches and packs.</summary>
    public Paint Webbing { get; init; } = Paint.Hex(0x535A66);

    /// <summary>Boots and seals.</summary>
    public Paint Rubber { get; init; } = Paint.Hex(0x2E3238, gloss: 0.15f);

    public Paint Metal { get; } = Paint.Hex(0x7D8590, gloss: 0.6f);

    public Paint Skin { get; } = Paint.Hex(0xC9936B, gloss: 0.1f);

    /// <summary>Visors and lenses.</summary>
    public Paint Glass => Lamp with { Gloss = 1, Glow = 0.45f };
}
