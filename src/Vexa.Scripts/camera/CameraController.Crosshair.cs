/*
 * Decides in each call whether the mouse cursor, the crosshair and the pick-up hint are shown, and
 * where the crosshair stands. CrosshairAnimation leads: it settles the cursor first, leaves early
 * for an inactive character, a missing display, a menu or a multiplayer character, and otherwise
 * asks the view and the weapon whether they want a crosshair before arranging its parts. The
 * cursor's picture and the hint's caption are remembered, so that they are set only on a change.
 */
namespace Brontel.Vexa.Scripts;

public sealed partial class CameraController
{
    private const float AttackingSpread = 1.5f;
    private const float WalkingSpread = 2;

    private readonly Vector2[] currentCrosshairPositions = new Vector2[WeaponsHelper.Attack.LeftIndex + 1];
    /// <summary>
    /// True while this camera's own picture is on the cursor. ShowCursorImage(false) therefore does
    /// nothing for a camera that has not set one, and leaves another's picture alone.
    /// </summary>
    private bool cursorImageHasChanged;
    private int namedPickUp;

    private bool AimsWithCursor => Controller.InLockedTopDown && !AimsByStick;

    private bool MobileDebug => Controller.projectSettings.mobileDebug;

    private void CrosshairAnimation()
    {
        if (Controller.AdjustmentScene) return;

        // The cursor is the whole window's: one who hands the controls over must take his picture off it.
        if (!Controller.ActiveCharacter)
        {
            ShowCursorImage(false);
            return;
        }

        if (Controller.UIManager is not { Exists: true } root) return;

        var display = root.CharacterUI;
        var inMenu = IsPaused || display.Inventory.MainObject.IsShown();
        // Stands before the test for a crosshair, so that the cursor works on a display without
        // one.
        Cursor.Visible = NeedsCursor(root);
        ShowCursorImage(Controller.InLockedTopDown && !inMenu && Controller.PlayerHealth > 0);
        if (display.crosshairMainObject is not { Exists: true } crosshair) return;

        if (inMenu || Controller.isMultiplayerCharacter)
        {
            crosshair.SetShown(false);
            display.PickupImage.SetShown(false);
            root.uiButtons[ScreenButton.PickUp].SetShown(false);
            if (inMenu || MobileDebug) Cursor.Locked = false;
            // Going on would reach CaptureCursor, which would take the cursor away from the open
            // menu again.
            return;
        }

        crosshair.SetShown(ViewWantsCrosshair() && WeaponWantsCrosshair());
        ArrangeCrosshairParts(display);
        PlaceCrosshair(crosshair);
        if (!MobileDebug) CaptureCursor();

        Component? pickUpHint = Controller.UsesTouch ? root.uiButtons[ScreenButton.PickUp] : display.PickupImage;
        pickUpHint.SetShown(Controller.inventoryManager.isPickUp);
        NamePickUp(display, Controller.inventoryManager.itemInReach);
    }

    // The kits lie in front of the armoury's weapons, so the hint says which of the two the key would take.
    private void NamePickUp(UIHelper.CharacterUI display, PickupItem? item)
    {
        // The caption is tested last and the Id stored only after it, so an item counts as named
        // only when a caption has received its name. With nothing in reach the old text stays,
        // ready for the same item.
        if (item is null || item.Id == namedPickUp || display.PickupCaption is not { } caption) return;
        namedPickUp = item.Id;
        caption.Text = $"Pick up {item.SceneObject.Name}";
    }

    private bool NeedsCursor(UIManager root) =>
        AimsWithCursor
        || (IsPaused && canUseCursorInPause && !useGamepad && !root.useGamepad)
        || (MobileDebug && !Controller.InLockedTopDown)
        || Controller.inventoryManager.inventoryIsOpened
        || Controller.PlayerHealth <= 0;

    private void CaptureCursor()
    {
        // A locked camera seen from above needs a cursor that can still move, so it is only kept
        // inside the window.
        if (Controller.SeenFromAbove && Parameters.lockCamera) Cursor.Confine();
        else Cursor.Locked = true;
    }

    private void ShowCursorImage(bool wanted)
    {
        // Without a picture in the parameters the flag stays false, and there is nothing to take
        // off later.
        if (wanted == cursorImageHasChanged || (wanted && Parameters.CursorImage is null)) return;

        Cursor.SetPicture(wanted ? Parameters.CursorImage : null);
        cursorImageHasChanged = wanted;
    }

    private bool ViewWantsCrosshair()
    {
        var inventory = Controller.inventoryManager;
        if (Controller.inCar || inventory.isPickUp || AimsWithCursor) return false;
        // Hides the crosshair for fists and also when no entry is selected, since null fails the
        // pattern too.
        if (inventory.SelectedEntry is not { fistAttack: false }) return false;

        // Holding sprint while standing still does not count.
        var sprints = Controller.isSprint && Controller.anim.Flag(AnimParam.Move);
        // The two views are opposites: third person shows the crosshair only during an aim with a
        // clear view, first person only outside aim.
        return Controller.TypeOfCamera switch
        {
            CharacterHelper.CameraType.ThirdPerson => CameraAim && !cameraOcclusion,
            CharacterHelper.CameraType.FirstPerson => !CameraAim && !sprints,
            _ => true,
        };
    }

    /// <summary>
    /// Empty hands raise no objection here. A reload hides the crosshair except in top down, and a
    /// lobbed attack hides it only while aimed.
    /// </summary>
    private bool WeaponWantsCrosshair() =>
        Controller.HeldWeapon is not { } weapon
        || !(weapon.DetectObject
            || (weapon.isReloadEnabled && !Controller.InTopDown)
            || (weapon.isAimEnabled && weapon.ActiveAttack.IsLobbed));

    private void ArrangeCrosshairParts(UIHelper.CharacterUI display)
    {
        if (Controller.HeldWeapon is not { } weapon)
        {
            display.middleCrosshairPart.SetShown(false);
            display.DisableAllCrosshairParts();
            return;
        }

        SpreadCrosshair(display);
        if (Controller.SeenFromAbove)
        {
            display.middleCrosshairPart.SetShown(true);
            display.middleCrosshairPart?.Get<Outline>()?.Enabled = false;
            display.DisableAllCrosshairParts();
        }
        else
        {
            display.ManageCrosshairParts(weapon.ActiveAttack.sightType);
        }
    }

    private void SpreadCrosshair(UIHelper.CharacterUI display)
    {
        // Attacking takes precedence over walking and the two do not multiply: firing on the move
        // gives 1.5, not 2 or 3.
        var crosshairMultiplier = Controller.anim.Flag(AnimParam.Attack) ? AttackingSpread : IsWalking ? WalkingSpread : 1;
        UIHelper.CalculateCrosshairPartsPositions(Controller, crosshairMultiplier, currentCrosshairPositions);

        display.topCrosshairPart?.Widget.Offset = currentCrosshairPositions[WeaponsHelper.Attack.TopIndex];
        display.bottomCrosshairPart?.Widget.Offset = currentCrosshairPositions[WeaponsHelper.Attack.BottomIndex];
        display.rightCrosshairPart?.Widget.Offset = currentCrosshairPositions[WeaponsHelper.Attack.RightIndex];
        display.leftCrosshairPart?.Widget.Offset = currentCrosshairPositions[WeaponsHelper.Attack.LeftIndex];
    }

    /// <summary>
    /// Offsets count from the middle of the screen, so zero centres the crosshair. With a locked
    /// camera and a stick it is put where BodyLookAt appears on screen, without the depth. Where
    /// the cursor aims, ViewWantsCrosshair has already hidden it.
    /// </summary>
    private void PlaceCrosshair(Widget crosshair)
    {
        crosshair.Anchors = new Rect(Anchor.Center, Anchor.Center);
        if (!Controller.SeenFromAbove)
            crosshair.Offset = Vector2.Zero;
        else if (!Parameters.lockCamera)
            crosshair.Offset = new Vector2(CrosshairOffsetX, CrosshairOffsetY);
        else if (Controller.InTopDown && AimsByStick)
            crosshair.Transform.Position = Camera.ToScreen(BodyLookAt.Position) with { Z = 0 };
    }
}
