namespace Brontel.Vexa.Content;

/// <summary>The map "Frostline".</summary>
public static class Frostline
{
    private const float HalfSize = 30;

    public static readonly MatchMap Map = new("Frostline", new MapLayout
    {
        HalfSize = HalfSize,
        Spawns = [new(-22, -22, 45), new(22, 22, 225), new(22, -22, 315), new(-22, 22, 135)],
        RedSpawns = [new(0, -25), new(-12, -25), new(12, -25)],
        BlueSpawns = [new(0, 25, 180), new(12, 25, 180), new(-12, 25, 180)],
        Points = (new(-16, -8), new(0, 0), new(16, 8)),
        HardPoints = [new(0, 0), new(-18, 0), new(18, 0)],
        Overview = Viewpoint.Perspective(new(-28, 14, -28), Vector3.Zero, 50),
        SpectatorViews =
            [Viewpoint.Perspective(new(24, 10, 24), Vector3.Zero), Viewpoint.Perspective(new(-24, 10, 24), Vector3.Zero)],
    }, BuildScenery);

    private static void BuildScenery()
    {
        new LevelKit(new Palette()).Ground(HalfSize, Shape.Circle(Vector2.Zero, 8));
        LevelKit.Enclose(HalfSize);
    }
}
