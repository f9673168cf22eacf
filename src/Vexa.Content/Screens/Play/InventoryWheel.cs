/*
 * Builds the weapon wheel hidden and hands its parts to the UIHelper.Inventory object, through
 * which the game reaches them. Build makes a button for each slot, then the hub, then a kit panel
 * on either side, all under the one backdrop that is stored as MainObject. The slots share a
 * single painted sector, so the geometry in PaintSlot and the placing in AddSlot rest on the same
 * radii, distance and size, and these have to change together.
 */
namespace Brontel.Vexa.Content;

/// <summary>The eight weapon slots in a ring, between the health kits and the ammunition kits.</summary>
internal static class InventoryWheel
{
    private const float OuterRadius = 380;
    private const float InnerRadius = 150;
    private const float SlotAngle = 360f / InventoryManager.SlotCount;
    private const float SlotGap = 8;
    /// <summary>
    /// From the wheel's middle to the centre of a slot's picture. With a height of 256 the picture
    /// covers the radii 134 to 390, just enough for a ring from 150 to 380, and its width of 300
    /// takes in the sector's widest chord, about 291 at 45 degrees. A larger radius alone would be
    /// cut off at the picture's edge.
    /// </summary>
    private const float SlotDistance = 262;
    private const int SlotWidth = 300;
    private const int SlotHeight = 256;
    private const int PixelsPerUnit = 2;
    private const float ArrowSize = 52;

    private static Recipe<Texture> Slot { get; } =
        Painter.Recipe("Wheel Slot", SlotWidth * PixelsPerUnit, SlotHeight * PixelsPerUnit, PaintSlot);

    public static void Build(Widget canvas, UIHelper.Inventory inventory)
    {
        var main = canvas.AddBackdrop("Inventory", opacity: 0.5f).Hidden();
        inventory.MainObject = main.SceneObject;
        for (var slot = 0; slot < InventoryManager.SlotCount; slot++)
            AddSlot(main, inventory, slot);
        AddHub(main, inventory);

        (inventory.HealthButton, inventory.HealthImage, inventory.CurrentHealthValue, inventory.HealthKitsCount,
            inventory.DownHealthButton, inventory.UpHealthButton) = AddKits(main, "Health", Icons.Health, side: -1);
        (inventory.AmmoButton, inventory.AmmoImage, inventory.CurrentAmmoValue, inventory.AmmoKitsCount,
            inventory.DownAmmoButton, inventory.UpAmmoButton) = AddKits(main, "Ammo", Icons.Ammo, side: 1);
    }

    // The slot that points straight up; the others are the same picture, turned.
    private static void PaintSlot(Painter painter)
    {
        const float outer = OuterRadius * PixelsPerUnit, inner = InnerRadius * PixelsPerUnit, rim = 9 * PixelsPerUnit;
        // The wheel's middle lies below the picture, as y runs downwards here. From the centre
        // (300, 256) it falls at (300, 780), so the outer arc peaks at y = 20 and the inner one at
        // y = 480 of 512.
        var hub = painter.Center + new Vector2(0, SlotDistance * PixelsPerUnit);
        var sector = Shape.Sector(hub, outer, -SlotAngle / 2, SlotAngle / 2) - Shape.Circle(hub, inner);
        // Half the gap comes off each edge, so two neighbours end up a whole gap of 8 units apart.
        var shape = sector.Grown(-SlotGap / 2 * PixelsPerUnit);
        painter.Fill(shape, Brush.Radial(hub, outer, Color.White.Shaded(0.5f), Color.White.Shaded(0.85f)));
        // The shrinking has already taken 4 of the rim's 9 units, which leaves a white band about
        // 5 units wide along the outer arc.
        painter.Fill(shape - Shape.Circle(hub, outer - rim), Color.White);
    }

    private static void AddSlot(Picture main, UIHelper.Inventory inventory, int slot)
    {
        // Slot 1 is at the top, where the gamepad's stick selects it.
        var angle = (slot - 1) * SlotAngle;
        // Angles run clockwise from the top. With eight slots, slot 3 gets 90 degrees and sits at
        // (262, 0), while slot 0 gets -45 and sits at the upper left.
        var face = main.AddPicture($"Slot {slot}", Slot)
            .At(Anchor.Center, Maths.Sin(angle) * SlotDistance, Maths.Cos(angle) * SlotDistance, SlotWidth, SlotHeight);
        face.Transform.LocalEulerAngles = new Vector3(0, 0, -angle);

        // The rectangles of neighbouring slots overlap; only what is painted may take the click.
        face.SceneObject.Add<RaycastMask>();
        var button = inventory.WeaponsButtons[slot] = ScreenKit.Themed<Button>(face).Clicking();
        (button.NormalColor, button.HoverColor) = (Color.Hex(0x35445A, 0.95f), Color.Hex(0xDB7F14));
        (button.PressedColor, button.UnusableColor) = (Theme.Accent, Color.Hex(0x161D28, 0.75f));

        // Turned back by as much as the face was turned, so that the weapon and its ammunition
        // stay level in each slot and their offsets count along the screen.
        var upright = face.AddBox("Content");
        upright.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        inventory.WeaponImagePlaceholder[slot] = upright.AddIcon(null).Colored(Color.Clear).At(Anchor.Center, 0, 18, 156, 76);
        inventory.WeaponAmmoText[slot] = upright.AddText("", 23, TypeWeight.Bold).Centered().At(Anchor.Center, 0, -42, 130, 32);
    }

    private static void AddHub(Picture main, UIHelper.Inventory inventory)
    {
        // A diameter of 292 puts the hub's edge at 146, and the slots begin at 154, so the gap of
        // 8 continues around the hub.
        var hub = main.AddPicture("Hub", ThemePictures.Disc).Colored(Theme.Panel)
            .Sized(2 * InnerRadius - SlotGap, 2 * InnerRadius - SlotGap);
        hub.AddCaption("Weapons").Centered().Sized(200, 28);
        inventory.WeaponsCount = hub.AddText("", weight: TypeWeight.Bold).Centered().At(Anchor.Center, 0, -34, 120, 32);
        inventory.UpWeaponButton = hub.AddIconButton("Previous", Icons.Up, ArrowSize).At(Anchor.Top, 0, -26);
        inventory.DownWeaponButton = hub.AddIconButton("Next", Icons.Down, ArrowSize).At(Anchor.Bottom, 0, 26);
    }

    /// <summary>
    /// Build takes the result apart by position, and several members share a type: two of them
    /// swapped here would still compile, but wire the wrong button or label.
    /// </summary>
    private static (Button Use, Picture Image, Label Value, Label Count, Button Previous, Button Next) AddKits(
        Picture main, string name, Texture icon, int side)
    {
        const float padding = 20;
        // The panel's centre is 540 from the middle and half its width is 120, so it begins at
        // 420, which is 40 clear of the ring.
        var panel = main.AddPanel($"{name} Kits").At(Anchor.Center, side * (OuterRadius + 160), 0, 240, 360);
        panel.AddIcon(icon, 26).Colored(Theme.Accent).At(Anchor.TopLeft, padding + 4, -padding - 3);
        panel.AddCaption($"{name} kits").Colored(Theme.Text).At(Anchor.TopLeft, padding + 40, -padding, 164, 32);

        var use = panel.AddTile("Use").AlongTop(68, 204, padding);
        use.AddCaption("Use").Colored(Theme.Accent).Centered().AlongBottom(12, 28);
        return (
            use,
            use.AddIcon(null, 104).Colored(Color.Clear).At(Anchor.Top, 0, -14),
            use.AddText("", 30, TypeWeight.Bold).Centered().AlongBottom(42, 40),
            panel.AddText("0", weight: TypeWeight.Bold).Centered().At(Anchor.Bottom, 0, padding, 90, ArrowSize),
            panel.AddIconButton("Previous", Icons.Left, ArrowSize).At(Anchor.BottomLeft, padding, padding),
            panel.AddIconButton("Next", Icons.Right, ArrowSize).At(Anchor.BottomRight, -padding, padding));
    }
}
