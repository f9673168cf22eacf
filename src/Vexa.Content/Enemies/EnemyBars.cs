namespace Brontel.Vexa.Content;

/// <summary>What floats over an enemy's head: its health, and a badge that its attention fills, yellow and then red.</summary>
internal static class EnemyBars
{
    private const float MetresPerUnit = 0.005f;

    // Nearer than this a soldier's boards would grow over the top of the screen.
    private const float NearestFullSize = 6;
    private const float BadgeSize = 72;

    // The game holds a soldier's canvases at these heights above his head, and the badge closes the gap between them.
    private const float HealthHeight = 0.5f;
    private const float StateHeight = 1;
    private const float BadgeDrop = 48;

    private static readonly Color Suspicion = Color.Hex(0xFFD21F), Alarm = Color.Hex(0xFF3524);

    private static readonly Recipe<Texture> Badge = Painter.Recipe("Attention Badge", 96, 96, painter => painter
        .Fill(Shape.Circle(painter.Center, 46), Theme.Ink)
        .Fill(Shape.Circle(painter.Center, 41), Color.White)
        .Fill(Shape.Stroke(13, new(48, 25), new(48, 51)) + Shape.Circle(new(48, 71), 7.5f), Theme.Ink));

    public static void AddTo(SceneObject root, AIController enemy)
    {
        var head = enemy.directionObject.Position.Y;

        enemy.HealthCanvas = Board(root, "Health", head + HealthHeight);
        var track = enemy.HealthCanvas.AddPicture("Track").Colored(Theme.Ink with { A = 0.7f }).At(Anchor.Center, 0, 0, 160, 16);
        enemy.healthBarValue = track.AddPicture("Health", mode: PictureMode.FilledRightward).Colored(Theme.Text).Filling(3);

        enemy.StateCanvas = Board(root, "State", head + StateHeight);
        enemy.yellowImg = AddBadge(enemy.StateCanvas, "Suspicion", Suspicion);
        enemy.redImg = AddBadge(enemy.StateCanvas, "Alarm", Alarm);
    }

    private static Canvas Board(SceneObject root, string name, float y)
    {
        var board = Widget.Create($"{name} Canvas", root.Transform);
        var canvas = board.SceneObject.Add(new Canvas { Space = CanvasSpace.World, FacesViewer = true, NearestFullSize = NearestFullSize });
        board.Transform.LocalPosition = Vector3.Up * y;
        board.Transform.LocalScale = new Vector3(MetresPerUnit);
        return canvas;
    }

    private static Picture AddBadge(Canvas board, string name, Color color) =>
        board.AddPicture(name, Badge, PictureMode.FilledClockwise).Colored(color)
            .At(Anchor.Center, 0, -BadgeDrop, BadgeSize, BadgeSize);
}
