namespace Brontel.Vexa.Scripts;

/// <summary>A health pack, ammunition pack or weapon that lies in the level to be taken.</summary>
public sealed partial class PickupItem : Component
{
    public enum TypeOfPickUp { Health, Ammo, Weapon }

    /// <summary>Taken by walking into it, by looking at it and pressing the key, or either way.</summary>
    public enum PickUpMethod { Collider, Raycast, Both }

    public TypeOfPickUp type;
    public PickUpMethod method = PickUpMethod.Both;

    /// <summary>Names the item on every client of a match.</summary>
    public string? pickUpId;

    public int healthAmount = 20;
    public int ammoAmount = 20;

    /// <summary>Empty fits any weapon.</summary>
    public string ammoName = "";

    /// <summary>The pack is used at once instead of being stored as a kit.</summary>
    public bool autoApply;

    /// <summary>A weapon's slot, counted from 1.</summary>
    public int inventorySlot = 1;

    /// <summary>The reach of a pick-up by looking.</summary>
    public int distance = 10;
    public Vector3 colliderSize = Vector3.One;
    public BoxCollider? pickUpArea;

    public Texture? inventoryTexture, blipTexture;
    public Picture? blipRawImage;
    public Sound? pickUpAudio;

    private UIManager? uiManager;

    /// <summary>The character who took the item.</summary>
    private SceneObject? target;

    /// <summary>The network id of the character who last dropped the weapon; 0 outside a match.</summary>
    private int dropper;

    public bool IsTaken => target is not null;

    public bool IsAvailable => IsRunning && !IsTaken;

    /// <summary>Makes an object a solid thing that falls.</summary>
    internal static void LetFall(SceneObject item)
    {
        item.Get<BoxCollider>()?.Trigger = false;
        if (item.Get<RigidBody>() is { } body) (body.Kinematic, body.HasGravity) = (false, true);
    }

    /// <summary>Lets a weapon that has been dropped be taken again.</summary>
    internal void Release(int droppedBy) => (target, dropper) = (null, droppedBy);

    /// <summary>
    /// Clears away the weapons that a character of a match dropped and that nobody has taken. Those who join later hear
    /// of a drop only from the character who made it, so the weapon must not outlast him on the maps of those who saw it.
    /// </summary>
    internal static void RemoveDropsOf(int character)
    {
        if (character == 0) return;
        foreach (var item in Scene.All<PickupItem>())
            if (item.dropper == character && !item.IsTaken) item.SceneObject.Remove();
    }

    protected override void OnEnabled()
    {
        LetFall(SceneObject);
        if (method != PickUpMethod.Raycast && !pickUpArea.Exists)
            pickUpArea = SceneObject.Add(new BoxCollider { Size = colliderSize, Trigger = true });
        CreateBlip();
    }

    protected override void OnStart() => CreateBlip();

    protected override void OnLateFrame()
    {
        if (blipRawImage.Exists && uiManager is { Exists: true, CharacterUI.mapMask: not null })
            uiManager.SetBlip(Transform, blipRawImage, Words.PositionOnly);
    }

    protected override void OnRemoved() => RemoveBlip();

    private void CreateBlip()
    {
        if (!uiManager.Exists) uiManager = Scene.Find<UIManager>();
        if (blipTexture is not null && !blipRawImage.Exists && uiManager?.CharacterUI.mapMask is { } mask)
            blipRawImage = Helper.NewBlip("Pick-up Item Blip", mask, blipTexture);
    }

    private void RemoveBlip()
    {
        blipRawImage?.SceneObject.Remove();
        blipRawImage = null;
    }
}
