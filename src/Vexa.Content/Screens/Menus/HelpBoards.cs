/*
 * Builds a hidden pop-up canvas with two boards and gives a DemoControl the canvas, the boards and
 * their buttons. The first board lists bindings in two tables, and the second shows six cards of
 * advice that mention some of the same keys. Key names come from the BindingNames extensions and
 * are written into the texts during Build, so a binding changed afterwards does not appear until
 * the boards are built again. Both boards get the same width and content height, so that they
 * match when one follows the other.
 */
namespace Brontel.Vexa.Content;

/// <summary>The two boards of the first run: the controls as they are bound, and some advice.</summary>
internal static class HelpBoards
{
    /// <summary>
    /// AddAdvice also works out the width of its cards from this.
    /// </summary>
    private const float Width = 1320;
    private const float RowHeight = 54;
    private const float GamepadColumn = 116;

    /// <summary>
    /// Rows appear in this order, after "Move" and "Look", and without those that the settings do
    /// not allow.
    /// </summary>
    private static readonly (string Name, PlayerAction Action)[] Movement =
    [
        ("Sprint", PlayerAction.Sprint),
        ("Crouch", PlayerAction.Crouch),
        ("Jump", PlayerAction.Jump),
        ("Change camera", PlayerAction.ChangeCamera),
        ("Switch character", PlayerAction.SwitchCharacter),
        ("Pause", PlayerAction.Pause),
    ];

    /// <summary>
    /// The length of this list sets the height of both boards: (9 + 1) * 54 = 540. The Movement
    /// table also reaches nine rows, as three are added by hand to its six, and with its head it
    /// takes 46 + 9 * 54 = 532. One more movement row would need 586 and overflow, unless this list
    /// grows too.
    /// </summary>
    private static readonly (string Name, PlayerAction Action)[] Combat =
    [
        ("Attack", PlayerAction.Attack),
        ("Aim", PlayerAction.Aim),
        ("Reload", PlayerAction.Reload),
        ("Change attack", PlayerAction.ChangeAttack),
        ("Weapon wheel", PlayerAction.Inventory),
        ("Next weapon", PlayerAction.NextWeapon),
        ("Previous weapon", PlayerAction.PreviousWeapon),
        ("Pick up", PlayerAction.PickUp),
        ("Drop weapon", PlayerAction.DropWeapon),
    ];

    public static void Build(SceneObject root, ProjectSettings settings)
    {
        var control = new SceneObject("Help", root.Transform).Add<DemoControl>();
        // The DemoControl sits on the parent object and not on this hidden canvas, so hiding the
        // boards does not hide the object that controls them.
        var canvas = control.SceneObject.AddCanvas("Boards", CanvasOrder.Boards).Hidden().SceneObject.Add<PopUp>();
        control.mainCanvas = canvas.SceneObject;

        var controls = AddBoard(canvas, "Controls", "Briefing 1 of 2", out control.firstBoard);
        AddControls(controls.AddBox("Columns").Sized(0, (Combat.Length + 1) * RowHeight).AsRow(spacing: 56), settings);
        control.resume =
            AddWayOn(controls, $"Hold {DemoControl.HelpKey} in an online match to see this board again.", "Next", Icons.Right);

        var advice = AddBoard(canvas, "Field notes", "Briefing 2 of 2", out control.secondBoard);
        // Uses the height of the controls table, although the cards have no rows, to keep both
        // boards the same size.
        AddAdvice(advice.AddBox("Cards").Sized(0, (Combat.Length + 1) * RowHeight), settings);
        control.start = AddWayOn(advice, "Keys can be changed in the file Input.json beside the game.", "Start", Icons.Play);

        // In the lobby there is no level to start, but the button must still put the board away.
        control.start.Clicked.Wire(canvas.Close);
    }

    /// <summary>
    /// Gives back two different things: the dialog to fill, and through the out parameter the whole
    /// screen, which is what has to be shown or hidden.
    /// </summary>
    private static Picture AddBoard(Component canvas, string title, string caption, out SceneObject board)
    {
        var screen = canvas.AddBackdrop(title, opacity: 1).Hidden();
        board = screen.SceneObject;
        return screen.AddDialog(title, Width, caption).Colored(Theme.SolidPanel);
    }

    /// <summary>
    /// Called after the board's content, so that the footer comes last. The note grows to fill the
    /// free width and so pushes the button to the right edge.
    /// </summary>
    private static Button AddWayOn(Picture board, string note, string caption, Texture icon)
    {
        board.AddSpace(6);
        var footer = board.AddFooter();
        footer.AddText(note, 21, TypeWeight.Regular).Colored(Theme.MutedText).Growing();
        return footer.AddButton(caption, icon, primary: true).Sized(Theme.ButtonWidth, 0);
    }

    private static void AddControls(Widget columns, ProjectSettings settings)
    {
        // The order in which the caps are drawn: with the usual keys they read W, A, S, D.
        PlayerAction[] walking =
            [PlayerAction.MoveForward, PlayerAction.MoveLeft, PlayerAction.MoveBackward, PlayerAction.MoveRight];
        var movement = AddTable(columns, "Movement");
        // Added by hand because one stick stands against four keys, whereas AddBindings gives an
        // action a single key.
        AddBinding(movement, "Move", settings.StickName(BoundAxis.MoveSideways),
            [.. walking.Select(action => settings.KeyName(action))]);
        AddBinding(movement, "Look", settings.StickName(BoundAxis.CameraTurn), "Mouse");
        AddBindings(movement, Movement, settings);
        // This key is fixed and not read from the settings, and a null gamepad name leaves that
        // column empty.
        AddBinding(movement, "Top-down style", gamepad: null, nameof(Key.O));
        AddBindings(AddTable(columns, "Combat"), Combat, settings);
    }

    /// <summary>
    /// The "Keyboard" heading keeps the same right margin, 116 + 24 = 140, as the key caps in
    /// AddBinding, so the two line up. Change them together.
    /// </summary>
    private static Widget AddTable(Widget columns, string title)
    {
        var table = columns.AddBox(title).Growing().AsColumn(spacing: 0);
        var head = table.AddBox("Head").Sized(0, RowHeight - 8);
        head.AddCaption(title).Colored(Theme.Accent).Filling();
        head.AddCaption("Keyboard").Aligned(Anchor.Right).Filling(new Margins(0, 0, GamepadColumn + 24, 0));
        head.AddCaption("Gamepad").Aligned(Anchor.Right).Filling();
        return table;
    }

    /// <summary>
    /// Skips actions that the settings do not allow and marks those that work while held: "Sprint"
    /// becomes "Sprint (hold)" if PressSprintButton is set.
    /// </summary>
    private static void AddBindings(Widget table, (string Name, PlayerAction Action)[] bindings, ProjectSettings settings)
    {
        foreach (var (name, action) in bindings.Where(binding => settings.Allows(binding.Action)))
        {
            var shown = ActsWhileHeld(action, settings) ? $"{name} (hold)" : name;
            AddBinding(table, shown, settings.GamepadName(action), settings.KeyName(action));
        }
    }

    // Otherwise a tap of such a key seems to do nothing, or to do what it undoes a moment later.
    private static bool ActsWhileHeld(PlayerAction action, ProjectSettings settings) =>
        (action == PlayerAction.Sprint && settings.PressSprintButton)
        || (action == PlayerAction.Crouch && settings.PressCrouchButton)
        || (action == PlayerAction.Inventory && settings.PressInventoryButton);

    /// <summary>
    /// Draws one cap per key, in the order given and against the right side of the keyboard column.
    /// The margins of 8 above and below leave the caps 54 - 16 = 38 units, the height of the
    /// gamepad chip.
    /// </summary>
    private static void AddBinding(Widget table, string name, string? gamepad, params string[] keys)
    {
        var row = table.AddBox(name).Sized(0, RowHeight);
        row.AddDivider().Colored(Theme.Hairline with { A = 0.07f }).AlongTop(0, 1);
        row.AddText(name).Filling();

        var caps = row.AddBox("Keys").Filling(new Margins(0, 8, GamepadColumn + 24, 8))
            .AsRow(spacing: 6, alignment: Anchor.Right);
        foreach (var key in keys)
            caps.AddKeyCap(key);
        if (gamepad is not null)
            row.AddChip("Gamepad", Theme.Control).At(Anchor.Right, 0, 0, GamepadColumn, 38)
                .AddText(gamepad, 20, TypeWeight.SemiBold).Centered().Filling(4);
    }

    private static void AddAdvice(Widget cards, ProjectSettings settings)
    {
        // Follows the same setting as ActsWhileHeld, so the advice and the table of controls agree
        // on whether to hold or press.
        var wheel = $"{(settings.PressInventoryButton ? "Hold" : "Press")} {Bound(PlayerAction.Inventory)}";
        var crouch = $"{(settings.PressCrouchButton ? "Hold" : "Press")} {Bound(PlayerAction.Crouch)}";
        (Texture Icon, string Title, string Text)[] notes =
        [
            (Icons.Camera, "Three views",
                $"{Bound(PlayerAction.ChangeCamera)} steps through third person, first person and top-down."),
            (Icons.Wheel, "Eight slots", $"{wheel} for the wheel, and click a weapon to draw it."),
            (Icons.Health, "Supplies",
                $"Walk over packs; {Bound(PlayerAction.PickUp)} takes a weapon you look at. Kits wait in the wheel."),
            (Icons.Crouch, "Stay quiet",
                $"Enemies hear steps and shots. {crouch} to crouch, and keep to tall grass."),
            (Icons.Aim, "Take aim",
                $"{Bound(PlayerAction.Aim)} aims, and once more looks through a scope. Red arcs point to attackers."),
            (Icons.People, "Your squad",
                $"Two soldiers take on the Outpost's guards. {Bound(PlayerAction.SwitchCharacter)} hands you the other one."),
        ];

        // Divides the space into three columns and two rows, after taking off the dialog's margins
        // and the gaps between cards. With margins of 40 and gaps of 20, a card would be (1320 -
        // 80 - 40) / 3 = 400 wide and (540 - 20) / 2 = 260 high. It relies on the height already
        // set by Build, and a seventh note would start a third row for which there is no space.
        var size = new Vector2(Width - 2 * Theme.Margin - 2 * Theme.Gap, cards.Size.Y - Theme.Gap) / new Vector2(3, 2);
        cards.SceneObject.Add(new GridLayout { CellSize = size, Spacing = Theme.Gap });
        foreach (var (icon, title, text) in notes)
        {
            const float padding = 28;
            var card = cards.AddPlate(title, Theme.Control with { A = 0.55f });
            card.AddIcon(icon, 52).Colored(Theme.Accent).At(Anchor.TopLeft, padding, -padding);
            // The icon ends at 28 + 52 = 80, so the heading starts at 98 and stops one padding
            // short of the right edge.
            card.AddHeading(title).At(Anchor.TopLeft, padding + 70, -padding, size.X - 2 * padding - 70, 52).TypeSize = 28;
            // Markup has to be on, since the notes carry the colour and bold tags that Bound puts
            // round key names.
            card.AddParagraph(text).WithMarkup().Filling(new Margins(padding, 100, padding, 12));
        }

        string Bound(PlayerAction action) => $"<color=white><b>{settings.KeyName(action)}</b></color>";
    }
}
