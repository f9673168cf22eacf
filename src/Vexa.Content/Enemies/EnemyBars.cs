namespace Brontel.Vexa.Content;

/// <summary>The bars over an enemy's head: its health, and above that its attention, first yellow and then red.</summary>
internal static class EnemyBars
{
    private const float MetresPerUnit = 0.005f;
    private const float Width = 180;
    private const float Rim = 3;

    // The game holds a soldier's canvases at these heights above his head, and the bars close the gap between them.
    private const float HealthHeight = 0.5f;
    private const float StateHeight = 1;
    private const float StateBarDrop = 66;

    private static readonly Color Suspicion = Color.Hex(0xFFD21F), Alarm = Color.Hex(0xFF3524);
    private static readonly Color SolidTrack = Theme.Ink with { A = 0.7f }, FaintTrack = Theme.Ink with { A = 0.18f };

    public static void AddTo(SceneObject root, AIController enemy)
    {
        var head = enemy.directionObject.Position.Y;

        (enemy.HealthCanvas, var health) = Board(root, "Health", head + HealthHeight, height: 20, drop: 0, SolidTrack);
        enemy.healthBarValue = Fill(health, "Health", Theme.Text);

        (enemy.StateCanvas, var state) = Board(root, "State", head + StateHeight, height: 36, StateBarDrop, FaintTrack);
        enemy.yellowImg = Fill(state, "Suspicion", Suspicion);
        enemy.redImg = Fill(state, "Alarm", Alarm);
    }

    private static (Canvas Canvas, Picture Track) Board(
        SceneObject root, string name, float y, float height, float drop, Color color)
    {
        var board = Widget.Create($"{name} Canvas", root.Transform).Sized(Width, height);
        var canvas = board.SceneObject.Add(new Canvas { Space = CanvasSpace.World, FacesViewer = true });
        board.Transform.LocalPosition = Vector3.Up * y;
        board.Transform.LocalScale = new Vector3(MetresPerUnit);
        return (canvas, board.AddPicture("Track").Colored(color).At(Anchor.Center, 0, -drop, Width, height));
    }

    private static Picture Fill(Picture track, string name, Color color) =>
        track.AddPicture(name, mode: PictureMode.FilledRightward).Colored(color).Filling(Rim);
}
