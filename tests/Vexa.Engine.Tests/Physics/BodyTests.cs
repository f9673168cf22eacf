/*
 * Checks how rigid bodies fall, rest, take forces and collide. Each test builds a small scene with
 * the helpers of PhysicsTest, lets the game run and then looks at position, velocity or the
 * collisions that a Witness recorded. Forward is positive z, and a physics step lasts 0.02 seconds
 * against 1/60 for a frame, which explains many of the numbers.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void A_crate_lands_once_rests_and_falls_when_its_support_goes()
    {
        Ground();
        // The shelf's top is at height 2. The crate's collider sits half a unit above its origin,
        // so at rest its position is the height of its underside.
        var shelf = Box(new(0, 1.5f, 0), new(3, 1, 3));
        var crate = Carry(Place(new BoxCollider { Center = new(0, 0.5f, 0) }, new(0, 4, 0)));
        var witness = crate.SceneObject.Add<Witness>();

        Game.RunUntil(() => IsAtRest(crate));
        AssertNear(new(0, 2, 0), crate.Transform.Position, within: 0.03f);
        Push(crate, Vector3.Right);
        Game.Run(3);
        // Neither resting nor the push may report the same contact again.
        Assert.Same(shelf, Assert.Single(witness.Collisions));

        shelf.SceneObject.Remove();
        Game.Run(2);
        AssertNear(Vector3.Zero, crate.Transform.Position, within: 0.05f);
    }

    [Fact]
    public void A_body_moves_evenly_from_frame_to_frame_and_follows_a_position_write()
    {
        var body = Carry(Box(Vector3.Zero, Vector3.One));
        (body.HasGravity, body.Velocity) = (false, 6 * Vector3.Right);
        Game.Step(3);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Transform.Position;
            Game.Step();
            // At speed 6 a frame covers 0.1 but a physics step 0.12, so the position must be
            // smoothed between steps to move evenly.
            AssertNear(before + 0.1f * Vector3.Right, body.Transform.Position, within: 0.005f);
        }

        body.Transform.Position = new(0, 9, 0);
        Game.Step(6);
        AssertNear(new(0.6f, 9, 0), body.Transform.Position, within: 0.15f);
    }

    [Fact]
    public void A_force_lasts_one_step_and_kinematic_bodies_keep_only_their_velocity()
    {
        var body = Carry(Box(Vector3.Zero, Vector3.One), kinematic: true);
        (body.HasGravity, body.Mass) = (false, 2);
        Push(body, 1000 * Vector3.Up);
        body.Velocity = Vector3.Forward;
        Game.Run(0.1f);
        // A kinematic body neither moves by its velocity nor saves up the push, but the velocity
        // is still there once it turns dynamic.
        Assert.Equal(Vector3.Zero, body.Transform.Position);

        body.Kinematic = false;
        Push(body, 100 * Vector3.Right);
        body.PushFromBlast(400, center: 3 * Vector3.Up, radius: 4);
        Game.Run(0.1f);

        // The push gives 100 * 0.02 / 2 = 1 to the right. The blast is 3 away with radius 4, so a
        // quarter of 400 acts and gives 1 downwards. Forces that lasted all five steps would give
        // 5.
        AssertNear(new(1, -1, 1), body.Velocity, within: 0.02f);
    }

    /// <summary>
    /// At speed 100 a body covers 2 units in one step, far more than the wall's 0.05, so checking
    /// for overlap at the end of each step would miss it.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1f, 20, 1)]
    [InlineData(true, 0.1f, 100, 1)]
    [InlineData(false, 0.012f, 8, 1)]
    [InlineData(false, 0.012f, 60, 1)]
    [InlineData(false, 0.012f, 8, 0.02f)]
    [InlineData(false, 0.012f, 60, 0.02f)]
    public void Small_fast_things_do_not_pass_through_a_thin_wall(bool round, float size, float speed, float mass)
    {
        Ground();
        Wall(2.03f, thickness: 0.05f);
        var body = Carry(Place(Pellet(round, size), Vector3.Up));
        body.Mass = mass;
        var witness = body.SceneObject.Add<Witness>();
        (body.Velocity, body.Spin) = (speed * Vector3.Forward, new(300, 500, 0));

        Game.Run(2);

        Assert.True(body.Transform.Position is { Z: < 2.03f, Y: > -0.01f }, $"It ended at {body.Transform.Position}.");
        Assert.NotEmpty(witness.Collisions);
    }

    [Fact]
    public void A_blast_does_not_throw_a_sleeping_body_through_a_wall()
    {
        Ground();
        Wall(0.6f, thickness: 0.1f);
        var gun = Carry(Box(new(0, 0.1f, 0), new(0.6f, 0.2f, 0.1f)));
        Game.RunUntil(() => IsAtRest(gun));

        // About four fifths of the force reaches the gun, which must wake and still be stopped by
        // the wall in front of it.
        gun.PushFromBlast(5000, center: new(0, 0.2f, -1), radius: 5);
        Game.Run(1);

        Assert.True(gun.Transform.Position is { Z: < 0.6f, Y: > 0 }, $"It ended at {gun.Transform.Position}.");
    }

    [Theory]
    [InlineData(true, 2.02f)]
    [InlineData(true, 2.19f)]
    [InlineData(false, 2.19f)]
    public void A_body_that_turns_dynamic_in_a_wall_comes_out_gently_on_the_near_side(bool round, float z)
    {
        Ground();
        var wall = Wall(2);
        var grenade = Carry(Place(Pellet(round, 0.1f), new(0, 1, 1.8f)), kinematic: true);
        var witness = grenade.SceneObject.Add<Witness>();
        // The steps at 1.8 let the engine see the grenade in front of the wall before it is put
        // inside.
        Game.Run(0.1f);

        grenade.Transform.Position = new(0, 1, z);
        grenade.Kinematic = false;
        Game.Run(2);

        // It must rest against the near face at 2, less its half size of 0.05, and not be flung
        // away.
        AssertNear(new(0, 0.05f, 1.95f), grenade.Transform.Position, within: 0.1f);
        Assert.Same(wall, witness.Collisions[0]);
    }

    [Fact]
    public void A_kinematic_body_shoves_a_sleeping_one()
    {
        Ground();
        var crate = Carry(Box(new(0, 0.5f, 2), Vector3.One));
        var plough = Carry(Box(new(0, 0.5f, 0), Vector3.One), kinematic: true);
        Game.RunUntil(() => IsAtRest(crate));

        for (var frame = 0; frame < 120; frame++)
        {
            plough.Transform.Position += Vector3.Forward / 40;
            Game.Step();
        }

        // The plough covers 3 units, which puts its front at 3.5 and the centre of a crate
        // touching it at 4.
        Assert.InRange(crate.Transform.Position.Z, 3.8f, 4.5f);
    }

    private static Collider Pellet(bool round, float size) =>
        round ? new SphereCollider { Radius = size / 2 } : new BoxCollider { Size = new(size) };
}
