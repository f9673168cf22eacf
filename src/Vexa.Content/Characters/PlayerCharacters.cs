using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Content;

/// <summary>The soldiers that one can play.</summary>
public static class PlayerCharacters
{
    /// <summary>How many character tags there are. Footsteps and hand poses are listed for each.</summary>
    public const int TagCount = 2;

    /// <summary>Broad, in white plate and a closed helmet.</summary>
    public static SoldierModel VanguardModel { get; } = new(
        nameof(Vanguard),
        new Uniform(
            Cloth: Paint.Hex(0x34445E), Armour: Paint.Hex(0xD5DAE0, 0.45f),
            Accent: Paint.Hex(0xF58A1F, 0.35f), Lamp: Paint.Hex(0x3CC8FF, glow: 1)),
        body => body.Body().Cuirass().Pauldrons(1.18f).Bracers().Belt(-52, 52, 128, 232).HipGuards()
            .ThighPlates().KneePads(body.Uniform.Accent).Greaves().PowerPack(),
        head => head.ClosedHelmet(),
        girth: 1.04f);

    /// <summary>Lean, in teal and sand, with a rucksack and an open helmet.</summary>
    public static SoldierModel RangerModel { get; } = new(
        nameof(Ranger),
        new Uniform(
            Cloth: Paint.Hex(0x26706E), Armour: Paint.Hex(0xC4A572, 0.15f),
            Accent: Paint.Hex(0xF2C230), Lamp: Paint.Hex(0xFFA630, glow: 1))
        {
            Webbing = Paint.Hex(0x5E4E3A),
            Rubber = Paint.Hex(0x35312D, 0.15f),
        },
        body => body.Body().Vest().Scarf().Bracers().Belt(-60, 60).ThighPouches().KneePads(body.Uniform.Armour)
            .Pauldrons(0.92f).Rucksack().Aerial(0.55f),
        head => head.MaskedHead().CombatHelmet().Goggles().Respirator(),
        girth: 0.97f);

    /// <summary>Turns the way he walks.</summary>
    public static Recipe<Template> Vanguard { get; } = Recipe.ForTemplate(nameof(Vanguard), root =>
        PlayerRig.Build(root, VanguardModel, MovementType.Standard, [Armoury.Rifle, Armoury.Pistol, Armoury.FragGrenade]));

    /// <summary>Faces with the camera and strafes.</summary>
    public static Recipe<Template> Ranger { get; } = Recipe.ForTemplate(nameof(Ranger), root =>
        PlayerRig.Build(root, RangerModel, MovementType.AllDirections, [Armoury.Marksman, Armoury.FlashGrenade, Armoury.Knife]));

    public static IReadOnlyList<Recipe<Template>> All { get; } = [Vanguard, Ranger];
}
