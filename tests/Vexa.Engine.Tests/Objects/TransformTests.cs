/*
 * Checks that transforms keep their pose through changes of parent, remember Euler angles as
 * written and do not mistake a repeated write for one without effect. World values are read back
 * after each series of writes and compared exactly, or within a small tolerance where rounding
 * adds up.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class TransformTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Changing_parent_again_and_again_keeps_the_world_pose()
    {
        var hand = new SceneObject("hand", new SceneObject("body").Transform).Transform;
        hand.Root.SetPose(new Vector3(40, 2, -30), Quaternion.FromEuler(10, 130, 20));
        // Uneven scale under a rotated child is the hard case, since the combined matrix is
        // skewed.
        hand.Root.LocalScale = new Vector3(2, 0.5f, 3);
        hand.SetLocalPose(Vector3.One, Quaternion.FromEuler(70, -15, 5));
        var (position, rotation) = (new Vector3(41, 3, -29), Quaternion.FromEuler(5, 6, 7));
        var gun = new SceneObject("gun").Transform;
        gun.SetPose(position, rotation);

        // The odd count leaves the gun under the hand, so the world pose is read through that
        // parent.
        for (var i = 0; i < 1001; i++)
            gun.Parent = i % 2 == 0 ? hand : null;

        Assert.InRange(Vector3.Distance(position, gun.Position), 0, 0.002f);
        Assert.InRange(Maths.Angle(rotation, gun.Rotation), 0, 0.05f);
        Assert.InRange(Vector3.Distance(Vector3.One, gun.Scale), 0, 1e-4f);
    }

    [Fact]
    public void A_barrel_spins_about_x_past_the_vertical()
    {
        var barrel = new SceneObject("barrel").Transform;
        for (var i = 0; i < 10; i++)
            barrel.LocalEulerAngles += new Vector3(50, 0, 0);
        Assert.Equal(new Vector3(140, 0, 0), barrel.LocalEulerAngles);

        // An empty turn drops the remembered angles, and the same rotation then reads as (40, 180,
        // 180).
        barrel.Turn(Vector3.Zero);
        Assert.InRange(Vector3.Distance(new Vector3(40, 180, 180), barrel.LocalEulerAngles), 0, 0.01f);
    }

    [Fact]
    public void A_pose_written_again_as_it_stands_follows_the_parent_and_keeps_the_sign_of_a_zero()
    {
        var arm = new SceneObject("arm").Transform;
        var hand = new SceneObject("hand", arm).Transform;
        hand.SetLocalPose(Vector3.UnitX, Quaternion.Identity);
        // Reading the world position before the arm moves would expose a stored value that is not
        // renewed.
        Assert.Equal(Vector3.UnitX, hand.Position);

        arm.Position = new Vector3(0, 5, 0);
        hand.SetLocalPose(Vector3.UnitX, Quaternion.Identity);
        Assert.Equal(new Vector3(1, 5, 0), hand.Position);

        hand.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        // Negative zero equals zero, so a plain comparison would skip this write.
        hand.SetLocalPose(new Vector3(-0f, 0, 0), Quaternion.Identity);
        Assert.True(float.IsNegative(hand.LocalPosition.X));
    }
}
