/*
 * Checks what the input state reports frame by frame. Events are fed to the simulated devices
 * between steps, and a step turns what has gathered into the state of one frame.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_between_two_frames_is_seen_by_key_and_by_finger()
    {
        game.Press(Key.E);
        game.Release(Key.E);
        game.Devices.TouchScreen.Press(3, Vector2.One);
        game.Devices.TouchScreen.Lift(3);

        // The key is already up again, yet the first frame reports it as down and holds back the
        // release for the second; the finger goes from Landed to Lifted likewise.
        Assert.Equal((true, true, false, FingerState.Landed), NextFrame());
        Assert.Equal((false, false, true, FingerState.Lifted), NextFrame());
        Assert.Equal((false, false, false, null), NextFrame());

        (bool, bool, bool, FingerState?) NextFrame()
        {
            game.Step();
            FingerState? finger = Input.Touches is [var touch] ? touch.State : null;
            return (Input.WentDown(Key.E), Input.IsDown(Key.E), Input.WentUp(Key.E), finger);
        }
    }

    [Fact]
    public void Mouse_motion_lasts_one_frame_and_a_resting_stick_reads_zero()
    {
        game.Devices.SetAxis(Axes.LeftStickX, 0.08f);
        game.Look(right: 30, up: -10);
        // A motion of 30 reads as 3, a tenth, and is gone after the next step. The stick's 0.08
        // counts as rest, and an unknown axis reads zero.
        Assert.Equal((3, -1), (Input.Axis("Mouse X"), Input.Axis("Mouse Y")));

        game.Step();
        Assert.Equal((0, 0, 0), (Input.Axis("Mouse X"), Input.Axis(Axes.LeftStickX), Input.Axis("no such axis")));
    }
}
