/*
 * Turns a weapon's design into a template under the given root. Build puts in the body, the
 * pickup, the sounds and a disabled controller, then hands the builder to the design's callback,
 * whose chained calls add attacks and options to that one controller. Piece, LoosePiece and Reach
 * make the child objects that those calls hang on the weapon. WithPellets and FiringByItself
 * change the last attack in the list, so they must follow a call that adds one.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Content;

/// <summary>Puts a weapon's template together: what all weapons have here, and each kind of attack on request.</summary>
internal sealed partial class WeaponBuilder(WeaponDesign design, SceneObject root)
{
    private const int IconWidth = 320, IconHeight = 160;

    private readonly WeaponModel model = design.Model;

    public WeaponController Weapon { get; } = new() { Enabled = false, Attacks = [], aimingSpeed = 1.5f };

    public void Build(Action<WeaponBuilder> arm)
    {
        // The assembled mesh only gives the pickup its bounds and the icon its picture. The root
        // shows the body alone, as the magazine and barrels come as pieces of their own with the
        // attacks.
        var whole = model.Assemble();
        root.Add(new MeshView { Mesh = model.Body });
        // The design counts slots from 0 and the pickup from 1, so a Rifle, slot 1, is given 2.
        PickUps.MakeTakeable(root, whole.Bounds, new PickupItem
        {
            type = PickupItem.TypeOfPickUp.Weapon,
            inventorySlot = design.Slot + 1,
            blipTexture = MapIcons.Weapon,
        });
        WeaponSounds.AddTo(root);

        Weapon.projectSettings = InputFile.Settings;
        Weapon.weaponImage = ItemPictures.Icon(whole, new(-1, -0.14f, -0.1f), IconWidth, IconHeight);
        Weapon.blipImage = MapIcons.Weapon;
        Weapon.PickUpWeaponAudio = WeaponSounds.PickUp;
        Weapon.DropWeaponAudio = WeaponSounds.Drop;
        root.Add(Weapon);

        arm(this);
        Handling.Fit(Weapon, model.Points);
    }

    /// <summary>Makes the weapon slow its bearer, and slower to aim.</summary>
    public WeaponBuilder Weighs(WeaponWeight weight)
    {
        Weapon.weight = weight;
        // Both values are below the 1.5 that a weapon starts with, so a call with any weight slows
        // the aim.
        Weapon.aimingSpeed = weight == WeaponWeight.Heavy ? 1 : 1.3f;
        return this;
    }

    /// <summary>Shows a magnified view in the eyepiece.</summary>
    public WeaponBuilder ScopeScreen(float fieldOfView)
    {
        var screen = Piece("Scope Screen", model.Points.Sight);
        screen.Add(new MeshView { Mesh = ItemPictures.ScopeDisc, Material = ItemPictures.ScopeGlass, CastsShadows = false });
        (Weapon.useScope, Weapon.ScopeScreen, Weapon.scopeDepth) = (true, screen, fieldOfView);
        return this;
    }

    /// <summary>Fills the window with a magnified view while aiming.</summary>
    public WeaponBuilder AimTexture(float fieldOfView)
    {
        (Weapon.useAimTexture, Weapon.aimTextureDepth) = (true, fieldOfView);
        Weapon.AimCrosshairTexture = ItemPictures.SniperSight;
        return this;
    }

    private SceneObject Piece(string name, Vector3 position) => new SceneObject(name, root.Transform).PlacedAt(position);

    /// <summary>A piece that leaves the weapon and then has to collide by itself.</summary>
    private SceneObject LoosePiece(string name, Mesh mesh, Vector3 position)
    {
        var piece = Piece(name, position);
        piece.Add(new MeshView { Mesh = mesh });
        piece.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size });
        return piece;
    }

    private BoxCollider Reach(string tag, Vector3 from, Vector3 size)
    {
        var reach = Piece(tag, from);
        reach.Tag = tag;
        // Moved forward by half its depth, the box starts at its piece's position: a depth of 1.1
        // puts the center at 0.55. It begins disabled, so it touches nothing until it is switched
        // on.
        return reach.Add(new BoxCollider { Center = Vector3.Forward * size.Z / 2, Size = size, Trigger = true, Enabled = false });
    }
}
