/*
 * Checks the helpers that turn key and gamepad codes into keys and axes, read an axis as a button,
 * clamp angles and set layers. The converters write through a ref argument, so the tests give it a
 * neutral value first and look at what is left in it. Only the axis and layer tests need a running
 * TestGame.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class HelperTests
{
    [Theory]
    [InlineData(Helper.KeyBoardCodes.LeftMouseButton, Key.MouseLeft)]
    [InlineData(Helper.KeyBoardCodes.M, Key.M)]
    [InlineData(Helper.KeyBoardCodes._0, Key.Digit0)]
    [InlineData(Helper.KeyBoardCodes.RightArrow, Key.Right)]
    [InlineData((Helper.KeyBoardCodes)53, Key.None)]
    public void Key_codes_become_the_key_of_the_same_name(Helper.KeyBoardCodes code, Key expected)
    {
        var key = Key.None;
        // For code 53 the key has to end as None, the value it began with.
        Helper.ConvertKeyCodes(ref key, code);
        Assert.Equal(expected, key);
    }

    [Theory]
    [InlineData(Helper.GamepadCodes.JoystickButton19, Key.Gamepad19, "")]
    [InlineData(Helper.GamepadCodes._4thAxis, Key.None, "Gamepad 4th axis")]
    [InlineData((Helper.GamepadCodes)39, Key.None, "")]
    public void A_gamepad_code_is_a_button_or_an_axis(Helper.GamepadCodes code, Key expectedKey, string expectedAxis)
    {
        var (key, axis) = (Key.None, "");
        // Both converters get the same code. A button leaves the axis empty, an axis leaves the
        // key at None, and code 39 leaves both as they were.
        Helper.ConvertGamepadCodes(ref key, code);
        Helper.ConvertAxes(ref axis, code);
        Assert.Equal((expectedKey, expectedAxis), (key, axis));
    }

    [Theory]
    [InlineData(Words.GetKeyDown, Helper.AxisButtonValue.Both, "x....x.")]
    [InlineData(Words.GetKey, Helper.AxisButtonValue.Both, "xx.x.xx")]
    [InlineData(Words.GetKeyDown, Helper.AxisButtonValue.Plus, "......x")]
    public void An_axis_counts_again_only_after_it_has_come_to_rest(
        string type, Helper.AxisButtonValue direction, string expected)
    {
        using var game = new TestGame();
        // The latch lives across all seven readings. For GetKeyDown the first -0.8 counts, -0.3 is
        // not yet rest, and only the 0 frees it for the next -0.8; the jump to 0.8 passes no rest
        // and so does not count.
        var latch = new bool[1];

        // Select is lazy: the frames are stepped when string.Concat walks the readings, once and
        // in order. Walking them again would step the game further with a used latch.
        var readings = ((float[])[-0.8f, -0.8f, -0.3f, -0.8f, 0, -0.8f, 0.8f]).Select(value =>
        {
            game.Devices.SetAxis(Axes.PadX, value);
            game.Step();
            return Helper.CheckGamepadAxisButton(0, [Axes.PadX], latch, type, direction) ? 'x' : '.';
        });

        Assert.Equal(expected, string.Concat(readings));
    }

    /// <summary>
    /// 725 loses two turns and gives 5, and -400 gains one and gives -40. 350 is no whole turn, so
    /// it is cut to 60 and not read as -10. The last row is so large that taking 360 from the float
    /// changes nothing, so a loop of single subtractions would not end.
    /// </summary>
    [Theory]
    [InlineData(725, 5)]
    [InlineData(-400, -40)]
    [InlineData(350, 60)]
    [InlineData(360f * (1L << 40), 0)]
    public void Angles_are_clamped_after_whole_turns_are_taken_off(float angle, float expected) =>
        Assert.Equal(expected, Helper.ClampAngle(angle, -60, 60));

    [Theory]
    [InlineData(LayerName.Character, GameLayer.Character, GameLayer.Head)]
    [InlineData(LayerName.Enemy, GameLayer.Enemy, GameLayer.Enemy)]
    public void Only_the_character_layer_spares_the_head(string name, int bodyLayer, int headLayer)
    {
        using var game = new TestGame();
        var body = new SceneObject("Body");
        // The head has its own layer before the call; the Character row must keep it, while the
        // Enemy row overwrites it.
        var head = new SceneObject("Head", body.Transform) { Layer = GameLayer.Head };

        Helper.ChangeLayersRecursively(body.Transform, name);

        Assert.Equal((bodyLayer, headLayer), (body.Layer, head.Layer));
    }
}
