/*
 * Plays on a simulated touch screen and checks the movement stick and the turning of the view.
 * Drag puts a finger down, moves it and leaves it there, so a test decides itself when and how the
 * finger goes. A finger in the lower left moves the character, and one further up and right turns
 * the camera.
 */
using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class TouchTests
{
    private static RuntimeOptions Phone => CharacterYard.WithBindings with { IsMobile = true };

    [Theory]
    [InlineData(0.2f, 0.2f, 100, 0.5f)]
    [InlineData(0.2f, 0.2f, 600, 1)]
    [InlineData(0.2f, 0.6f, 100, 0)]
    [InlineData(0.7f, 0.2f, 100, 0)]
    public void The_stick_answers_in_the_lower_left_quarter(float x, float y, float pull, float deflection)
    {
        using var yard = new CharacterYard(options: Phone);
        // A pull of 100 gives half deflection and one of 600 stops at 1; a start too high or too
        // far right gives none.
        Drag(yard, finger: 0, Display.Size * new Vector2(x, y), new Vector2(pull, 0));

        Assert.Equal(deflection, yard.Player.directionVector.X, precision: 3);
    }

    [Theory]
    [InlineData(CameraType.ThirdPerson, false)]
    [InlineData(CameraType.ThirdPerson, true)]
    [InlineData(CameraType.FirstPerson, true)]
    public void Fingers_that_are_cancelled_or_lifted_in_a_pause_let_go(CameraType mode, bool duringPause)
    {
        using var yard = new CharacterYard(mode, options: Phone);
        var screen = yard.Game.Devices.TouchScreen;
        Drag(yard, finger: 0, Display.Size * 0.2f, new Vector2(0, 100));
        Drag(yard, finger: 1, Display.Size * 0.7f, new Vector2(150, 0));

        yard.Player.isPause = duringPause;
        Action<int> letGo = duringPause ? screen.Lift : screen.Cancel;
        letGo(0);
        letGo(1);
        // These frames pass with the pause still on, so a lifted finger is gone before play
        // resumes.
        yard.Game.Step(3);
        yard.Player.isPause = false;
        yard.Game.Run(1);

        // The view is read twice, a second apart: a finger that still held on would keep turning
        // it. The range below shows that the drag had turned it at all.
        var yaw = yard.Rig.mouseX;
        yard.Game.Run(1);
        Assert.InRange(yaw, 1, 20);
        Assert.Equal(yaw, yard.Rig.mouseX, tolerance: 0.01f);
        Assert.Equal(Vector3.Zero, yard.Player.directionVector);

        // A new finger must be able to take the stick, which a finger never let go would still
        // occupy.
        Drag(yard, finger: 2, Display.Size * 0.2f, new Vector2(0, 100));
        Assert.True(yard.Player.hasMoveButtonPressed);
    }

    /// <summary>
    /// Two presses in separate frames: the first sets where the finger starts, the second is seen
    /// as its movement.
    /// </summary>
    private static void Drag(CharacterYard yard, int finger, Vector2 from, Vector2 by)
    {
        yard.Game.Devices.TouchScreen.Press(finger, from);
        yard.Game.Step();
        yard.Game.Devices.TouchScreen.Press(finger, from + by);
        yard.Game.Step();
    }
}
