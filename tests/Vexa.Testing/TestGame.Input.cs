namespace Brontel.Vexa.Testing;

public sealed partial class TestGame
{
    public InputDevices Devices => Runtime.Devices;

    public void Press(Key key) => Devices.SetKey(key, down: true);

    public void Release(Key key) => Devices.SetKey(key, down: false);

    /// <summary>Holds a key for one frame, and runs the frame of its release too.</summary>
    public void Tap(Key key) => Hold(key, FrameTime);

    public void Hold(Key key, float seconds)
    {
        Press(key);
        Run(seconds);
        Release(key);
        Step();
    }

    /// <summary>Holds a gamepad axis at a value, then lets it spring back.</summary>
    public void Push(string axis, float value, float seconds)
    {
        Devices.SetAxis(axis, value);
        Run(seconds);
        Devices.SetAxis(axis, 0);
        Step();
    }

    /// <summary>Moves the mouse by so many pixels, up positive, in one frame.</summary>
    public void Look(float right, float up)
    {
        Devices.MoveMouse(new Vector2(right, up));
        Step();
    }
}
