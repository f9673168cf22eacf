/*
 * Drives a character in a small yard by key presses or direct calls, then reads back its stance
 * flags, its position and the centre of its capsule. Each test builds its own CharacterYard and
 * disposes it on leaving, so no stance carries over to the next. The multiplayerCrouch flag serves
 * as the report of a change: a test clears it, lets the game run and looks whether it has been set
 * again.
 */
using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class StanceTests
{
    [Fact]
    public void A_first_person_crouch_sinks_once_and_reports_only_real_changes()
    {
        using var yard = new CharacterYard(CameraType.FirstPerson);
        var player = yard.Player;
        player.projectSettings.PressCrouchButton = false;

        Assert.True(Reports(player.ActivateCrouch));
        Assert.False(Reports(player.ActivateCrouch));
        // The second ActivateCrouch must not sink him further, so the drop is one CrouchHeight and
        // not two.
        Assert.Equal(-player.CrouchHeight, yard.Position.Y, tolerance: 0.03f);

        Assert.True(Reports(player.DeactivateCrouch));
        Assert.False(Reports(player.DeactivateCrouch));
        Assert.Equal(0, yard.Position.Y, tolerance: 0.03f);

        // Clears the flag before the change, since one left over from the call before would make a
        // repeated crouch look like a new one.
        bool Reports(Action change)
        {
            player.multiplayerCrouch = false;
            change();
            yard.Game.Run(1);
            return player.multiplayerCrouch;
        }
    }

    [Fact]
    public void A_held_crouch_wins_over_a_held_sprint()
    {
        using var yard = new CharacterYard();
        yard.Game.Press(Key.LeftShift);
        yard.Game.Press(Key.LeftControl);
        yard.Game.Step();

        // Cleared after the step in which the crouch began, so a flag found later could only come
        // from the two seconds in which both keys stay down.
        yard.Player.multiplayerCrouch = false;
        yard.Game.Run(2);

        Assert.Equal((true, false, false), (yard.Player.isCrouch, yard.Player.isSprint, yard.Player.multiplayerCrouch));
    }

    [Fact]
    public void Under_a_low_ceiling_a_sprint_waits_until_there_is_room_to_stand()
    {
        using var yard = new CharacterYard();
        var ceiling = CharacterYard.Ceiling(2);
        yard.Game.Hold(Key.LeftControl, seconds: 1.5f);
        yard.Game.Press(Key.LeftShift);
        yard.Game.Run(0.5f);
        Assert.Equal((true, false), (yard.Player.isCrouch, yard.Player.isSprint));

        // Shift is still down, so one step without the ceiling has to end the crouch and start the
        // sprint together.
        ceiling.RemoveNow();
        yard.Game.Step();
        Assert.Equal((false, true), (yard.Player.isCrouch, yard.Player.isSprint));
    }

    [Fact]
    public void Changing_the_camera_while_crouched_leaves_the_capsule_where_it_belongs()
    {
        using var yard = new CharacterYard();
        yard.Player.projectSettings.PressCrouchButton = false;
        yard.Game.Tap(Key.LeftControl);

        yard.NextCameraMode();
        Assert.Equal(1.01f, yard.Player.CharacterController.Center.Y, precision: 3);

        // The second change ends the crouch, and the capsule's centre has to come down with it,
        // from 1.01 to 0.51.
        yard.NextCameraMode();
        Assert.False(yard.Player.isCrouch);
        Assert.Equal(0.51f, yard.Player.CharacterController.Center.Y, precision: 3);
    }
}
