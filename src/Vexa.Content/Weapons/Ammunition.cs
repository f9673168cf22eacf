namespace Brontel.Vexa.Content;

/// <summary>A kind of ammunition and the two packs that it is found in.</summary>
public sealed class Ammunition
{
    /// <param name="name">Stencilled on the can, and matched against an attack's ammunition.</param>
    /// <param name="rounds">How much one pack holds.</param>
    /// <param name="contents">What shows in an open box.</param>
    private Ammunition(string name, int rounds, Paint band, Recipe<Mesh> contents)
    {
        Name = name;
        Kit = Pack("Kit", instant: false, () => KitModels.Can(name, band));
        Box = Pack("Box", instant: true, () => KitModels.OpenBox(name, band, contents));

        Recipe<Template> Pack(string form, bool instant, Func<Mesh> model) => PickUps.Pack($"{name} {form}", model, () => new()
        {
            type = PickupItem.TypeOfPickUp.Ammo,
            ammoName = name,
            ammoAmount = rounds,
            autoApply = instant,
            blipTexture = MapIcons.Ammo,
            pickUpAudio = WeaponSounds.AmmoKit,
        });
    }

    public static Ammunition Pistol { get; } = new("Pistol", 48, Finish.Snow, WeaponModels.Pistol.Magazine!);
    public static Ammunition Rifle { get; } = new("Rifle", 90, Finish.Yellow, WeaponModels.Rifle.Magazine!);
    public static Ammunition Launcher { get; } = new("Launcher", 3, Finish.Brass, ProjectileModels.LauncherGrenade);
    public static Ammunition Shells { get; } = new("Shells", 18, Finish.Red, KitModels.Cartridge);
    public static Ammunition Marksman { get; } = new("Marksman", 30, Finish.Sand, WeaponModels.Marksman.Magazine!);
    public static Ammunition Sniper { get; } = new("Sniper", 10, Finish.Slate, WeaponModels.Sniper.Magazine!);
    public static Ammunition Belt { get; } = new("Minigun", 150, Finish.Yellow, WeaponModels.Minigun.Magazine!);
    public static Ammunition Fuel { get; } = new("Fuel", 20, Finish.Orange, WeaponModels.Flamethrower.Magazine!);
    public static Ammunition Rockets { get; } = new("Rockets", 3, Finish.Red, ProjectileModels.Rocket);
    public static Ammunition Frag { get; } = new("Frag", 3, Finish.Yellow, WeaponModels.FragGrenade.Body);
    public static Ammunition Sticky { get; } = new("Sticky", 2, Finish.Orange, WeaponModels.StickyGrenade.Body);
    public static Ammunition Flash { get; } = new("Flash", 2, Finish.Slate, WeaponModels.FlashGrenade.Body);

    public string Name { get; }

    /// <summary>A closed can, which is carried until it is used from the wheel.</summary>
    public Recipe<Template> Kit { get; }

    /// <summary>An open box, which goes straight into the weapon's spare rounds.</summary>
    public Recipe<Template> Box { get; }
}
