namespace Brontel.Vexa.Scripts;

public static partial class UIHelper
{
    /// <summary>The panel of the inventory wheel.</summary>
    public sealed class Inventory
    {
        // The places of the two kit buttons among the stored looks, after those of the slots.
        public const int HealthLook = InventoryManager.SlotCount;
        public const int AmmoLook = HealthLook + 1;

        public SceneObject? MainObject;

        public Button?[] WeaponsButtons = new Button?[InventoryManager.SlotCount];
        public Label?[] WeaponAmmoText = new Label?[InventoryManager.SlotCount];
        public Picture?[] WeaponImagePlaceholder = new Picture?[InventoryManager.SlotCount];
        public Button? UpWeaponButton, DownWeaponButton;
        public Label? WeaponsCount;

        public Button? HealthButton, UpHealthButton, DownHealthButton;
        public Label? HealthKitsCount, CurrentHealthValue;
        public Picture? HealthImage;

        public Button? AmmoButton, UpAmmoButton, DownAmmoButton;
        public Label? AmmoKitsCount, CurrentAmmoValue;
        public Picture? AmmoImage;

        public Color[] normButtonsColors = new Color[AmmoLook + 1];
        public Texture?[] normButtonsSprites = new Texture?[AmmoLook + 1];

        /// <summary>The normal looks are stored, which must happen before any button is highlighted.</summary>
        public bool looksAreStored;

        public void ActivateAll() => Elements.Show(
            MainObject, UpWeaponButton, DownWeaponButton, WeaponsCount,
            HealthButton, UpHealthButton, DownHealthButton, HealthKitsCount, CurrentHealthValue, HealthImage,
            AmmoButton, UpAmmoButton, DownAmmoButton, AmmoKitsCount, CurrentAmmoValue, AmmoImage);
    }
}
