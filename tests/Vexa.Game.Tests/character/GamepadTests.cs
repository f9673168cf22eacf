/*
 * Checks that gamepad buttons do what their keys do, and that a pad lost during play leaves no
 * input stuck. The pad is simulated by setting buttons and axes on the test devices, which hold
 * their values until they are set again. Losing it therefore means returning them to rest, which
 * PullOut does.
 */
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
        // Key and button get a yard of their own, so the effect of the first cannot pass for that
        // of the second.
        foreach (var pressed in (Key[])[key, button])
        {
            using var yard = new CharacterYard();
            Assert.False(Deeds[key](yard.Player));

            yard.Game.Press(pressed);
            // The button is still down when the deed is checked, and 0.2 seconds is short enough
            // to find a jump in the air.
            yard.Game.Run(0.2f);
            Assert.True(Deeds[key](yard.Player), $"{pressed} did nothing.");
        }
    }

    [Fact]
    public void A_gamepad_pulled_out_mid_play_lets_go_of_everything_and_works_again_once_back()
    {
        using var play = new Kitted(Armoury.Rifle, Armoury.Pistol);
        var (game, player, camera) = (play.Game, play.Player, play.Player.CameraController);
        var rounds = play.EntryOf(Armoury.Rifle).Script!.ActiveAttack;

        var before = (player.Transform.Position, camera.mouseX, rounds.curAmmo);
        Deflect(game, (Axes.LeftStickY, 1), (Axes.RightStickX, 1), (Axes.RightTrigger, 1));
        game.Run(0.5f);
        Assert.True(rounds.curAmmo < before.curAmmo && camera.mouseX != before.mouseX, "The pad neither fires nor turns.");
        PullOut(game);
        // Movement may run out for half a second. After that, place, turn and ammunition must stay
        // exactly the same for a full second.
        game.Run(0.5f);
        var still = (player.Transform.Position, camera.mouseX, rounds.curAmmo);
        game.Run(1);
        Assert.Equal(still, (player.Transform.Position, camera.mouseX, rounds.curAmmo));

        // The wheel is held open and its stick points at the pistol when the pad goes.
        game.Press(Key.Gamepad4);
        game.Step(2);
        Assert.True(play.Inventory.inventoryIsOpened);
        Deflect(game, (Axes.RightStickX, 1), (Axes.RightStickY, -1));
        // One step lets the wheel see the stick's direction before the pad goes.
        game.Step();
        // Button and stick return to rest with no step between, so the wheel sees both at once. It
        // must close on the pistol chosen a step earlier, and not lose the choice because the
        // stick is centred.
        PullOut(game);
        game.Run(2);
        Assert.False(play.Inventory.inventoryIsOpened);
        Assert.False(camera.cameraPause);
        Assert.Equal("Pistol", play.InHand);

        Deflect(game, (Axes.LeftStickY, 1));
        game.Run(0.5f);
        Assert.True(Vector3.Distance(still.Position, player.Transform.Position) > 0.5f, "The pad that is back moves nothing.");
    }

    private static void Deflect(TestGame game, params (string Axis, float Value)[] axes)
    {
        foreach (var (axis, value) in axes) game.Devices.SetAxis(axis, value);
    }

    /// <summary>Reports what the desktop reports of a pad that is no longer there: every button up, every axis at rest.</summary>
    private static void PullOut(TestGame game)
    {
        // Counting through the buttons relies on their enum values being consecutive.
        for (var button = Key.Gamepad0; button <= Key.Gamepad19; button++) game.Release(button);
        foreach (var axis in Axes.Gamepad) game.Devices.SetAxis(axis, 0);
    }
}
