/*
 * Makes the tall poster of each game mode, for GameModes to use as its image. Every property is a
 * recipe made by Poster from a name, a colour, a sign and one or more figures. The recipe stands
 * the soldiers in a studio scene, takes their portrait from a fixed viewpoint, and then lays that
 * portrait over a sky which PaintSky derives from the colour. Poses come from Posing, which also
 * puts the rifle into each soldier's hands.
 */
using static Brontel.Vexa.Content.PlayerCharacters;
using static Brontel.Vexa.Content.Posing;

namespace Brontel.Vexa.Content;

/// <summary>The tall pictures of the game modes: soldiers before a coloured sky, under the mode's sign.</summary>
internal static class ModePosters
{
    private const int Width = 280, Height = 680;

    private static readonly Vector2 SignCenter = new(Width / 2f, 132);
    /// <summary>
    /// Must stay above the posters: static initialisers run from top to bottom, and the figures
    /// below copy these references at once, so further down they would still be null.
    /// </summary>
    private static readonly SoldierModel Red = InTeamColor(Theme.RedTeam), Blue = InTeamColor(Theme.BlueTeam);

    public static Recipe<Texture> Cooperation { get; } = Poster(
        nameof(Cooperation), 0x2FB58A, Icons.People,
        new(RangerModel, Kneeling, -0.12f, -0.5f, 155), new(VanguardModel, Aiming, 0.14f, 0.5f, 200));

    /// <summary>
    /// A lone figure has to name its type, because a bare new(...) would be taken for the whole
    /// params array.
    /// </summary>
    public static Recipe<Texture> FreeForAll { get; } =
        Poster(nameof(FreeForAll), 0xF07A2A, Icons.Aim, new Figure(RangerModel, Aiming, 0.1f, -0.3f, 205));

    public static Recipe<Texture> TeamKills { get; } =
        Poster(nameof(TeamKills), 0xE0483E, Icons.Attack, new(Red, AtEase, -0.3f, 0.6f, 205), new(Blue, AtEase, 0.26f, 0, 150));

    public static Recipe<Texture> TeamPoints { get; } = Poster(
        nameof(TeamPoints), 0xE8B62E, Icons.Star, new(Blue, Kneeling, 0.14f, -0.5f, 205), new(Blue, AtEase, -0.12f, 0.5f, 170));

    public static Recipe<Texture> Domination { get; } = Poster(
        nameof(Domination), 0x3C8DF0, Icons.Flag, new(Red, Aiming, -0.12f, -0.2f, 160), new(Red, AtEase, 0.36f, 1.4f, 190));

    public static Recipe<Texture> HardPoint { get; } =
        Poster(nameof(HardPoint), 0x2FC0D8, Icons.Map, new Figure(Red, Kneeling, -0.04f, -0.9f, 160));

    public static Recipe<Texture> TeamSurvival { get; } = Poster(
        nameof(TeamSurvival), 0x8A5CE0, Icons.Skull,
        new(Blue, AtEase, 0, -0.1f, 180), new(Blue, AtEase, -0.45f, 1.3f, 200), new(Blue, AtEase, 0.45f, 1.3f, 160));

    public static Recipe<Texture> Survival { get; } =
        Poster(nameof(Survival), 0xD8407A, Icons.Person, new Figure(RangerModel, AtEase, 0, -0.4f, 190));

    public static Recipe<Texture> Skirmish { get; } =
        Poster(nameof(Skirmish), 0x8FB53A, Icons.Clock, new Figure(VanguardModel, Aiming, -0.1f, -0.3f, 158));

    /// <summary>
    /// The two teams differ only in the uniform's second paint, which is the team's colour slightly
    /// darkened; armour and helmet are the same.
    /// </summary>
    private static SoldierModel InTeamColor(Color color) => new(
        "Team Soldier",
        new Uniform(Paint.Hex(0x30363F), new(color.Shaded(0.9f), Gloss: 0.4f), Paint.Hex(0xE8ECF0), Paint.Hex(0xFFE9B0, glow: 1)),
        body => body.Body().Cuirass().Pauldrons().Bracers().Belt(-52, 52).ThighPlates().KneePads(body.Uniform.Accent).Greaves(),
        head => head.ClosedHelmet());

    private static Recipe<Texture> Poster(string name, uint rgb, Recipe<Texture> sign, params Figure[] figures) =>
        new($"{name} Poster", () => Studio.Picture(Width, Height, () =>
        {
            foreach (var figure in figures) Stand(figure.Model, figure.Pose, new(figure.X, 0, figure.Z), figure.Yaw);
            // Looks upwards from a height of 1 to 1.42, which moves the soldiers down the picture
            // and leaves room above them for the sign.
            var view = Viewpoint.Perspective(eye: new(0, 1, -5), target: new(0, 1.42f, 0), fieldOfView: 31);
            var (cast, icon) = (new Portrait(Scene.Roots).From(view, Width, Height), sign.Value);
            return Painter.Picture(Width, Height, painter =>
            {
                // The colour doubles as the seed, so a poster gets the same ridges each time it is
                // made, while another colour gives other ridges.
                PaintSky(painter, Color.Hex(rgb), icon, seed: (int)rgb);
                painter.Fill(Brush.Picture(cast, new Rect(Vector2.Zero, painter.Size)));
            });
        }));

    private static void PaintSky(Painter painter, Color color, Texture sign, int seed)
    {
        // The gradient ends at 408, just below the lowest point, about 407, that the first ridge
        // can reach, so its whole span is used before the hills cover it.
        painter.Fill(Brush.Linear(Vector2.Zero, color.Shaded(0.42f), new(0, Height * 0.6f), Color.Lerp(color, Color.White, 0.3f)))
            .Fill(Shape.Ring(SignCenter, 74, 4), Color.White with { A = 0.35f });

        var area = Rect.Around(SignCenter, new Vector2(sign.Width, sign.Height));
        painter.Fill(Shape.Box(area.Center, area.Size), Brush.Picture(sign, area));

        var random = new Random(seed);
        // Painted from the farthest ridge to the nearest, each lower and darker than the last.
        // Their middles lie at about 381, 449 and 530 and vary by 26 at most, so two crests cannot
        // cross.
        foreach (var (height, shade) in new[] { (0.56f, 0.72f), (0.66f, 0.48f), (0.78f, 0.26f) })
        {
            // Six points, 56 apart, run from x = 0 to the full width of 280. The query draws its
            // random numbers when enumerated, so it must be read just once, as the polygon does.
            var ridge = Enumerable.Range(0, 6)
                .Select(i => new Vector2(i * Width / 5f, Height * height + random.Range(-26f, 26f)));
            // The two lower corners close the outline, and growing it by 1 pushes its sides and
            // bottom past the picture's border.
            painter.Fill(Shape.Polygon([.. ridge, painter.Size, new(0, Height)]).Grown(1), color.Shaded(shade));
        }
    }

    /// <summary>
    /// Soldiers face +z and the viewer is at z = -5, so a yaw near 180 faces him, and a smaller Z
    /// stands closer.
    /// </summary>
    private readonly record struct Figure(SoldierModel Model, Pose Pose, float X, float Z, float Yaw);
}
