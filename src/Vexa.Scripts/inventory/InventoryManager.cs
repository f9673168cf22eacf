namespace Brontel.Vexa.Scripts;

/// <summary>Owns what a character carries: eight slots of weapons, its kits, and the entry in hand.</summary>
public sealed partial class InventoryManager : Component
{
    private bool inMultiplayerLobby;

    /// <summary>The inventory wheel has been set up for this character.</summary>
    private bool fistInstance;

    /// <summary>The character is a copy of another player's.</summary>
    internal bool IsCopy => Controller.isMultiplayerCharacter || Get<NetworkObject>() is { IsCopy: true };

    private Animator Anim => Controller.anim;

    private WeaponController? Held => WeaponController.Exists ? WeaponController : null;

    /// <summary>The user interface, which belongs to the local player and so is none for a copy.</summary>
    private UIManager? Interface => Controller.UIManager.Exists && !IsCopy ? Controller.UIManager : null;

    private UIHelper.CharacterUI? HeadUpDisplay => Interface?.CharacterUI;

    /// <summary>What tells the other players of this one's actions; none for a copy and outside a match.</summary>
    internal CharacterSync? Sender => Controller.CharacterSync.Exists && !IsCopy ? Controller.CharacterSync : null;

    /// <summary>The held weapon is being drawn or reloaded.</summary>
    private bool HandsAreBusy => Held is { } weapon && (weapon.isReloadEnabled || !hasWeaponTaken);

    /// <summary>The held weapon's aim picture fills the screen, where the wheel would be. It shows in first person only.</summary>
    private bool LooksThroughSight => Held is { isAimEnabled: true, useAimTexture: true } && Controller.InFirstPerson;

    /// <summary>Builds the slots from the loadout and takes the first usable entry, or takes the selected one again.</summary>
    public void InitializeParameters(bool resetWeapons)
    {
        SmoothIKSwitch = 0;
        hasWeaponTaken = false;
        canDropWeapon = true;
        SetUpOnce();
        DisableColliders();

        if (resetWeapons)
        {
            currentSlot = slots[0].currentWeaponInSlot = 0;
            FindWeapons();
            FindWeapon(plus: true, sendToNetwork: true);
        }
        else
        {
            TakeSelectedEntry(sendToNetwork: true);
        }

        if (Controller.AdjustmentScene) return;
        HeadUpDisplay?.WeaponAmmo.SetShown(true);
        DeactivateInventory();
    }

    /// <summary>Discards every weapon, and starts again from the loadout.</summary>
    public void RebuildLoadout()
    {
        foreach (var slot in slots)
        {
            foreach (var entry in slot.weaponSlotInGame) entry.weapon?.Remove();
            slot.weaponSlotInGame.Clear();
            slot.currentWeaponInSlot = 0;
        }

        InitializeParameters(resetWeapons: true);
    }

    protected override void OnEnabled()
    {
        inMultiplayerLobby |= Scene.Has<LobbyManager>();
        if (inMultiplayerLobby || Controller is not { firstSceneStart: false }) return;

        StopRoutines();
        InitializeParameters(resetWeapons: false);
    }

    protected override void OnFrame()
    {
        if (inMultiplayerLobby || Controller is not { firstSceneStart: false, AdjustmentScene: false } || IsCopy) return;

        // A punch ends, and a grenade's path fades, even after the player has changed to another character.
        MeleeAttackTimeout();
        ShowGrenadePath();
        if (!Controller.ActiveCharacter) return;

        RefreshBobbing();
        FlashEffect();
        CheckPickUp();
        if (Controller.Pressed(PlayerAction.DropWeapon)) DropWeapon(getNewWeapon: true);
        if (Controller.Pressed(PlayerAction.NextWeapon)) WeaponUp();
        if (Controller.Pressed(PlayerAction.PreviousWeapon)) WeaponDown();
        if (SelectedEntry is { fistAttack: true }) ReadFistInput();
        RunWheel();
        if (!inventoryIsOpened) ShowHeldEntry();
    }

    private void SetUpOnce()
    {
        if (!LineRenderer.Exists) Helper.SetLineRenderer(ref LineRenderer, SceneObject, trailMaterial);
        SceneObject.GetOrAdd<SoundSource>();
        if (fistInstance) return;

        CharacterHelper.SetInventoryUI(Controller, this);
        fistInstance = true;
    }

    private void FindWeapons()
    {
        hasAnyWeapon = false;
        if (Controller.AdjustmentScene) return;

        if (Get<CharacterSync>() is { } sync) TakeMatchLoadout(sync);
        else TakeTemplateLoadout();
    }

    private void TakeMatchLoadout(CharacterSync sync)
    {
        if (Controller.projectSettings is { } settings)
        {
            var chosen = IsCopy ? sync.GetSelectedWeapons() : settings.weaponsIndices;
            foreach (var (index, offer) in settings.weaponSlots.Index())
            {
                if (offer.weapon is not null && (!settings.useAllWeapons || chosen.Contains(index)))
                    WeaponsHelper.InstantiateWeapon(offer.weapon.SceneObject, offer.slot, this, Controller);
            }
        }

        foreach (var slot in slots)
            foreach (var entry in slot.weaponSlotInInspector)
                if (entry.fistAttack) slot.weaponSlotInGame.Add(new() { fistAttack = true });
    }

    private void TakeTemplateLoadout()
    {
        foreach (var (index, slot) in slots.Index())
        {
            foreach (var entry in slot.weaponSlotInInspector)
            {
                if (entry.weapon?.Get<WeaponController>() is { } weapon)
                {
                    WeaponsHelper.InstantiateWeapon(weapon.SceneObject, index, this, Controller);
                }
                else if (entry is { weapon: null, fistAttack: true })
                {
                    slot.weaponSlotInGame.Add(new() { fistAttack = true });
                    allWeaponsCount++;
                }
            }
        }
    }

    private void RefreshBobbing()
    {
        if (Held is not { resetBobbing: true } weapon) return;

        Controller.CameraController?.InitializeHeadBobbingValues(weapon);
        weapon.resetBobbing = false;
    }

    internal void PlayOnce(Sound? sound) => Get<SoundSource>()?.PlayOnce(sound);
}
