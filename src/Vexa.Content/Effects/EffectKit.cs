namespace Brontel.Vexa.Content;

/// <summary>The few pictures and materials that all particle effects are made of; sharing them keeps draw calls few.</summary>
internal static class EffectKit
{
    public static readonly Color WhiteHot = Color.Hex(0xFFF8D8);
    public static readonly Color Yellow = Color.Hex(0xFFD23C);
    public static readonly Color Orange = Color.Hex(0xFF8A1E);
    public static readonly Color Ember = Color.Hex(0xD8400F);
    public static readonly Color Soot = Color.Hex(0x3A3532);
    public static readonly Color Ash = Color.Hex(0x78726D);

    public static readonly Curve Swelling = Curve.Linear((0, 0.3f), (0.15f, 0.7f), (1, 1));
    public static readonly Curve Dwindling = Curve.Linear((0, 1), (0.7f, 0.9f), (1, 0));

    private static readonly Recipe<Texture> Puff = Billow("Puff", rim: Color.White.Shaded(0.84f));

    // Redder where it is thin, so that overlapping flames of one colour still have depth.
    private static readonly Recipe<Texture> Blaze = Billow("Blaze", rim: new Color(1, 0.6f, 0.22f));

    private static readonly Recipe<Texture> Star = Painter.Recipe("Star", 64, 64, painter => painter
        .Fill(Shape.Circle(painter.Center, 17), Orange with { A = 0.5f }, softness: 26)
        .Fill(Jagged(painter.Center, 12, 31, points: 6, seed: 3), Brush.Radial(painter.Center, 26, Yellow, Orange), softness: 3)
        .Fill(Jagged(painter.Center, 8, 19, points: 6, seed: 3), WhiteHot, softness: 4));

    private static readonly Recipe<Texture> Tongue = Painter.Recipe("Tongue", 64, 32, painter => painter
        .Fill(Shape.Polygon(new(2, 16), new(20, 3), new(30, 9), new(63, 16), new(34, 22), new(22, 29)), Orange, softness: 4)
        .Fill(Shape.Polygon(new(2, 16), new(19, 7), new(50, 16), new(20, 25)), Yellow, softness: 3)
        .Fill(Shape.Polygon(new(2, 16), new(16, 11), new(36, 16), new(16, 21)), WhiteHot, softness: 3));

    /// <summary>Billows that the sun lights: smoke and dust.</summary>
    public static readonly Recipe<Material> Smoke =
        new("Smoke", () => new Material { Texture = Puff, Blending = Blending.Alpha });

    // Fire covers what is behind it: added to a sunlit scene it would only be white.
    public static readonly Recipe<Material> Fire = SelfLit("Fire", Blaze, Blending.Alpha);
    public static readonly Recipe<Material> Mist = SelfLit("Mist", Puff, Blending.Alpha);
    public static readonly Recipe<Material> Flare = SelfLit("Flare", Star, Blending.Alpha);
    public static readonly Recipe<Material> Jet = SelfLit("Jet", Tongue, Blending.Alpha);
    public static readonly Recipe<Material> Glow = SelfLit("Glow", picture: null, Blending.Additive);

    public static readonly Recipe<Mesh> Chip = MeshBuilder.Recipe("Chip", model =>
        model.Cone(new(0, -0.3f, 0), new(0.15f, 0.4f, 0), 0.5f, sides: 3));

    public static readonly Recipe<Mesh> Splinter = MeshBuilder.Recipe("Splinter", model =>
        model.Cone(new(0, -0.5f, 0), new(0, 0.5f, 0), 0.13f, sides: 3));

    /// <summary>A star whose points differ in length and spacing.</summary>
    public static Shape Jagged(Vector2 center, float inner, float outer, int points, int seed) => Shape.Polygon(
    [
        .. Enumerable.Range(0, 2 * points).Select(corner =>
        {
            var angle = (corner + 0.6f * TilingNoise.Speck(corner, 0, seed)) * 180 / points;
            var radius = (corner % 2 == 0 ? outer : inner) * Maths.Lerp(0.7f, 1, TilingNoise.Speck(corner, 1, seed));
            return center + Helper.DegreeToVector2(angle) * radius;
        }),
    ]);

    /// <summary>A colour that holds for a while and then thins out.</summary>
    public static Color[] Fading(Color color, float alpha) =>
        [color with { A = alpha }, color with { A = alpha * 0.55f }, color with { A = 0 }];

    /// <summary>Glowing streaks that arc away and cool.</summary>
    public static ParticleStyle Sparks(int count, Between speed, Between life, float size) => new()
    {
        Burst = count,
        Speed = speed,
        Life = life,
        Size = size,
        Gravity = 8,
        Drag = 1.5f,
        Streak = 0.03f,
        Colors = [WhiteHot, Yellow, Orange, Ember with { A = 0 }],
    };

    /// <summary>Solid bits that tumble and fall.</summary>
    public static ParticleStyle Debris(Mesh piece, Color color, int count, Between speed, Between size) => new()
    {
        Mesh = piece,
        Burst = count,
        Speed = speed,
        Size = size,
        Life = (0.45f, 0.8f),
        Gravity = 11,
        Spin = (-700, 700),
        SizeOverLife = Dwindling,
        Colors = [color],
    };

    /// <summary>Adds one look to an effect. The effect removes itself when all of them have played out.</summary>
    public static SceneObject Emits(this SceneObject effect, Material? material, ParticleStyle style)
    {
        var isFirst = !effect.Has<ParticleEmitter>();
        effect.Add(new ParticleEmitter { Material = material, Style = style, CastsShadows = false, RemovesObject = isFirst });
        return effect;
    }

    /// <summary>Adds a tongue of flame that points forward from the effect's origin.</summary>
    public static void EmitsTongue(this SceneObject effect, float length, float width, float life)
    {
        // A streak trails behind its particle, so the tongue is one that hardly moves, born at its own tip.
        const float crawl = 0.1f;
        effect.Ahead(length).Emits(Jet, new ParticleStyle
        {
            Burst = 1,
            Life = life,
            Spread = 3,
            Speed = crawl,
            Streak = length / crawl,
            Size = width,
            FollowsEmitter = true,
            Colors = [Color.White],
        });
    }

    /// <summary>A place for further looks, ahead of the effect's origin.</summary>
    public static SceneObject Ahead(this SceneObject effect, float distance, float yaw = 0) =>
        new SceneObject("Part", effect.Transform).PlacedAt(Vector3.Forward * distance, yaw);

    private static Recipe<Texture> Billow(string name, Color rim) =>
        Painter.Recipe(name, 64, 64, painter => painter.Change((point, _) =>
        {
            var lumps = TilingNoise.At(point / painter.Size, cells: 5, octaves: 3, seed: 4);
            var offCenter = Vector2.Distance(point, painter.Center) / painter.Center.X;
            var density = Maths.Ease(Maths.Progress(0, 0.32f, 0.62f + 0.42f * lumps - offCenter));
            return Color.Lerp(rim, Color.White, 0.25f + 2 * lumps - 1.3f * offCenter) with { A = density };
        }));

    private static Recipe<Material> SelfLit(string name, Recipe<Texture>? picture, Blending blending) =>
        new(name, () => new Material { Texture = picture?.Value, Blending = blending, Unlit = true });
}
