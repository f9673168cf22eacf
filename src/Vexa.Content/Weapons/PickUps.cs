namespace Brontel.Vexa.Content;

/// <summary>The health packs, and the way to lay any pack or weapon down in a level.</summary>
public static class PickUps
{
    // Heavy enough that a bullet nudges an item and does not fling it away.
    private const float Mass = 8;

    /// <summary>
    /// How far the look reaches to take an item, from the camera. In third person that hangs some three and a half
    /// metres behind the head, and this leaves a few paces in front of the feet.
    /// </summary>
    public const int Reach = 7;

    private const int IconSide = 208;

    private static readonly Vector3 TouchArea = new(0.8f);

    /// <summary>
    /// A rack's touch area before its stand, toward the yard (+x: the gun lies across the stand), and behind it. The
    /// stands of a row draw together before them and apart behind them, and neither part reaches the next one's.
    /// </summary>
    private static readonly (Vector3 Center, Vector3 Size)[] RackArea =
        [(new(1, 0, 0), new(2, TouchArea.Y, 1.2f)), (new(-1.1f, 0, 0), new(2.2f, TouchArea.Y, 1.6f))];

    /// <summary>Carried until it is used from the wheel.</summary>
    public static Recipe<Template> HealthKit { get; } = Health("Health Kit", KitModels.MedicalCase, amount: 50, instant: false);

    /// <summary>Heals whoever touches it.</summary>
    public static Recipe<Template> FirstAid { get; } = Health("First Aid", KitModels.Tonic, amount: 25, instant: true);

    /// <summary>Lays a weapon on its side, on a point of the ground or of a table.</summary>
    public static SceneObject Place(WeaponDesign weapon, Vector3 position, float yaw = 0) =>
        Place(weapon.Template, position, Quaternion.FromEuler(0, yaw, 90), depth: size => size.X);

    /// <summary>
    /// Stands a weapon on a rack, to be taken with a look and the key only: one who brushes past a row of racks should
    /// not find another gun in his hands.
    /// </summary>
    public static SceneObject Rack(WeaponDesign weapon, Vector3 position, float yaw)
    {
        var racked = Place(weapon.Template, position, yaw);
        racked.Get<PickupItem>()!.method = PickupItem.PickUpMethod.Raycast;
        racked.Add<RackHold>();

        // The look finds a gun by the space round it, as it finds a pack by its touch area, and not by its thin outline.
        // Seen from above, the look falls a couple of metres ahead of the head: the space reaches as far before and
        // behind the stand, so that it is met from anywhere between the plinth and a few paces before it.
        foreach (var (center, size) in RackArea) racked.Add(new BoxCollider { Center = center, Size = size, Trigger = true });
        return racked;
    }

    /// <summary>Stands an item upright on a point of the ground or of a table.</summary>
    public static SceneObject Place(Template item, Vector3 position, float yaw = 0) =>
        Place(item, position, Quaternion.FromYaw(yaw), depth: size => size.Y);

    internal static Recipe<Template> Pack(string name, Func<Mesh> look, Func<PickupItem> fill) => Recipe.ForTemplate(name, root =>
    {
        var (mesh, item) = (look(), fill());
        root.Add(new MeshView { Mesh = mesh });

        // An item under the crosshair holds the fire, which a pack that lies where the fighting is should not do.
        if (item.autoApply) item.method = PickupItem.PickUpMethod.Collider;
        item.inventoryTexture = ItemPictures.Icon(mesh, new(-0.35f, -0.35f, 1), IconSide, IconSide);
        MakeTakeable(root, mesh.Bounds, item);
    });

    internal static void MakeTakeable(SceneObject root, Bounds solid, PickupItem item)
    {
        (item.distance, item.colliderSize) = (Reach, TouchArea);
        root.Add(new BoxCollider { Center = solid.Center, Size = solid.Size });
        root.Add(new RigidBody { Mass = Mass });
        root.Add(item);
    }

    private static SceneObject Place(Template template, Vector3 position, Quaternion rotation, Func<Vector3, float> depth)
    {
        var solid = template.Get<BoxCollider>()!;
        var placed = template.Clone(position + Vector3.Up * depth(solid.Size) / 2 - rotation * solid.Center, rotation);

        // Every client builds the level alike, and no two items lie in one place.
        placed.Get<PickupItem>()!.pickUpId = FormattableString.Invariant($"{template.Name} {position:0.##}");
        return placed;
    }

    private static Recipe<Template> Health(string name, Func<Mesh> look, int amount, bool instant) => Pack(name, look, () => new()
    {
        type = PickupItem.TypeOfPickUp.Health,
        healthAmount = amount,
        autoApply = instant,
        blipTexture = MapIcons.Health,
        pickUpAudio = WeaponSounds.HealthKit,
    });
}
