/*
 * Builds the lobby's surroundings from code: lowered mountains, a deck with its props, the two
 * stands, lights and drifting embers. LobbyScene calls Build once, before it adds anything else,
 * and places its markers and views by CharacterStand and WeaponStand. The same constants shape the
 * models, so the dais ends exactly under the character's feet and the plinth stands under the
 * weapon. Build's first step, the mountains, moves all root objects present, so whatever should
 * stay at deck height is added after it.
 */
namespace Brontel.Vexa.Content;

/// <summary>The lobby's scenery: a landing deck high in the mountains at sunset, seen from -z.</summary>
internal static class LobbyStage
{
    /// <summary>
    /// Both the top of the dais plate and the height at which the character stands.
    /// </summary>
    private const float DaisHeight = 0.14f;
    /// <summary>
    /// The far side of the deck in z. The slabs, railing, rows of lights and shadowed space all
    /// follow it.
    /// </summary>
    private const float DeckEdge = 19;

    public static Vector3 CharacterStand => new(0, DaisHeight, 0);

    /// <summary>The point about which the weapon hovers.</summary>
    public static Vector3 WeaponStand => new(1.5f, 1.02f, 0.9f);

    private static Paint Frame => Paint.Hex(0x2B323E, gloss: 0.5f);

    private static Paint Plating => Paint.Hex(0x566070, gloss: 0.45f);

    private static Paint Beacon => new(Theme.Accent, Glow: 1);

    private static Color Cold => Color.Hex(0x5CCBFF);

    public static void Build()
    {
        var kit = new LevelKit(new Palette
        {
            Concrete = Color.Hex(0x747885),
            Grass = Color.Hex(0x465E48),
            Mountains = Color.Hex(0x4A4C7C),
            Peaks = Color.Hex(0x8C86B8),
        });
        // Has to stay ahead of the other steps, because it lowers every root object that exists by
        // then.
        AddMountains(kit);
        AddDeck(kit);
        AddModel("Dais", Vector3.Zero, Dais);
        // Drops the hover point to the deck. The plinth's rim ends at 0.61 and the weapon hovers
        // about 1.02; since Showcase limits its height to 0.42, about 0.2 stays free between them.
        AddModel("Weapon Plinth", WeaponStand with { Y = 0 }, Plinth);
        AddLighting();
        AddEmbers();
    }

    private static void AddMountains(LevelKit kit)
    {
        kit.Skyline(halfSize: 60, trees: 0);

        // Seen from a height, the range leaves room for the sky.
        foreach (var slice in Scene.Roots) slice.Transform.Position = Vector3.Down * 60;
    }

    private static void AddDeck(LevelKit kit)
    {
        var colors = kit.Palette;
        kit.Slabs(new Rect(new(-18, -6), new(18, DeckEdge)));
        LevelKit.Run(kit.Railing, [new(-18, DeckEdge), new(18, DeckEdge)]);
        kit.Circle(4.6f).At(-5.5f, 12.5f);
        kit.Helicopter.At(-5.4f, 14.5f, 112);
        kit.Dish.At(13.5f, 17, 215, scale: 0.6f);
        kit.Container(colors.Warm).At(11.8f, 12, 62);
        kit.Supplies.AtEach((8.6f, 15, 25), (-5.4f, 5.2f, 70));
        kit.Barrels(colors.Cool).At(6.4f, 5.6f, 40);
        kit.Cone.AtEach((-2.1f, 7, 0), (2.6f, 15, 30));
        AddModel("Deck Lights", Vector3.Zero, m => m.Mirrored(() =>
        {
            // Runs through z = 3, 5.5, 8 and so on to 18, which makes seven rows; the next, 20.5,
            // would lie beyond the deck. The glowing box tops out at 0.085 and its frame at 0.06,
            // so the light stands clear of the frame.
            for (var z = 3f; z < DeckEdge; z += 2.5f)
                m.With(Frame).Box(new(1.7f, 0.03f, z), new(0.2f, 0.06f, 0.5f))
                    .With(Beacon).Box(new(1.7f, 0.06f, z), new(0.12f, 0.05f, 0.4f));
        }));
    }

    /// <summary>
    /// Stacks the layers from the deck up, each starting at the height where the last one ends.
    /// </summary>
    private static void Dais(MeshBuilder m)
    {
        const int sides = 48;
        m.With(Frame).Cone(Vector3.Zero, Vector3.Up * 0.07f, 1.08f, 1.02f, sides);
        // Slightly narrower than the plate above it, 0.93 against 0.95, so the glow shows as a
        // thin line under the plate's edge.
        m.With(Beacon).Cylinder(Vector3.Up * 0.07f, Vector3.Up * 0.1f, 0.93f, sides);
        m.With(Plating).Cylinder(Vector3.Up * 0.1f, Vector3.Up * DaisHeight, 0.95f, sides, bevel: 0.012f);
        // Rises 0.002 above the plate; at equal height the two surfaces would coincide and
        // flicker.
        m.With(Beacon).Tube(Vector3.Up * 0.1f, Vector3.Up * (DaisHeight + 0.002f), 0.7f, 0.675f, sides);
        // Twelve blocks clasp the rim: each reaches from 0.85 to 1.05 outwards and ends at 0.15,
        // just above the plate.
        m.With(Frame).Around(12, () => m.Box(new(0, 0.075f, 0.95f), new(0.12f, 0.15f, 0.2f), bevel: 0.015f));
    }

    /// <summary>
    /// Six-sided layers, stacked without gaps: foot, column, flare, glowing disc and rim. The rim
    /// is open inside a radius of 0.26, so the disc of 0.34 shines through its middle.
    /// </summary>
    private static void Plinth(MeshBuilder m)
    {
        const int sides = 6;
        m.With(Frame).Cone(Vector3.Zero, Vector3.Up * 0.1f, 0.42f, 0.38f, sides)
            .Cone(Vector3.Up * 0.1f, Vector3.Up * 0.48f, 0.26f, 0.2f, sides);
        m.With(Plating).Cone(Vector3.Up * 0.48f, Vector3.Up * 0.56f, 0.22f, 0.36f, sides);
        m.With(new Paint(Cold, Glow: 1)).Cylinder(Vector3.Up * 0.56f, Vector3.Up * 0.58f, 0.34f, sides);
        m.With(Frame).Tube(Vector3.Up * 0.58f, Vector3.Up * 0.61f, 0.36f, 0.26f, sides);
    }

    private static void AddModel(string name, Vector3 position, Action<MeshBuilder> model) =>
        Place(name, position).Add(new MeshView { Mesh = MeshBuilder.Model(model), StandsStill = true });

    /// <summary>
    /// The sun stands only about 8 degrees high and towards +z, behind the character as the camera
    /// sees him. The key light at z = -2 therefore has to light his front, and another does the
    /// same for the weapon.
    /// </summary>
    private static void AddLighting()
    {
        WeatherSounds.Spread(WeatherSounds.Breeze);
        new SceneObject("Atmosphere").Add(new Atmosphere
        {
            TowardsSun = new Vector3(0.16f, 0.145f, 1),
            SunColor = Color.Hex(0xFF9A50),
            SkyLight = Color.Hex(0x7C84B8),
            GroundLight = Color.Hex(0x5A4E60),
            Zenith = Color.Hex(0x0C1460),
            Horizon = Color.Hex(0xFF7A3C),
            CloudCover = 0.2f,
            HazeDistance = 520,
            ShadowedSpace = new Bounds(new(-14, -1, -6), new(14, 7, DeckEdge + 1)),
        });
        Place("Key Light", new(0.7f, 2.2f, -2)).Add(new Light { Color = Color.Hex(0xFFF1E0), Intensity = 1.45f, Range = 7.5f });
        Place("Rim Light", new(-1.5f, 1.7f, 0.3f)).Add(new Light { Color = Cold, Intensity = 1.2f, Range = 3.6f });
        Place("Weapon Light", WeaponStand + new Vector3(0, 0.45f, -0.9f)).Add(new Light { Intensity = 1.3f, Range = 2.6f });
    }

    /// <summary>
    /// Emission has no end. At 12 a second and lives of 4 to 7 seconds, about 66 embers are in the
    /// air at once. Their colours begin and end at zero alpha, so they fade in and out and do not
    /// pop.
    /// </summary>
    private static void AddEmbers() => Place("Embers", new(0, 0.8f, 2)).Add(new ParticleEmitter
    {
        Material = new Material { Blending = Blending.Additive, Unlit = true, Texture = ThemePictures.Glow },
        CastsShadows = false,
        Style = new ParticleStyle
        {
            Duration = float.PositiveInfinity,
            Rate = 12,
            Life = (4, 7),
            Speed = (0.05f, 0.2f),
            Radius = 3.2f,
            Gravity = -0.004f,
            Size = (0.02f, 0.045f),
            Colors = [Theme.Accent with { A = 0 }, Theme.Accent, Theme.Accent with { A = 0 }],
        },
    });

    private static SceneObject Place(string name, Vector3 position) => new SceneObject(name).PlacedAt(position);
}
