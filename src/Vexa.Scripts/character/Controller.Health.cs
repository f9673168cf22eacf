namespace Brontel.Vexa.Scripts;

public sealed partial class Controller
{
    private const int OneShotSurplus = 50;

    // The blood overlay fades in below this health.
    private const float BleedingHealth = 30;

    private static readonly Color Orange = Color.Hex(0xFF8C00);

    private (float Health, string Text) healthText = (float.NaN, "");

    /// <param name="killerName">The attacking player's name, or <see cref="Words.Enemy"/>.</param>
    /// <param name="oneShot">Makes a player's hit lethal, whatever its damage.</param>
    public void Damage(int damage, string? killerName, Texture? WeaponImage, bool oneShot)
    {
        var byPlayer = killerName != Words.Enemy;
        if (byPlayer && oneShot) damage = (int)PlayerHealth + OneShotSurplus;
        if (byPlayer && CharacterSync.Exists) CharacterSync.UpdateKillAssists(killerName);

        if (IsLethal(damage))
        {
            KillerName = killerName;
            KilledWeaponImage = WeaponImage ?? KilledWeaponImage;
            if (byPlayer && CharacterSync.Exists) CharacterSync.AddScoreToAssistants();
        }

        PlayerHealth -= damage;
    }

    /// <inheritdoc cref="Damage"/>
    public void ExplosionDamage(int damage, string? killerName, Texture? WeaponImage, bool oneShot) =>
        Damage(damage, killerName, WeaponImage, oneShot);

    /// <summary>Takes an enemy's strike, or one step of its flame. Players' strikes and flames do no harm.</summary>
    public void TakingDamageFromBodyColliders(SceneObject attacker)
    {
        if (attacker.Get<AIController>() is not { Attacks: [var attack, ..] }) return;

        var damage = attack.Damage * (attack.AttackType == AIHelper.AttackTypes.Fire ? Time.Delta : 1);
        if (IsLethal(damage)) KillerName = Words.Enemy;
        PlayerHealth -= damage;
    }

    /// <summary>Whether this much damage would be the hit that kills.</summary>
    public bool IsLethal(float damage) => PlayerHealth > 0 && PlayerHealth - damage <= 0;

    /// <summary>Lets go of every bone, so that the body falls.</summary>
    public void BecomeRagdoll()
    {
        foreach (var bone in BodyParts)
            bone?.Get<RigidBody>()?.Kinematic = false;
    }

    private void CheckHealth()
    {
        if (HeadUpDisplay is { } display) ShowHealth(display);
        if (PlayerHealth <= 0) Die();
    }

    private void ShowHealth(UIHelper.CharacterUI display)
    {
        if (healthText.Health != PlayerHealth) healthText = (PlayerHealth, Maths.Format(MathF.Max(PlayerHealth, 0)));
        display.Health?.Text = healthText.Text;

        display.bloodSplatter.SetShown(true);
        display.bloodSplatter?.Color = Color.White with { A = Maths.ClampToUnit(1 - PlayerHealth / BleedingHealth) };

        display.HealthBar?.Fill = PlayerHealth / healthPercent;
        display.HealthBar?.Color = PlayerHealth switch
        {
            >= 75 => Color.Green,
            >= 50 => Color.Yellow,
            >= 25 => Orange,
            _ => Color.Red,
        };
    }

    private void Die()
    {
        BecomeRagdoll();
        if (blipRawImage.Exists && blipDeathTexture is not null) blipRawImage.Texture = blipDeathTexture;
        // The display and the cursor belong to whoever is driven.
        if (ActiveCharacter && UIManager.Exists) CloseUserInterface(UIManager);

        anim.Enabled = inventoryManager.Enabled = Enabled = false;
        inventoryManager.StopRoutines();
        if (HasCamera) Helper.CameraExtensions.LayerCullingShow(CameraController.Camera, LayerName.Head);
        HeldWeapon?.SceneObject.Remove();
        LeaveEnemyZones();

        if (CharacterSync.Exists) CharacterSync.Destroy();
        else if (HasCamera) CameraController.Enabled = false;

        if (ActiveCharacter && !UsesTouch) Cursor.Release();
    }

    private void CloseUserInterface(UIManager root)
    {
        for (var slot = 0; slot < InventoryManager.SlotCount; slot++)
            Helper.ChangeButtonColor(root, slot, Words.NormalLook);

        root.CharacterUI.DisableAll();

        // The camera rig, which would lower the sights, stops with the character.
        Elements.Hide(root.CharacterUI.crosshairMainObject, root.CharacterUI.aimPlaceholder, CameraController?.AimCamera);
        if (UsesTouch) root.UIButtonsMainObject.SetShown(false);
    }

    private void LeaveEnemyZones()
    {
        foreach (var zone in Scene.All<AIArea>())
        {
            if (zone.allPlayersInScene.Find(opponent => opponent.controller == this) is not { } record) continue;

            zone.ClearEmptyPlayer(record, removeFromGlobalList: true);
            if (!Network.IsFollower) zone.ManagePlayersBetweenOpponents();
        }
    }
}
