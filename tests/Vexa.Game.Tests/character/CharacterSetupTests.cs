/*
 * Checks how a character copes with its set-up: camera modes that are not allowed, and missing
 * bindings, bones or camera. The faults are put in through CharacterYard's arrange callback or
 * options, which take effect before the character wakes, and the tests then play on to see that it
 * still behaves. Errors that a case provokes are announced to the yard beforehand. A last test
 * covers where a spawn zone places characters.
 */
using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class CharacterSetupTests
{
    /// <summary>
    /// A top-down view without constant aim is reported as ThirdPerson with tdModeLikeTp set. A
    /// disallowed top-down gives way to first person and the reverse, and third person is taken
    /// when neither is allowed.
    /// </summary>
    [Theory]
    [InlineData(CameraType.TopDown, true, true, true, CameraType.TopDown, false)]
    [InlineData(CameraType.TopDown, true, true, false, CameraType.ThirdPerson, true)]
    [InlineData(CameraType.TopDown, true, false, true, CameraType.FirstPerson, false)]
    [InlineData(CameraType.FirstPerson, false, true, true, CameraType.TopDown, false)]
    [InlineData(CameraType.FirstPerson, false, false, true, CameraType.ThirdPerson, false)]
    public void Starts_in_the_nearest_mode_that_is_allowed(
        CameraType wanted, bool firstPerson, bool topDown, bool topDownAims, CameraType mode, bool likeThirdPerson)
    {
        using var yard = new CharacterYard(wanted, player =>
            player.CameraParameters = new() { activeFP = firstPerson, activeTD = topDown, alwaysTDAim = topDownAims });

        Assert.Equal((mode, likeThirdPerson), (yard.Player.TypeOfCamera, yard.Player.tdModeLikeTp));
    }

    [Fact]
    public void Without_bindings_the_character_is_reported_and_stands_still()
    {
        using var yard = new CharacterYard(options: new RuntimeOptions(), expectedError: "[Project Settings]");
        yard.Game.Hold(Key.MouseLeft, seconds: 1);

        // One error in over two seconds of play shows that the lack is reported once and not on
        // each frame.
        Assert.Single(yard.Game.Log.Errors);
        Assert.True(yard.Position.Length() < 0.05f);
    }

    [Fact]
    public void Missing_bones_are_reported_and_play_goes_on()
    {
        using var yard = new CharacterYard(expectedError: "Missing component", arrange: player =>
        {
            player.BodyObjects = new BodyObjects();
            // Covers two kinds of bad entry: an empty one, and a bone that has neither collider
            // nor rigid body.
            player.BodyParts = [null, new SceneObject("Bone without a body", player.Transform).Transform];
        });

        // Walking, changing the camera and dying are played in turn, so that missing bones are met
        // in each.
        yard.Game.Hold(Key.W, seconds: 1);
        yard.NextCameraMode();
        yard.Player.PlayerHealth = 0;
        yard.Game.Step();

        Assert.Contains(yard.Game.Log.Errors, error => error.Contains("[Hips]"));
        Assert.False(yard.Player.Enabled);
    }

    [Fact]
    public void Without_a_camera_the_character_still_walks()
    {
        using var yard = new CharacterYard(CameraType.FirstPerson, player =>
        {
            // "View" is the child on which the yard puts the camera controller, so the yard's Rig
            // must not be used in this test.
            player.Transform.Find("View")!.SceneObject.RemoveNow();
            player.Get<InventoryManager>()!.Enabled = false;
        });
        yard.Game.Hold(Key.W, seconds: 1);

        Assert.True(yard.Position.Z > 1);
    }

    [Fact]
    public void Spawn_points_spread_along_the_world_axes_and_lie_on_the_floor()
    {
        using var yard = new CharacterYard();
        var zone = new SceneObject("Zone").Add<SpawnZone>();
        // The turn of 45 degrees must have no effect: the points stay at Z = 0 and spread along X
        // over 20 ± 4 / 2, which is 18 to 22. The zone's height of 0.5 is dropped too, as the
        // floor is at 0.
        zone.Transform.SetPose(new Vector3(20, 0.5f, 0), Quaternion.FromYaw(45));
        zone.Transform.LocalScale = new Vector3(4, 1, 0);

        var points = Enumerable.Range(0, 50).Select(_ => SpawnPosition(zone)).ToList();

        Assert.All(points, point => Assert.True(Helper.Within(point with { X = 0 }, Vector3.Zero, 0.001f)));
        Assert.InRange(points.Min(point => point.X), 18, 18.5f);
        Assert.InRange(points.Max(point => point.X), 21.5f, 22);
    }
}
