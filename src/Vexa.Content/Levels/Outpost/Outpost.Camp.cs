namespace Brontel.Vexa.Content;

public sealed partial class Outpost
{
    /// <summary>Where the two characters start, looking north across the pick-up yard.</summary>
    public static readonly IReadOnlyList<Vector3> Starts =
        [new(-31, LevelKit.PavingHeight, -39), new(-28, LevelKit.PavingHeight, -39)];

    /// <summary>Clear paving just ahead of the start, for weapons and supplies.</summary>
    public static readonly Rect PickUpYard = new(new(-37, -35), new(-23, -27));

    /// <summary>The top of the step against the east wall, over which one shoots across the road.</summary>
    public static readonly Vector3 FiringStep = new(-11.5f, LevelKit.Storey, -48);

    /// <summary>Where one stands to shoot west at the targets.</summary>
    public static readonly Vector3 FiringPoint = new(-33, LevelKit.PavingHeight, -52);

    // The two ways out are worn round the ends of the screens that stand inside the gaps.
    private static Shape CampTracks =>
        Shape.Stroke(4, new(-30, -28), new(-26, -20.5f), new(-18, -18.5f), new(-17, -12.5f), new(-22, -8.5f), new(-22, -4))
        + Shape.Stroke(4, new(-22, -29), new(-18, -23), new(-13, -22.5f), new(-11, -25.5f), new(-9, -27), new(-4, -27))
        + Shape.Stroke(3, new(-45, -17), new(-44, -36), new(-36, -33))
        + Shape.Stroke(3, new(-30, -40), new(-31, -48), new(-18, -47), new(-16, -38))
        + Shape.Box(new(-45, -52), new(22, 8));

    private void BuildCamp()
    {
        kit.Slabs(new Rect(new(-38, -42), new(-22, -26)));
        kit.Frame(PickUpYard);
        LevelKit.Plant(kit.Stain, 0.8f, (-35, -29), (-24.5f, -38), (-26, -28));
        kit.Lettering("ARMOURY", 0.9f).At(-30, -36);
        foreach (var (weapon, x, z, yaw) in Stands) kit.Stand(weapon.Name).At(x, z, yaw);
        BuildCampWalls();
        BuildQuarters();
        BuildRange();
        BuildCourse();
    }

    // The screens inside the gaps keep anyone outside from seeing into the camp. Each stands well back from its gap and
    // runs on past it toward the middle of the camp, but stops a little short of the gap's other edge: from within one
    // sees the way round it and the end of the wall beyond, and whoever rounds it walks straight out.
    private void BuildCampWalls()
    {
        LevelKit.Run(kit.Wall, [new(-HalfSize, -9), new(-25, -9)]);
        LevelKit.Run(kit.Wall, [new(-19, -9), new(-9, -9), new(-9, -24)]);
        LevelKit.Run(kit.Wall, [new(-9, -30), new(-9, -HalfSize)]);
        kit.Gabions(12.6f).At(-26.7f, -16);
        kit.Gabions(11).At(-16, -30.5f, 90);
        kit.WallEnd.AtEach((-25, -9, 0), (-19, -9, 0), (-9, -24, 0), (-9, -30, 0), (-9, -9, 0));

        // Close against the screens' inner faces, where nobody is caught behind them, and pointing to the ends that one
        // goes round: whoever walks up to a sign has the screen before him.
        kit.Sign("DEPOT >", Colors.Cool).At(-22.3f, -16.83f, 0);
        kit.Sign("< RELAY", Colors.Cool).At(-16.83f, -26.6f, 90);
    }

    private void BuildQuarters()
    {
        kit.Tent.AtEach((-51, -37, 270), (-51, -29, 272), (-51, -21, 268));
        kit.Cabin(Colors.Cool).At(-39, -14);
        kit.WaterTower.At(-53, -13.5f);
        kit.Flag.At(-34.5f, -22, -20);
        kit.Generator.At(-45.5f, -12, 0);
        kit.Car(Colors.Drab).At(-19.5f, -20.5f, 318);
        kit.Supplies.AtEach((-39.4f, -28, 90), (-39.6f, -30.2f, 84), (-33, -24.6f, 4));
        kit.CratePile.AtEach((-40, -39, 80), (-12, -12.5f, 40));
        kit.Barrels(Colors.Cool).AtEach((-33.4f, -12, 0), (-46, -41.5f, 70), (-20.6f, -33, 20));
        kit.LooseCrate.AtEach((-21, -36, 10), (-20.6f, -37.1f, 35));
        kit.TallGrass(3).At(-14, -55);
        LevelKit.Plant(kit.Tree, 1, (-45, -16.5f), (-13, -17), (-24, -56), (-56, -43));
        LevelKit.Plant(kit.Bush, 1, (-42, -44), (-31, -11), (-11.5f, -37), (-57, -25), (-57, -33), (-21, -58), (-41, -22));
    }

    private void BuildRange()
    {
        kit.Slabs(new Rect(new(-36, -58), new(-30, -46)), 0.95f);
        kit.Shelter(11, 6).At(-33, -52, 90);
        kit.Bench(3).AtEach((-35, -49.4f, 90), (-35, -54.6f, 90));
        kit.Target.AtEach((-44, -49.5f, 270), (-49, -52, 270), (-54, -54.5f, 270), (-54, -49, 270));
        kit.Gabions(11.2f).At(-57, -52, 90);
        kit.Sign("RANGE", Colors.Warm).At(-37.5f, -45, 200);
        kit.Tyres.AtEach((-42, -46.3f, 0), (-48, -46.3f, 50), (-54, -46, 0));
        kit.LooseCrate.At(-45, -54.5f, 15);
        kit.LooseCrate.At(-45, -54.5f, 40, 0.8f);
    }

    /// <summary>Things to step over, jump on and climb.</summary>
    private void BuildCourse()
    {
        kit.Block(4, 0.5f, LevelKit.Thickness).At(-24, -46);
        kit.Block(2.5f, 1.7f, 2.5f).At(-23.5f, -50.5f);

        // The wall stands waist-high above the step, for firing over it. The stairs are as wide as the step, leaving no
        // gap beside the wall to be caught in.
        const float side = 4.5f, rail = side / 2 - 0.15f;
        var (x, height, z) = (FiringStep.X, FiringStep.Y, FiringStep.Z);
        kit.Block(side, height, side).At(x, z);
        kit.Stairs(height, side).At(x, z + side / 2, 180);
        LevelKit.Run(kit.Railing, [new(x - rail, z + rail), new(x - rail, z - rail), new(x + rail, z - rail)], height);
    }
}
