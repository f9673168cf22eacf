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
        public int circleRadius = 300;

        public void ActivateAll(bool isMapUsed)
        {
        }

        public void DisableAll()
        {
        }

        public void ShowImage(string type, InventoryManager inventory)
        {
        }

        public void ManageCrosshairParts(WeaponsHelper.CrosshairType type)
        {
        }

        public void DisableAllCrosshairParts()
        {
        }
    }
}
