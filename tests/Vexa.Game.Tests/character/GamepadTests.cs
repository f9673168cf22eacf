using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class GamepadTests
{
    /// <summary>What each key of the keyboard is seen to do.</summary>
    private static readonly Dictionary<Key, Func<Controller, bool>> Deeds = new()
    {
        [Key.C] = player => player.TypeOfCamera == CameraType.FirstPerson,
        [Key.LeftControl] = player => player.isCrouch,
        [Key.LeftShift] = player => player.isSprint,
        [Key.Space] = player => player.isJump,
    };

    [Theory]
    [InlineData(Key.C, Key.Gamepad9)]
    [InlineData(Key.LeftControl, Key.Gamepad1)]
    [InlineData(Key.LeftShift, Key.Gamepad8)]
    [InlineData(Key.Space, Key.Gamepad0)]
    public void A_gamepad_button_does_what_its_key_does(Key key, Key button)
    {
        foreach (var pressed in (Key[])[key, button])
        {
            using var yard = new CharacterYard();
            Assert.False(Deeds[key](yard.Player));

            yard.Game.Press(pressed);
            yard.Game.Run(0.2f);
            Assert.True(Deeds[key](yard.Player), $"{pressed} did nothing.");
        }
    }
}
