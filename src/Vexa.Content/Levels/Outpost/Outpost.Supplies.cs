namespace Brontel.Vexa.Content;

public sealed partial class Outpost
{
    private const float BenchLength = 3.6f, BenchTop = 0.9f;

    /// <summary>The benches in the yard, and what lies on each.</summary>
    private static readonly (float X, float Z, float Yaw, WeaponDesign[] Weapons)[] Displays =
    [
        (-36, -32, 270, [Armoury.Shotgun, Armoury.Rifle]),
        (-33.4f, -28, 0, [Armoury.Marksman, Armoury.Sniper]),
        (-26.6f, -28, 0, [Armoury.Minigun, Armoury.Flamethrower]),
        (-24, -32, 90, [Armoury.RocketLauncher, Armoury.SmartPistol]),
        (-30, -32, 0, [Armoury.FragGrenade, Armoury.StickyGrenade, Armoury.FlashGrenade]),
    ];

    private static void LaySupplies()
    {
        StockArmoury();
        Scatter(DepotRound[0], PickUps.FirstAid, Ammunition.Rifle.Box);
        Scatter(DepotRound[1], Ammunition.Shells.Box, Ammunition.Frag.Box);
        Scatter(DepotRound[2], PickUps.HealthKit, Ammunition.Fuel.Box, Ammunition.Pistol.Box);
        Scatter(Catwalk, Ammunition.Marksman.Box);
        Scatter(AirfieldRound[0], PickUps.FirstAid, Ammunition.Rifle.Box);
        Scatter(AirfieldRound[1], Ammunition.Belt.Box, Ammunition.Flash.Box);
        Scatter(HangarDock, PickUps.HealthKit, Ammunition.Rockets.Box, Ammunition.Launcher.Kit);
        Scatter(RelayRound[0], PickUps.FirstAid, Ammunition.Rifle.Kit);
        Scatter(RelayRound[2], Ammunition.Sticky.Box, Ammunition.Launcher.Box, PickUps.FirstAid);
        Scatter(Lookout, Ammunition.Sniper.Box, PickUps.HealthKit);
    }

    private static void StockArmoury()
    {
        foreach (var (x, z, yaw, weapons) in Displays)
            for (var i = 0; i < weapons.Length; i++)
            {
                var onBench = new Vector3(BenchLength * ((i + 0.5f) / weapons.Length - 0.5f), BenchTop, -0.12f);
                PickUps.Place(weapons[i], new Vector3(x, 0, z) + Quaternion.FromYaw(yaw) * onBench, yaw + 84);
            }

        Scatter(new(-34, LevelKit.PavingHeight, -35.8f), PickUps.HealthKit, Ammunition.Rifle.Kit);
        Scatter(new(-26, LevelKit.PavingHeight, -35.8f), Ammunition.Pistol.Kit, Ammunition.Rockets.Kit);
        Scatter(FiringPoint + Vector3.Right * 2, Ammunition.Rifle.Box, Ammunition.Pistol.Box);
    }

    private static void Scatter(Vector3 middle, params ReadOnlySpan<Template> packs)
    {
        const float spacing = 1.1f;
        for (var i = 0; i < packs.Length; i++)
            PickUps.Place(packs[i], middle + Vector3.Right * spacing * (i - (packs.Length - 1) / 2f), yaw: 25 * i - 15);
    }
}
