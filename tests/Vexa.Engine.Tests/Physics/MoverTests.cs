/*
 * Checks how CharacterMover deals with stairs, slopes, walls, ceilings and overlaps. The
 * constructor places one mover on the ground for each test, and Walk drives it frame by frame,
 * either through Move or by writing its position as root motion does. Expected positions follow
 * from the geometry, with Radius and Skin as the gap to a wall.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class MoverTests : PhysicsTest
{
    private const float Radius = 0.35f;
    private const float Skin = 0.01f;

    private readonly CharacterMover mover;

    public MoverTests()
    {
        Ground();
        // The capsule's lowest point is 0.51 - 0.5 = 0.01 above the origin, exactly the skin, so a
        // mover on the ground has height 0.
        mover = Place(new CharacterMover { Radius = Radius, Height = 1, Skin = Skin, Center = new(0, 0.51f, 0) }, Vector3.Zero);
    }

    private Vector3 Position => mover.Transform.Position;

    [Theory]
    [InlineData(0.18f, 0.3f, 4, false)]
    [InlineData(0.18f, 0.3f, 4, true)]
    [InlineData(0.25f, 0.28f, 1, true)]
    [InlineData(0.25f, 0.28f, 8, false)]
    [InlineData(0.4f, 0.6f, 1, false)]
    [InlineData(0.4f, 0.6f, 6, true)]
    public void Climbs_stairs_at_full_speed(float rise, float tread, float speed, bool byRootMotion)
    {
        for (var step = 0; step < 8; step++)
            Box(new(0, (step + 0.5f) * rise, 11 + step * tread), new(3, rise, 20));

        Walk(speed * Vector3.Forward, seconds: 8 / speed, byRootMotion);

        AssertNear(new(0, 8 * rise, 8), Position, within: 0.2f);
    }

    [Theory]
    [InlineData(20, false, true)]
    [InlineData(45, false, true)]
    [InlineData(35, true, true)]
    [InlineData(55, false, false)]
    [InlineData(55, true, false)]
    public void Climbs_and_stands_on_slopes_up_to_its_limit(float degrees, bool byRootMotion, bool climbs)
    {
        // The collider's top face passes through the pivot, so the turned ramp leaves the ground
        // at z = 1. Four units of walking cover 3 of it, which at 45 degrees means a height of 3.
        var ramp = Place(new BoxCollider { Size = new(4, 1, 40), Center = new(0, -0.5f, 0) }, new(0, 0, 1));
        ramp.Transform.Turn(new(-degrees, 0, 0));

        Walk(4 * Vector3.Forward, seconds: 1, byRootMotion);
        // Gravity alone acts here, so a mover that slid on a slope it can climb would lose height.
        Walk(Vector3.Zero, seconds: 1);

        if (climbs) AssertNear(new(0, 3 * Maths.Tan(degrees), 4), Position, within: 0.2f);
        else Assert.InRange(Position.Y, -0.01f, 0.05f);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void Slides_along_a_wall_of_many_blocks(float height, bool byRootMotion)
    {
        for (var x = -2; x < 12; x++)
            Box(new(x, height / 2, 2.05f), new(1, height, 0.1f));

        Walk(new(4, 0, 6), seconds: 2, byRootMotion);

        AssertNear(new(8, 0, 2 - Radius - Skin), Position, within: 0.05f);
    }

    [Theory]
    [InlineData(4.8f)]
    [InlineData(5.3f)]
    public void Any_move_pushes_out_of_a_wall(float z)
    {
        Wall(5, thickness: 2);
        mover.Transform.Position = new(0, 0, z);

        // The move itself leads down, so the way out must come from resolving the overlap, even
        // with the centre inside the wall at 5.3.
        mover.Move(0.1f * Vector3.Down);

        AssertNear(new(0, 0, 5 - Radius - Skin), Position, within: 0.01f);
    }

    [Fact]
    public void Passes_its_own_parts_triggers_and_litter_but_not_another_mover()
    {
        Carry(Place(new BoxCollider(), new(0, 0.5f, 0.3f), mover.Transform), kinematic: true);
        Wall(1).Trigger = true;
        // This small box is kinematic and could not be pushed aside, so it has to be ignored.
        Carry(Box(new(0, 0.5f, 2), new Vector3(0.1f)), kinematic: true);
        Place(new CharacterMover { Radius = 0.5f }, new(0, 1, 5));

        Walk(4 * Vector3.Forward, seconds: 2);

        AssertNear(new(0, 0, 4.5f - Radius - Skin), Position, within: 0.01f);
    }

    [Fact]
    public void Stops_at_a_ceiling_and_lands_from_any_height()
    {
        Box(new(0, 3.05f, 0), new(4, 0.1f, 4));

        mover.Move(50 * Vector3.Up);
        // The ceiling is at 3 and the capsule's top 1.01 above the origin. With the skin that
        // leaves 1.98, reached in a single long move.
        AssertNear(new(0, 2 - 2 * Skin, 0), Position);

        mover.Move(50 * Vector3.Down);
        AssertNear(Vector3.Zero, Position);
    }

    private void Walk(Vector3 velocity, float seconds, bool byRootMotion = false)
    {
        // Rounding keeps a float quotient just off a whole number from adding or losing a frame.
        for (var frame = 0; frame < MathF.Round(seconds / TestGame.FrameTime); frame++)
        {
            if (byRootMotion) mover.Transform.Position += velocity * TestGame.FrameTime;
            else mover.Move(velocity * TestGame.FrameTime);
            // This second move also settles a position written by root motion. The fall per frame
            // is constant and does not build up.
            mover.Move(Physics.Gravity * TestGame.FrameTime);
        }
    }
}
