/*
 * Gives the weapon tests a loaded scene in which one character holds one weapon and is ready to
 * fire. The constructor builds the floor, the wall and the player inside Game.Load, lets the
 * caller add to them, and then runs the game until the weapon is drawn. Tests drive Game with keys
 * and read Weapon, Attack and Rounds. Disposing the range disposes the game, so each range belongs
 * in a using.
 */
using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Game.Tests;

/// <summary>A real character with one real weapon drawn, on a concrete floor and facing a concrete wall.</summary>
internal sealed class FiringRange : IDisposable
{
    public const float WallDistance = 12;

    /// <param name="design">The weapon.</param>
    /// <param name="mode">The camera mode.</param>
    /// <param name="arrange">Adds to the scene before anything wakes.</param>
    public FiringRange(WeaponDesign design, CameraType mode = CameraType.FirstPerson, Action? arrange = null)
    {
        Game.Load(() =>
        {
            Skirmish.Zone();
            Skirmish.Wall(new(0, 4, WallDistance + 0.5f), new(30, 8, 1));
            // This comes before the player and the caller's additions exist, so only the ground
            // and the wall turn to concrete.
            foreach (var solid in Scene.Roots.Where(root => root.Has<Collider>()))
                solid.Add(new Surface { Material = Surfaces.Of(SurfaceKind.Concrete) });

            Player = PlayerCharacters.Vanguard.Value.Clone().Get<Controller>()!;
            Player.TypeOfCamera = mode;
            var inventory = Player.Get<InventoryManager>()!;
            // Fists stay and other weapons go, so that the design carried next is the only real
            // weapon.
            foreach (var slot in inventory.slots) slot.weaponSlotInInspector.RemoveAll(entry => !entry.fistAttack);
            inventory.Carry(design);
            arrange?.Invoke();
        });
        // The held weapon is read only after loading, since Player is assigned in the callback
        // above.
        Weapon = Player.HeldWeapon!;
        WaitForDraw();
    }

    public TestGame Game { get; } = new(new RuntimeOptions { Catalogue = GameContent.Catalogue });

    public Controller Player { get; private set; } = null!;

    public WeaponController Weapon { get; }

    /// <summary>
    /// Looked up at each use, so it follows a change of attack. A test that needs the earlier one
    /// must keep its own reference.
    /// </summary>
    public WeaponsHelper.Attack Attack => Weapon.ActiveAttack;

    public (float Loaded, float Spare) Rounds => (Attack.curAmmo, Attack.inventoryAmmo);

    /// <summary>The rocket or grenade that is under way.</summary>
    public static FlyingProjectile? Missile => Scene.All<FlyingProjectile>().FirstOrDefault(projectile => !projectile.isTracer);

    public static int ObjectCount => Scene.Roots.Sum(CountTree);

    public bool Hears(Sound? sound) => Game.Runtime.Mixer.Playing.Contains(sound);

    /// <summary>
    /// Being drawn is not enough. The camera timeout must also have passed 1, or a request to aim
    /// straight away could be refused.
    /// </summary>
    public void WaitForDraw() => Game.RunUntil(() =>
        Weapon is { IsRunning: true, canAttack: true } && Player.anim.Flag(AnimParam.HasWeaponTaken)
        && Player.changeCameraTypeTimeout > 1);

    public void ToggleAim()
    {
        Game.Tap(Key.MouseRight);
        Game.RunUntil(() => Weapon.aimTimeout);
        Game.Run(0.5f);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Counts the object itself and everything below it, so a root with two childless children
    /// gives 3.
    /// </summary>
    private static int CountTree(SceneObject root) => 1 + root.Transform.Children.Sum(child => CountTree(child.SceneObject));
}
