/*
 * Declares the arsenal as shared static designs, each built from a name, a wheel slot, a model, a
 * line of description and a callback that chains attacks and traits onto the weapon it is given.
 * Static initialisers run from top to bottom, so a weapon has to stand above All, and All above
 * ForMatches. Carry is the way from here to a character: it puts a design's template into the
 * inventory slot that the design names. Designs that name the same kind of Ammunition draw on the
 * same packs.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper.WeaponWeight;

namespace Brontel.Vexa.Content;

/// <summary>Every weapon in the game. Damage is measured against a player's 100 health.</summary>
public static class Armoury
{
    /// <summary>
    /// Five single hits of 22 bring down 100 health in four intervals, 0.56 s; automatic fire needs
    /// seven hits of 15 and six intervals, 0.57 s. The two modes are thus about even when each shot
    /// lands, and the scatter of 0.01 against 0.026 sets them apart.
    /// </summary>
    public static WeaponDesign Rifle { get; } = new(
        "Rifle", WheelSlot.Rifle, WeaponModels.Rifle,
        "An all-rounder with automatic and single fire, and a grenade launcher under the barrel.",
        weapon => weapon
            .Bullets(
                new(Ammunition.Rifle, Loaded: 30, Spare: 150),
                new(WeaponSounds.Rifle, Effects.MediumMuzzleFlash, Effects.RifleShell),
                single: new(Damage: 22, Interval: 0.14f, Scatter: 0.01f),
                automatic: new(Damage: 15, Interval: 0.095f, Scatter: 0.026f))
            .GrenadeLauncher(new(Ammunition.Launcher, Loaded: 1, Spare: 3), damage: 100, speed: 28));

    /// <summary>
    /// Has the same wheel slot as the rifle. Six loaded shells are fired over five intervals of 0.8
    /// s, or 4 s.
    /// </summary>
    public static WeaponDesign Shotgun { get; } = new(
        "Shotgun", WheelSlot.Rifle, WeaponModels.Shotgun,
        "A spread of pellets that ends a fight at a few paces.",
        weapon => weapon
            .Bullets(
                new(Ammunition.Shells, Loaded: 6, Spare: 30),
                new(WeaponSounds.Shotgun, Effects.LargeMuzzleFlash, Effects.ShotgunShell),
                single: new(Damage: 17, Interval: 0.8f, Scatter: 0.07f))
            .WithPellets());

    public static WeaponDesign Pistol { get; } = new(
        "Pistol", WheelSlot.Sidearm, WeaponModels.Pistol,
        "Light and true, and as quick as your finger.",
        weapon => weapon
            .Bullets(
                new(Ammunition.Pistol, Loaded: 12, Spare: 72),
                new(WeaponSounds.Pistol, Effects.SmallMuzzleFlash, Effects.PistolShell),
                single: new(Damage: 21, Interval: 0.13f, Scatter: 0.015f)));

    /// <summary>
    /// Takes the same ammunition as the pistol, so a pack of 48 rounds fills it twice and the
    /// pistol four times. It has only an automatic mode, in which nine hits of 12 take eight
    /// intervals, 0.68 s.
    /// </summary>
    public static WeaponDesign SmartPistol { get; } = new(
        "Smart Pistol", WheelSlot.Sidearm, WeaponModels.SmartPistol,
        "Has no use for a trigger: it fires by itself while it is aimed at a guard.",
        weapon => weapon
            .Bullets(
                new(Ammunition.Pistol, Loaded: 24, Spare: 120),
                new(WeaponSounds.Pistol, Effects.SmallMuzzleFlash, Effects.PistolShell),
                automatic: new(Damage: 12, Interval: 0.085f, Scatter: 0.02f))
            .FiringByItself(range: 30));

    public static WeaponDesign Marksman { get; } = new(
        "Marksman Rifle", WheelSlot.Precision, WeaponModels.Marksman,
        "Hard, quick shots through a scope that leaves you an eye for your flanks.",
        weapon => weapon.Weighs(Medium).ScopeScreen(fieldOfView: 6)
            .Bullets(
                new(Ammunition.Marksman, Loaded: 10, Spare: 50),
                new(WeaponSounds.Marksman, Effects.SmallMuzzleFlash, Effects.RifleShell),
                single: new(Damage: 40, Interval: 0.3f, Scatter: 0.005f)));

    /// <summary>
    /// A hit of 90 leaves 10 health, so a second one is needed 1.1 s later. The marksman rifle
    /// needs three hits of 40 but only two intervals of 0.3 s, 0.6 s in all.
    /// </summary>
    public static WeaponDesign Sniper { get; } = new(
        "Sniper Rifle", WheelSlot.Precision, WeaponModels.Sniper,
        "Slow, loud and deadly from the far side of the map.",
        weapon => weapon.Weighs(Medium).AimTexture(fieldOfView: 11)
            .Bullets(
                new(Ammunition.Sniper, Loaded: 5, Spare: 20),
                new(WeaponSounds.Sniper, Effects.LargeMuzzleFlash, Effects.RifleShell),
                single: new(Damage: 90, Interval: 1.1f, Scatter: 0.002f)));

    public static WeaponDesign Minigun { get; } = new(
        "Minigun", WheelSlot.Heavy, WeaponModels.Minigun,
        "Takes two seconds to spin up. After that, nothing stands in front of it.",
        weapon => weapon.Weighs(Heavy)
            .Bullets(
                new(Ammunition.Belt, Loaded: 150, Spare: 300),
                new(WeaponSounds.Minigun, Effects.LargeMuzzleFlash, Effects.RifleShell),
                automatic: new(Damage: 15, Interval: 0.045f, Scatter: 0.042f)));

    /// <summary>
    /// Medium is a weight from the static import and is set apart from the wheel slot, which is
    /// Heavy here. At 110 damage a second, 100 health lasts about 0.91 s.
    /// </summary>
    public static WeaponDesign Flamethrower { get; } = new(
        "Flamethrower", WheelSlot.Heavy, WeaponModels.Flamethrower,
        "Burns everything within six metres, and needs no steady hand.",
        weapon => weapon.Weighs(Medium).Flame(new(Ammunition.Fuel, Loaded: 10, Spare: 30), damagePerSecond: 110));

    public static WeaponDesign RocketLauncher { get; } = new(
        "Rocket Launcher", WheelSlot.Launcher, WeaponModels.RocketLauncher,
        "One rocket at a time, straight to where you point. Keep your distance.",
        weapon => weapon.Weighs(Heavy).Rockets(new(Ammunition.Rockets, Loaded: 1, Spare: 5), damage: 160, speed: 32));

    public static WeaponDesign FragGrenade { get; } = new(
        "Frag Grenade", WheelSlot.Grenade, WeaponModels.FragGrenade,
        "Drops behind cover and bursts when its fuse runs out.",
        weapon => weapon.Thrown(Ammunition.Frag, count: 3, damage: 120, fuse: 2.2f));

    public static WeaponDesign StickyGrenade { get; } = new(
        "Sticky Grenade", WheelSlot.Grenade, WeaponModels.StickyGrenade,
        "Stays just where it strikes, be that a wall or a ceiling.",
        weapon => weapon.Thrown(Ammunition.Sticky, count: 2, damage: 150, fuse: 2, sticks: true));

    public static WeaponDesign FlashGrenade { get; } = new(
        "Flash Grenade", WheelSlot.Grenade, WeaponModels.FlashGrenade,
        "Blinds whoever sees it go off. Look away.",
        weapon => weapon.Thrown(Ammunition.Flash, count: 3, damage: 0, fuse: 1.6f));

    public static WeaponDesign Knife { get; } = new(
        "Knife", WheelSlot.Blade, WeaponModels.Knife,
        "Silent, and never empty.",
        weapon => weapon.Strike(damage: 55, interval: 0.55f));

    /// <summary>
    /// A new weapon has to be added here by hand, or neither this list nor ForMatches will hold it.
    /// </summary>
    public static IReadOnlyList<WeaponDesign> All { get; } =
    [
        Rifle, Shotgun, Pistol, SmartPistol, Marksman, Sniper, Minigun, Flamethrower, RocketLauncher,
        FragGrenade, StickyGrenade, FlashGrenade, Knife,
    ];

    /// <summary>All but the smart pistol, which never fires at a player.</summary>
    public static IReadOnlyList<WeaponDesign> ForMatches { get; } = [.. All.Except([SmartPistol])];

    /// <summary>Adds weapons to what a character's template starts with.</summary>
    public static void Carry(this InventoryManager inventory, params IEnumerable<WeaponDesign> weapons)
    {
        // Appends without looking for duplicates, so naming a weapon twice adds it twice; weapons
        // of one slot keep the order in which they were given.
        foreach (var weapon in weapons)
            inventory.slots[weapon.Slot].weaponSlotInInspector.Add(new() { weapon = weapon.Template });
    }
}
