/*
 * Shows the inventory outside the wheel: crosshair, ammunition, weapon icon, grenade path and the
 * fading glare of a flash grenade. These parts work independently of one another, and those that
 * need a display, a weapon or an effect stop early without it. Between calls the ammunition text
 * is kept with the counts it was built from, and the glare goes by flashTimeout.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Scripts;

// What the player sees of the inventory outside the wheel.
public sealed partial class InventoryManager
{
    private const float CursorCrosshairSize = 70;
    private const float FlashHoldTime = 2;
    private const float FlashFadeRate = 0.5f;
    private const float FadedFlash = 0.01f;

    // The text is built anew only when what it tells has changed.
    private (Attack? Attack, float Loaded, float Spare) countedAmmo;
    private string ammoText = "";

    public void SetCrosshair()
    {
        if (HeadUpDisplay is not { } display || Controller.AdjustmentScene || Held?.ActiveAttack is not { } attack) return;

        ShowPart(display.topCrosshairPart, attack.UpPart, attack.CrosshairSize);
        ShowPart(display.bottomCrosshairPart, attack.DownPart, attack.CrosshairSize);
        ShowPart(display.leftCrosshairPart, attack.LeftPart, attack.CrosshairSize);
        ShowPart(display.rightCrosshairPart, attack.RightPart, attack.CrosshairSize);

        var middle = display.middleCrosshairPart;
        middle?.Get<Outline>()?.Enabled = true;
        // Seen from above, the middle part acts as the cursor: CursorImage at a fixed size, or,
        // without one, the texture it already has at the attack's size.
        if (!Controller.SeenFromAbove) ShowPart(middle, attack.MiddlePart, attack.CrosshairSize);
        else if (Controller.CameraParameters.CursorImage is { } cursor) ShowPart(middle, cursor, CursorCrosshairSize);
        else ShowPart(middle, middle?.Texture, attack.CrosshairSize);

        static void ShowPart(Picture? part, Texture? texture, float size)
        {
            part?.Widget.Size = new Vector2(size);
            part?.Texture = texture;
        }
    }

    private void ShowHeldEntry()
    {
        if (HeadUpDisplay is not { } display) return;

        // Bare hands pass a null weapon on, which blanks the ammunition label, and show FistIcon.
        // Where no icon is found, the placeholder keeps its last texture.
        var bareHands = SelectedEntry is { fistAttack: true };
        var weapon = bareHands ? null : Held;
        if (display.WeaponAmmo is { } label) ShowAmmo(label, weapon);
        if ((bareHands ? FistIcon : weapon?.weaponImage) is { } icon) display.WeaponAmmoImagePlaceholder?.Texture = icon;
    }

    private void ShowAmmo(Label label, WeaponController? weapon)
    {
        if (weapon?.ActiveAttack is not { } attack)
        {
            label.Text = UIHelper.CharacterUI.Blank;
            return;
        }

        // The attack belongs to the key, so two weapons that both have 5 loaded and 30 spare still
        // get a text each. Colour and label are written on every call, as the label may have been
        // blanked in between.
        var ammo = (attack, attack.curAmmo, attack.inventoryAmmo);
        if (ammo != countedAmmo) (countedAmmo, ammoText) = (ammo, UIHelper.CharacterUI.AmmoText(weapon));
        label.Text = ammoText;
        label.Color = attack.curAmmo > 0 ? Color.White : Color.Red;
    }

    private void ShowGrenadePath()
    {
        if (Held is not { IsRunning: true, ActiveAttack: var attack } weapon)
        {
            // The line would otherwise stay in the air once the hand is empty.
            LineRenderer?.Enabled = false;
            return;
        }

        var thrown = attack.AttackType == TypeOfAttack.Grenade;
        var hasPath = thrown || attack is { AttackType: TypeOfAttack.GrenadeLauncher, showTrajectory: true };
        var isAimed = Controller.ActiveCharacter && (weapon.isAimEnabled || Controller.InTopDown);
        // A hand grenade needs no showTrajectory, a launcher does. From above, the path appears
        // without aiming. The result is passed on even when false, along with the line it
        // concerns.
        var shown = hasPath && isAimed && weapon.canDrawGrenadesPath && !HandsAreBusy;
        var start = thrown ? weapon.Transform : attack.AttackSpawnPoint;
        ShowGrenadeTrajectory(shown, start, LineRenderer, Controller, weapon, Transform);
    }

    /// <summary>Lets the glare and the blur of a flash grenade wear off.</summary>
    private void FlashEffect()
    {
        if (HeadUpDisplay?.flashPlaceholder is not { } glare) return;

        flashTimeout += Time.Delta;
        if (flashTimeout <= FlashHoldTime) return;

        // Each frame takes a share of what is left: at 0.02 seconds a frame that is 0.5 * 0.02, so
        // alpha 1 becomes 0.99. The fade alone would never reach zero, hence the cut at
        // FadedFlash.
        if (glare.IsShown()) glare.Color = Color.White with { A = Maths.Lerp(glare.Alpha, 0, FlashFadeRate * Time.Delta) };
        // The final clean-up needs a glare that is nearly gone and a blur that is still there. It
        // removes the blur, so later frames stop here.
        if (glare.Alpha > FadedFlash || Controller.thisCamera?.Get<MotionBlur>() is not { } blur) return;

        glare.Color = Color.White with { A = 0 };
        glare.SetShown(false);
        (blur.Samples, blur.FrameBlending, blur.ShutterAngle) = (0, 0, 0);
        blur.Remove();
    }

    internal void RefreshScreenButtons() => UIHelper.ManageUIButtons(Controller, this, Interface, Controller.CharacterSync.Exists);
}
