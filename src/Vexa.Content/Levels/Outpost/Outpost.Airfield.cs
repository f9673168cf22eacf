/*
 * Builds the outpost's airfield: first the paving and its markings, then the hangar, then the
 * stores and cover around them. Pieces stand at plain map coordinates, where a rectangle's Y is
 * the world's z. The public points are written out by hand as well, so whoever moves the hangar,
 * its raised floor or things along the round must adjust them too.
 */
namespace Brontel.Vexa.Content;

public sealed partial class Outpost
{
    /// <summary>A round over the apron, through the hangar and out by its west door.</summary>
    public static readonly IReadOnlyList<Vector3> AirfieldRound =
        [new(19, 0, 25), new(34, 0, 23), new(35, 0, 41), new(19.5f, 0, 41)];

    /// <summary>
    /// Only the shell and the lights are placed from this point. The furnishings have coordinates
    /// of their own and would stay behind if it moved.
    /// </summary>
    public static readonly Vector3 HangarCenter = new(35, 0, 41);

    /// <summary>The top of the stairs to the raised floor at the back of the hangar.</summary>
    public static readonly Vector3 HangarDock = new(35, 1.2f, 50.5f);

    private void BuildAirfield()
    {
        kit.Slabs(Airfield);
        // Joins the apron to the road with a strip ten wide, whose middle the line at x = 35
        // follows on into the hangar.
        kit.Slabs(new Rect(new(30, RoadEdge), new(40, Airfield.Min.Y)));
        LevelKit.Run(kit.Line, [new(35, 5), new(35, 46)]);
        // The circle, the letter and the helicopter share one centre and must move together.
        kit.Circle(6.5f).At(46, 16.5f);
        kit.Lettering("H", 5).At(46, 16.5f);
        kit.Helicopter.At(46, 16.5f, 290);
        kit.Frame(Rect.Around(new(13, 47), new(8.4f, 16.4f)));
        LevelKit.Plant(kit.Stain, 1.2f, (26, 17), (33, 14), (37, 23), (33, 38), (40, 43), (17, 39), (46, 14), (21, 27), (51, 33));
        BuildHangar();

        kit.FuelTank.AtEach((13, 51, 300), (13, 43, 300));
        kit.Barrels(Colors.Warm).AtEach((11, 37.5f, 0), (13, 37.2f, 100), (52, 28, 0), (24, 25.6f, 30));
        kit.Cabin(Colors.Hazard).At(12, 28, 270);
        kit.Generator.At(53, 36, 90);
        kit.Stack(53, 49, 0, Colors.Cool, Colors.Pale);
        kit.Car(Colors.Drab).At(24, 15, 120);
        LevelKit.Run(kit.Sandbags, [new(11, 15.5f), new(11.5f, 12.4f), new(14.6f, 11.4f)]);
        // Those near z = 9 stand at x = 22, 26, 44 and 48, which leaves the paved way in between
        // open.
        kit.Barrier.AtEach((22, 9.5f, 0), (26, 9.5f, 0), (29.5f, 19, 60), (44, 9, 0), (48, 9, 0));
        kit.Stack(23, 21.5f, 75, Colors.Drab);
        kit.Gabions(4.2f).At(30, 12.5f, 10);
        kit.CratePile.AtEach((16.5f, 19, 50), (40, 25, 10));
        kit.Supplies.AtEach((17, 34, 90), (54, 24, 20));
        kit.Cone.AtEach((39, 12, 0), (38.6f, 20.5f, 30), (53, 11.5f, 0));
        kit.TallGrass(2.2f).AtEach((6.2f, 19, 0), (6.2f, 34, 70), (19, 6.2f, 30), (42.5f, 6.2f, 0), (57.5f, 20, 40));
        LevelKit.Plant(kit.Bush, 1, (58, 14), (58, 31), (58, 47), (26, 58), (44, 58));
    }

    private void BuildHangar()
    {
        // The floor, the ways up, the railings and the furniture on top all take this height, so a
        // change to HangarDock carries them along.
        var deck = HangarDock.Y;
        kit.Hangar.At(HangarCenter);
        // With a depth of 4.5 about z = 51.2, the front edge lies at 48.95, where the stairs and
        // the ramp are set against it.
        kit.Block(24.8f, deck, 4.5f).At(35, 51.2f);
        kit.Stairs(deck, 3).At(35, 48.95f);
        kit.Ramp(deck, 3, 4.5f).At(25, 48.95f);
        // The railings leave x = 33.3 to 36.7 open for the stairs, which are 3 wide about x = 35,
        // and begin at 26.8, just past the ramp's side at 26.5.
        LevelKit.Run(kit.Railing, [new(26.8f, 49.1f), new(33.3f, 49.1f)], deck);
        LevelKit.Run(kit.Railing, [new(36.7f, 49.1f), new(47.2f, 49.1f)], deck);
        foreach (var x in (float[])[28.5f, 41.5f]) kit.Shelves.At(x, 52.6f, y: deck);
        kit.Bench(3).At(35, 52.7f, y: deck);
        kit.Lorry.At(41.5f, 37, 188);
        kit.Shelves.AtEach((23.6f, 33, 90), (46.4f, 33, 90));
        kit.CratePile.AtEach((29, 36, 75), (44.5f, 46.5f, 0));
        kit.Supplies.AtEach((30.5f, 45, 10), (39, 45.5f, 80));
        kit.Barrels(Colors.Cool).AtEach((24, 37.2f, 0), (44.5f, 30, 40));
        kit.LooseCrate.AtEach((31.5f, 32, 20), (30.4f, 31.6f, 65));
        kit.Tyres.At(26, 30);
        foreach (var z in (float[])[36, 46])
        {
            // Keeps the hangar's x but sets its own height, with one lamp 5 to either side of the
            // centre's z of 41.
            var lamp = new SceneObject("Hangar light").PlacedAt(HangarCenter with { Y = 6, Z = z });
            lamp.Add(new Light { Color = Colors.Lamp.Color, Intensity = 0.7f, Range = 17 });
        }
    }
}
