namespace Brontel.Vexa.Content;

/// <summary>A quiet yard in which a character stands still, so that his poses can be judged in each camera mode.</summary>
public static class Tuning
{
    private const float HalfSize = 30;

    public static readonly SceneDefinition Definition = new("Tuning", () =>
    {
        BuildYard(new LevelKit(new Palette()));
        new SceneObject("Adjustment").Add<Adjustment>();
        PlayerCharacters.Vanguard.Value.Clone(Vector3.Up * LevelKit.PavingHeight, Quaternion.Identity);
    });

    private static void BuildYard(LevelKit kit)
    {
        kit.Slabs(new Rect(new(-6, -6), new(6, 16)));
        kit.Circle(1.5f).At(0, 0);
        kit.Target.AtEach((0, 12, 0), (-3, 14, 0), (3, 14, 0));
        kit.Gabions(11.2f).At(0, 17);
        kit.Ground(HalfSize, Shape.Circle(new(0, 5), 12));
        kit.Skyline(HalfSize, trees: 150);
        new SceneObject("Atmosphere")
            .Add(new Atmosphere { ShadowedSpace = Bounds.Around(Vector3.Zero, new Vector3(2 * HalfSize)) });
    }
}
