namespace Brontel.Vexa.Game.Testing;

/// <summary>Works keys, mouse and sticks with no regard for what the character is doing.</summary>
public sealed class RandomPlayer(TestGame game, Random random)
{
    // How often a second he does these.
    private const float PauseRate = 0.03f, ResumeRate = 1, StickRate = 3;

    /// <summary>Each key with how often a second it is pressed, and the longest time that it is held.</summary>
    private static readonly (Key Key, float Rate, float Longest)[] Habits =
    [
        (Key.MouseLeft, 1.5f, 0.3f), (Key.MouseLeft, 0.25f, 3.5f), (Key.MouseRight, 0.4f, 0.2f), (Key.R, 0.25f, 0.1f),
        (Key.X, 0.3f, 0.1f), (Key.Q, 0.3f, 0.1f), (Key.Z, 0.1f, 0.1f), (Key.G, 0.06f, 0.1f), (Key.E, 0.5f, 0.1f),
        (Key.W, 0.6f, 2), (Key.A, 0.2f, 1), (Key.S, 0.2f, 1), (Key.D, 0.2f, 1),
        (Key.LeftShift, 0.15f, 2), (Key.LeftControl, 0.15f, 2), (Key.Space, 0.15f, 0.1f),
        (Key.Tab, 0.1f, 1), (Key.C, 0.1f, 0.1f), (Key.O, 0.05f, 0.1f), (Key.V, 0.03f, 0.1f),
        (Key.Gamepad0, 0.1f, 0.5f), (Key.Gamepad9, 0.1f, 0.5f),
    ];

    private static readonly string[] Sticks = [Axes.LeftStickX, Axes.LeftStickY, Axes.RightStickX, Axes.RightStickY];

    private readonly Dictionary<Key, float> releases = [];
    private float now;

    private static bool IsPaused => Scene.Find<GameManager>() is { isPause: true } || Scene.Find<RoomManager>() is { isPause: true };

    /// <summary>Sets the devices for the next frame.</summary>
    public void Act()
    {
        game.Runtime.MakeCurrent();
        now += TestGame.FrameTime;
        PressKeys();
        if (Happens(StickRate)) PushSticks();
        game.Devices.MoveMouse(new(6 * MathF.Sin(0.7f * now) + random.Range(-8f, 8f), 2 * MathF.Cos(1.3f * now)));
        game.Devices.MousePosition = Display.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }

    /// <summary>Takes his hands off everything, and leaves the game running.</summary>
    public void LetGo()
    {
        foreach (var key in releases.Keys.Append(Key.Escape)) game.Release(key);
        foreach (var stick in Sticks) game.Devices.SetAxis(stick, 0);
        releases.Clear();
        game.Step(2);
        if (IsPaused) game.Tap(Key.Escape);
    }

    private bool Happens(float timesPerSecond) => random.NextSingle() < timesPerSecond * TestGame.FrameTime;

    private void PressKeys()
    {
        foreach (var (key, rate, longest) in Habits)
            if (Happens(rate)) releases[key] = now + random.NextSingle() * longest;

        // Now and then the trigger alone is held, which a minigun needs to get going.
        foreach (var (key, release) in releases)
            game.Devices.SetKey(key, down: now % 12 > 9 ? key == Key.MouseLeft : now <= release);
        game.Devices.SetKey(Key.Escape, Happens(IsPaused ? ResumeRate : PauseRate));
    }

    /// <summary>The sticks mostly rest, but for the one that chooses from the weapon wheel.</summary>
    private void PushSticks()
    {
        foreach (var stick in Sticks)
        {
            var pushed = random.Next(12) == 0 || (stick == Axes.RightStickX && Input.IsDown(Key.Tab));
            game.Devices.SetAxis(stick, pushed ? random.Range(-1f, 1f) : 0);
        }
    }
}
