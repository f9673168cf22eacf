namespace Brontel.Vexa.Content;

/// <summary>The looks of the humanoid enemies. Each has a colour and an outline of his own, and all have red lamps.</summary>
internal static class RaiderModels
{
    private static readonly Paint RedLamp = Paint.Hex(0xFF3B24, glow: 1);
    private static readonly Paint Black = Paint.Hex(0x2A2B31, gloss: 0.4f);

    /// <summary>Lean and scarlet, with a crest.</summary>
    public static SoldierModel Rifleman { get; } = new(
        nameof(Rifleman),
        new Uniform(Cloth: Paint.Hex(0xB92B24), Armour: Black, Accent: Paint.Hex(0xF0452E), RedLamp),
        body => body.Body().Vest().Belt().KneePads(Black).Greaves(),
        head => head.MaskedHead().CombatHelmet().Goggles().Crest());

    /// <summary>Green, with a tube on one shoulder and a quiver of rockets behind the other.</summary>
    public static SoldierModel Rocketeer { get; } = new(
        nameof(Rocketeer),
        new Uniform(Cloth: Paint.Hex(0x2F3626), Armour: Paint.Hex(0x8CC72A, 0.25f), Accent: Paint.Hex(0xD03426), RedLamp),
        body => body.Body().Cuirass().ThighPlates().Greaves().Quiver(),
        head => head.ClosedHelmet(),
        girth: 1.1f);

    /// <summary>A yellow suit with a hood and an apron, under two tanks.</summary>
    public static SoldierModel Flamer { get; } = new(
        nameof(Flamer),
        new Uniform(Cloth: Paint.Hex(0xF0BC14, 0.25f), Armour: Black, Accent: Paint.Hex(0xC8321F, 0.4f), RedLamp),
        body => body.Body().Apron().Belt().Greaves().FuelTanks(),
        head => head.FireHood(),
        girth: 1.22f);

    /// <summary>Black and as broad as a door, with horns and orange fists.</summary>
    public static SoldierModel Brawler { get; } = new(
        nameof(Brawler),
        new Uniform(Cloth: Paint.Hex(0x1E1E24), Armour: Paint.Hex(0x3A3B44, 0.5f), Accent: Paint.Hex(0xFF5A14, 0.4f), RedLamp),
        body => body.Body().Cuirass().Pauldrons(1.5f).ShoulderSpikes().Belt().RamFists(),
        head => head.ClosedHelmet().Horns(),
        girth: 1.32f);

    /// <summary>Thin, in a violet cape and a wide hat.</summary>
    public static SoldierModel Lookout { get; } = new(
        nameof(Lookout),
        new Uniform(Cloth: Paint.Hex(0x33293F), Armour: Black, Accent: Paint.Hex(0x8B45C8), RedLamp),
        body => body.Body().Belt(-60, 60).Cape().Scarf(),
        head => head.MaskedHead().Goggles().WideHat(),
        girth: 0.92f);
}
