namespace Brontel.Vexa.Game.Testing;

/// <summary>The real game in the Outpost, past the first-run boards and ready for any key.</summary>
public sealed class OutpostPlay : IDisposable
{
    /// <summary>More health than any test can take away.</summary>
    public const float Unkillable = 1e6f;

    /// <summary>The camera key is refused for a second after the start and after each change.</summary>
    private const float CameraKeyRest = 1.1f;

    /// <param name="arrange">Changes the built scene before anything in it wakes.</param>
    /// <param name="seed">Seeds the game's own chances.</param>
    public OutpostPlay(Action? arrange = null, int seed = 0)
    {
        Game = new TestGame(new RuntimeOptions { Catalogue = GameContent.Catalogue, Seed = seed });
        StoredSettings.Set(SettingKey.ShowMenu, 1);
        Game.Load(() =>
        {
            Outpost.Definition.Build();
            arrange?.Invoke();
        });
        Game.Run(CameraKeyRest);
    }

    public TestGame Game { get; }

    public GameManager Level => Scene.Find<GameManager>()!;

    public Controller Player => Level.ActiveController!;

    public CameraController Rig => Player.CameraController;

    public Vector3 Position => Player.Transform.Position;

    /// <summary>Stands the character at a place, with body and camera facing one way, and lets both settle.</summary>
    public void Place(Vector3 position, float heading = 0)
    {
        Player.Transform.SetPose(position, Quaternion.FromYaw(heading));
        Rig.mouseX = heading;
        Rig._mouseAbsolute.X = heading - Rig.targetDirection.Y;
        Game.Run(0.6f);
    }

    /// <summary>Presses the camera key until the character is in that mode.</summary>
    public void View(CharacterHelper.CameraType mode)
    {
        for (var presses = 0; presses < 2 && Player.TypeOfCamera != mode; presses++)
        {
            Game.Tap(Key.C);
            Game.Run(CameraKeyRest);
        }
    }

    /// <summary>Hands the controls to the next character, and waits for the camera to reach him.</summary>
    public void SwitchCharacter()
    {
        Game.Tap(Key.V);
        Game.RunUntil(() => Player.ActiveCharacter);
        Game.Run(CameraKeyRest);
    }

    public void Dispose() => Game.Dispose();
}
