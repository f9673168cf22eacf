/*
 * Holds the widgets of the head-up display and switches them in groups. ActivateAll and DisableAll
 * handle the main group through Elements, which skips missing widgets, while the crosshair is
 * switched separately, its side parts through ShowSideParts. The marker fields are only settings
 * here; CharacterHelper.CreateHitMarker reads them for each hit.
 */
namespace Brontel.Vexa.Scripts;

public static partial class UIHelper
{
    /// <summary>The head-up display of the local character.</summary>
    public sealed partial class CharacterUI
    {
        public SceneObject? MainObject;
        public Inventory Inventory = new();

        public Label? WeaponAmmo;
        public Picture? WeaponAmmoImagePlaceholder;
        public Picture? PickupImage;
        public Label? PickupCaption;
        public Label? Health;
        public Picture? HealthBar;

        // Full-screen overlays.
        public Picture? bloodSplatter, aimPlaceholder, flashPlaceholder;

        public Widget? crosshairMainObject;
        public Picture? topCrosshairPart, bottomCrosshairPart, leftCrosshairPart, rightCrosshairPart, middleCrosshairPart;

        public Picture? mapMask, mapPlaceholder;
        public MiniMapType currentMiniMapType;

        /// <summary>The templates of the damage-direction markers.</summary>
        public List<Picture?> hitMarkers = [];
        public HitIndicatorsBorder hitIndicatorsBorder;
        /// <summary>
        /// Counts only with the Circle border. HitMarker multiplies it by its parent's horizontal
        /// scale, so 300 at a scale of 1.5 puts a marker 450 from the centre.
        /// </summary>
        public int circleRadius = 300;

        /// <summary>
        /// Passing false leaves the map as it is rather than hiding it.
        /// </summary>
        public void ActivateAll(bool isMapUsed) =>
            Elements.Show(MainObject, WeaponAmmo, WeaponAmmoImagePlaceholder, Health, HealthBar, isMapUsed ? mapMask : null);

        /// <summary>
        /// Hides more than ActivateAll shows: the pickup image and the inventory go too, and have
        /// to be shown again separately.
        /// </summary>
        public void DisableAll() => Elements.Hide(
            MainObject, WeaponAmmo, WeaponAmmoImagePlaceholder, Health, HealthBar, PickupImage, mapMask, Inventory.MainObject);

        /// <summary>
        /// OnePart leaves only the middle part, FourParts adds all four sides, and other defined
        /// types add just left and right. An undefined value keeps the crosshair unchanged.
        /// </summary>
        public void ManageCrosshairParts(WeaponsHelper.CrosshairType type)
        {
            if (!Enum.IsDefined(type)) return;
            middleCrosshairPart.SetShown(middleCrosshairPart?.Texture is not null);
            ShowSideParts(
                sideways: type != WeaponsHelper.CrosshairType.OnePart, upright: type == WeaponsHelper.CrosshairType.FourParts);
        }

        /// <summary>Hides all parts but the middle one.</summary>
        public void DisableAllCrosshairParts() => ShowSideParts(sideways: false, upright: false);

        private void ShowSideParts(bool sideways, bool upright)
        {
            rightCrosshairPart.SetShown(sideways);
            leftCrosshairPart.SetShown(sideways);
            topCrosshairPart.SetShown(upright);
            bottomCrosshairPart.SetShown(upright);
        }
    }
}
