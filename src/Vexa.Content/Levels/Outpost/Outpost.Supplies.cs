/*
 * Lays out weapons, ammunition and first aid. LaySupplies stocks the armoury in the camp, then
 * drops packs near the corners of the guards' rounds and on the raised posts. Beside turns a round
 * and a corner's index into a place, and Scatter spreads packs in a row about it, so a changed
 * round moves its supplies along.
 */
namespace Brontel.Vexa.Content;

public sealed partial class Outpost
{
    /// <summary>The stands round the yard, open toward the start and with a way through to the north.</summary>
    private static readonly (WeaponDesign Weapon, float X, float Z, float Yaw)[] Stands =
    [
        (Armoury.Knife, -36.4f, -33.6f, 285), (Armoury.SmartPistol, -36, -31.8f, 290), (Armoury.Shotgun, -35.2f, -30.1f, 305),
        (Armoury.Marksman, -33.9f, -28.8f, 325), (Armoury.Sniper, -32.3f, -28, 345),
        (Armoury.Minigun, -27.7f, -28, 15), (Armoury.Flamethrower, -26.1f, -28.8f, 35),
        (Armoury.RocketLauncher, -24.8f, -30.1f, 55), (Armoury.StickyGrenade, -24, -31.8f, 70),
        (Armoury.FlashGrenade, -23.6f, -33.6f, 75),
    ];

    private static void LaySupplies()
    {
        StockArmoury();
        // The number is an index into the round, so reordering its points moves the packs. Corner
        // 0, (-22, 16), is drawn 3 toward the round's mean, (-31.5, 26.5), to about (-24, 18.2).
        Scatter(Beside(DepotRound, 0), PickUps.FirstAid, Ammunition.Rifle.Box);
        Scatter(Beside(DepotRound, 1), Ammunition.Shells.Box, Ammunition.Frag.Box, PickUps.FirstAid);
        Scatter(Beside(DepotRound, 2), PickUps.HealthKit, Ammunition.Fuel.Box, Ammunition.Pistol.Box);
        Scatter(Beside(DepotRound, 3), PickUps.FirstAid, Ammunition.Sniper.Box);
        Scatter(Catwalk, Ammunition.Marksman.Box);
        Scatter(Beside(AirfieldRound, 0), PickUps.FirstAid, Ammunition.Rifle.Box, Ammunition.Sniper.Box);
        Scatter(Beside(AirfieldRound, 1), Ammunition.Belt.Box, Ammunition.Flash.Box, PickUps.FirstAid);
        Scatter(Beside(AirfieldRound, 2), PickUps.FirstAid, Ammunition.Rifle.Box);
        Scatter(HangarDock, PickUps.HealthKit, Ammunition.Rockets.Box, Ammunition.Launcher.Kit);
        Scatter(Beside(RelayRound, 0), PickUps.FirstAid, Ammunition.Rifle.Kit, Ammunition.Sniper.Box);
        Scatter(Beside(RelayRound, 2), Ammunition.Sticky.Box, Ammunition.Launcher.Box, PickUps.FirstAid);
        Scatter(Lookout, Ammunition.Sniper.Box, PickUps.HealthKit);
    }

    private static void StockArmoury()
    {
        // Yaw in Stands points outward from the yard, with 0 north and 90 east. Rack gets a
        // quarter turn more: 285 becomes 375, the same as 15.
        foreach (var (weapon, x, z, yaw) in Stands) PickUps.Rack(weapon, new(x, LevelKit.StandHeight, z), yaw + 90);
        Scatter(new(-34, LevelKit.PavingHeight, -35.8f), PickUps.HealthKit, Ammunition.Rifle.Kit);
        Scatter(new(-26, LevelKit.PavingHeight, -35.8f), Ammunition.Pistol.Kit, Ammunition.Rockets.Kit, Ammunition.Sniper.Kit);
        Scatter(FiringPoint + Vector3.Right * 2, Ammunition.Rifle.Box, Ammunition.Pistol.Box);
    }

    /// <summary>A place inside a corner of the guards' round, where they do not kick over what lies there.</summary>
    private static Vector3 Beside(IReadOnlyList<Vector3> round, int corner) =>
        Maths.Approach(round[corner], round.Aggregate(Vector3.Add) / round.Count, 3);

    private static void Scatter(Vector3 middle, params ReadOnlySpan<Template> packs)
    {
        // The row is centred on the middle: three packs lie at -1.1, 0 and 1.1 along x with yaws
        // of -15, 10 and 35, and two at -0.55 and 0.55. Dividing by 2f matters, as whole numbers
        // would push an even row off centre.
        const float spacing = 1.1f;
        for (var i = 0; i < packs.Length; i++)
            PickUps.Place(packs[i], middle + Vector3.Right * spacing * (i - (packs.Length - 1) / 2f), yaw: 25 * i - 15);
    }
}
