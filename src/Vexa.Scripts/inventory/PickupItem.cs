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

    public void PickUpObject(SceneObject character)
    {
    }
}
