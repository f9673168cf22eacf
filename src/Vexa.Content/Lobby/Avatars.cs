/*
 * Describes the avatar pictures as recipes, each a posed soldier's bust over a coloured backdrop.
 * Plated and Masked choose the gear, Dress turns three colours into a uniform, and Bust joins
 * these into a named recipe that models, photographs and paints the picture when it is run.
 */
namespace Brontel.Vexa.Content;

/// <summary>The faces that a player can go by. Other players load them by name.</summary>
public static class Avatars
{
    private const int Size = 320;

    /// <summary>
    /// The name is the key by which an avatar is loaded, so names must stay unique, and changing
    /// one breaks the link for whoever still sends the old one.
    /// </summary>
    public static IReadOnlyList<Recipe<Texture>> All { get; } =
    [
        Plated("Paladin", backdrop: 0x2F7FD6, armour: 0xD5DAE0, accent: 0xF58A1F, lamp: 0x3CC8FF),
        Masked("Nomad", backdrop: 0x1FA596, armour: 0xC4A572, accent: 0xF2C230, lamp: 0xFFA630,
            kit => kit.Goggles().Respirator()),
        Plated("Ember", backdrop: 0xF08A24, armour: 0xB8322A, accent: 0x2A2D33, lamp: 0xFFD23C),
        Masked("Frost", backdrop: 0x58B6E8, armour: 0xE8EEF4, accent: 0x3C78C8, lamp: 0x50E0FF, kit => kit.Goggles()),
        Masked("Viper", backdrop: 0x86B92E, armour: 0x4C6132, accent: 0xB6E03A, lamp: 0x8CFF4A,
            kit => kit.Goggles().Respirator()),
        Plated("Wraith", backdrop: 0x8654DC, armour: 0x3A3F4C, accent: 0xA070F0, lamp: 0xE060FF),
        Masked("Bandit", backdrop: 0xDC4448, armour: 0x4A4E57, accent: 0xD8382E, lamp: 0xFF5038, kit => kit.Respirator()),
        Plated("Regent", backdrop: 0xD2487E, armour: 0xE2B23C, accent: 0xF4F0E6, lamp: 0x40FFD0),
    ];

    private static Recipe<Texture> Plated(string name, uint backdrop, uint armour, uint accent, uint lamp) =>
        Bust(name, backdrop, Dress(armour, accent, lamp), kit => kit.Body().Cuirass().Pauldrons(1.1f).ClosedHelmet());

    private static Recipe<Texture> Masked(
        string name, uint backdrop, uint armour, uint accent, uint lamp, Action<SoldierKit> gear) =>
        Bust(name, backdrop, Dress(armour, accent, lamp), kit => gear(kit.Body().Vest().Scarf().MaskedHead().CombatHelmet()));

    /// <summary>
    /// The armour's colour is used twice, the first time shaded, so the two paints match without a
    /// further colour in the list.
    /// </summary>
    private static Uniform Dress(uint armour, uint accent, uint lamp) =>
        new(Paint.Hex(armour).Shaded(0.45f), Paint.Hex(armour, 0.4f), Paint.Hex(accent, 0.3f), Paint.Hex(lamp, glow: 1));

    private static Recipe<Texture> Bust(string name, uint backdrop, Uniform uniform, Action<SoldierKit> assemble) =>
        new(name, () => Studio.Picture(Size, Size, () => Painter.Picture(Size, Size, painter =>
        {
            var kit = new SoldierKit(uniform);
            // The parts must be added before Mesh.Build below, which turns what the kit holds into
            // the model.
            assemble(kit);
            // From about 1.24 away, a field of view of 22 degrees shows some 0.48 of height around
            // 1.63, which frames the head and shoulders.
            var view = Viewpoint.Perspective(eye: new(0.5f, 1.66f, 1.15f), target: new(0, 1.63f, 0.02f), fieldOfView: 22);
            var bust = new Portrait(kit.Mesh.Build()).From(view, Size, Size);

            var color = Color.Hex(backdrop);
            // Painted from back to front: the backdrop, a faint ring of radius 125 and width 8,
            // then the bust, which hides them wherever it is opaque.
            painter.Fill(Brush.Radial(new(Size * 0.5f, Size * 0.35f), Size * 0.85f, color, color.Shaded(0.3f)))
                .Fill(Shape.Ring(new(Size * 0.5f, Size * 0.44f), Size * 0.39f, Size * 0.025f), Color.White with { A = 0.22f })
                .Fill(Brush.Picture(bust, new Rect(Vector2.Zero, painter.Size)));
        })));
}
