/*
 * Checks how the character moves: speed and heading by gait, walls, slopes of approach, jumps,
 * ceilings, foot placement and noise. The tests hold keys or a stick in a CharacterYard and
 * compare where the body ends up after a set time. Obstacles are mostly added in the arrange
 * callback, before the character wakes; where one must appear at a certain moment, it is added
 * during play. The character starts at the origin facing +Z, on a floor at height 0.
 */
using static Brontel.Vexa.Scripts.CharacterHelper;

namespace Brontel.Vexa.Game.Tests;

public sealed class LocomotionTests
{
    /// <summary>
    /// Forward and sideways together keep the forward speed of 4 and do not add up to more.
    /// Sideways and backward steps are slower, at 3.
    /// </summary>
    [Theory]
    [InlineData(4, 0, Key.W)]
    [InlineData(4, 45, Key.W, Key.D)]
    [InlineData(3, -90, Key.A)]
    [InlineData(3, 180, Key.S)]
    [InlineData(8, 0, Key.W, Key.LeftShift)]
    [InlineData(2, 0, Key.W, Key.LeftControl)]
    public void First_person_moves_at_the_speed_of_its_gait(float speed, float heading, params Key[] keys)
    {
        using var yard = new CharacterYard(CameraType.FirstPerson);
        foreach (var key in keys) yard.Game.Press(key);
        yard.Game.Run(2);

        var start = yard.Position;
        // After two seconds to reach full speed, exactly one second is measured, so the distance
        // equals the speed.
        yard.Game.Run(1);

        var travel = (yard.Position - start).Flat;
        Assert.Equal(speed, travel.Length(), tolerance: 0.1f);
        // The difference is wrapped, so a heading of 180 also matches a travel of -179.
        Assert.Equal(0, Maths.AngleDifference(heading, travel.Yaw), tolerance: 3f);
    }

    [Theory]
    [InlineData(Axes.LeftStickY, 1, 0)]
    [InlineData(Axes.LeftStickX, 1, 90)]
    [InlineData(Axes.LeftStickY, -1, 180)]
    public void Third_person_walks_the_way_the_stick_points(string axis, float value, float heading)
    {
        using var yard = new CharacterYard();
        yard.Game.Push(axis, value, seconds: 4);

        Assert.True(yard.Position.Length() > 3);
        Assert.Equal(0, Maths.AngleDifference(heading, yard.Player.Transform.Forward.Yaw), tolerance: 10f);
    }

    [Theory]
    [InlineData(CameraType.ThirdPerson, 0.55f)]
    [InlineData(CameraType.ThirdPerson, 3)]
    [InlineData(CameraType.FirstPerson, 0.55f)]
    [InlineData(CameraType.TopDown, 3)]
    public void A_wall_stops_a_sprint(CameraType mode, float height)
    {
        // Half the height as the centre stands the wall on the floor, with its near face at Z =
        // 4.75. The low wall of 0.55 must stop a sprint as well and not be climbed like a step.
        using var yard = new CharacterYard(mode, _ => CharacterYard.Block(new(0, height / 2, 5), new(100, height, 0.5f)));
        yard.Game.Press(Key.LeftShift);
        yard.Game.Hold(Key.W, seconds: 4);

        // The lower bound proves that the character did run up to the wall, the upper one that its
        // centre stays short of the face.
        Assert.InRange(yard.Position.Z, 2.5f, 4.6f);
    }

    /// <summary>The wall runs along the way out, just left of the character, and the view turns towards it.</summary>
    [Theory]
    [InlineData(CameraType.ThirdPerson, 300, 0, true)]
    [InlineData(CameraType.FirstPerson, 100, 0, true)]
    [InlineData(CameraType.FirstPerson, 100, 1.2f, false)]
    public void A_wall_met_at_a_slant_is_slid_along_unless_it_hangs_over_the_mover(
        CameraType mode, int lookLeft, float bottom, bool slides)
    {
        // The wall's right face is at X = -0.4, close beside the character. With a bottom of 1.2
        // it hangs clear of the legs but not of the upper body, and then the character must stop.
        using var yard = new CharacterYard(mode, _ => CharacterYard.Block(new(-0.9f, bottom + 1.5f, 0), new(1, 3, 40)));
        yard.Game.Look(right: -lookLeft, up: 0);
        yard.Game.Run(0.5f);

        yard.Game.Hold(Key.W, seconds: 3);

        Assert.Equal(slides, yard.Position.Flat.Length() > 3);
    }

    [Fact]
    public void A_pause_stops_root_motion()
    {
        using var yard = new CharacterYard();
        yard.Game.Press(Key.W);
        yard.Game.Run(1);

        // W is still held, so nothing but the pause can stop the walk; the position must not
        // change at all.
        yard.Player.isPause = true;
        var pausedAt = yard.Position;
        yard.Game.Run(1);

        Assert.Equal(pausedAt, yard.Position);
    }

    /// <summary>
    /// Under the ceiling of 3.5 the jump is refused, and a note says why. The one at 4.3 still
    /// permits a jump, and the one at 20 is out of reach.
    /// </summary>
    [Theory]
    [InlineData(20, 2)]
    [InlineData(4.3f, 2.35f)]
    [InlineData(3.5f, 0)]
    public void A_jump_rises_as_far_as_the_ceiling_allows_and_lands(float ceiling, float top)
    {
        using var yard = new CharacterYard(arrange: _ => CharacterYard.Ceiling(ceiling));
        yard.Game.Tap(Key.Space);

        var highest = 0f;
        // The comparison with 0 is true each time, since the maximum starts at 0. It is there so
        // that the peak is updated at every check, and the end of the jump decides when to stop.
        yard.Game.RunUntil(() => (highest = MathF.Max(highest, yard.Position.Y)) >= 0 && !yard.Player.isJump, within: 3);

        Assert.Equal(top, highest, tolerance: 0.12f);
        Assert.Equal(top == 0, yard.Game.Log.Notes.Exists(note => note.Contains("ceiling is too low")));
    }

    [Fact]
    public void A_jump_onto_a_high_box_comes_down_on_it()
    {
        using var yard = new CharacterYard(CameraType.FirstPerson);
        yard.Game.Tap(Key.Space);
        yard.Game.RunUntil(() => yard.Position.Y > 1.8f);

        // The box has its top at 1.7 and appears while the feet are above 1.8, so it is beneath
        // the character and does not overlap it.
        CharacterYard.Block(new Vector3(0, 0.85f, 0), new Vector3(4, 1.7f, 4));
        yard.Game.Run(2);

        Assert.False(yard.Player.isJump);
        Assert.Equal(1.7f, yard.Position.Y, tolerance: 0.03f);
    }

    [Theory]
    [InlineData(1, MovementType.Standard)]
    [InlineData(2, MovementType.AllDirections)]
    public void Random_input_never_leaves_the_yard_or_loses_the_camera(int seed, MovementType style)
    {
        Key[] keys = [Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.LeftControl, Key.Space, Key.C, Key.O, Key.MouseRight];
        // Keys, mouse and timing all follow from the seed, so a failing run can be repeated.
        var random = new Random(seed);
        using var yard = new CharacterYard(arrange: player =>
        {
            player.movementType = style;
            CharacterYard.Block(new Vector3(3, 0.85f, 3), new Vector3(3, 1.7f, 3));
            foreach (var side in (int[])[-6, 6])
            {
                // Four walls with inner faces at 5.75 enclose the yard, and the box in one quarter
                // gives something to jump on and get caught at.
                CharacterYard.Block(new Vector3(side, 5, 0), new Vector3(0.5f, 10, 13));
                CharacterYard.Block(new Vector3(0, 5, side), new Vector3(13, 10, 0.5f));
            }
        });

        for (var move = 0; move < 1500; move++)
        {
            // A key keeps its state until it is picked again, so several are often down together.
            // The 1500 moves make 300 seconds of play.
            yard.Game.Devices.SetKey(random.Pick(keys), down: random.Next(2) == 0);
            yard.Game.Devices.MoveMouse(random.InDisc() * 100);
            yard.Game.Run(0.2f);

            Assert.True(Helper.Within(yard.Position, Vector3.Up * 2, 6) && yard.Position.Y > -0.6f, $"{yard.Position}");
            Assert.True(Helper.Within(yard.Rig.Transform.Position, yard.Position, 15), $"{yard.Rig.Transform.Position}");
        }
    }

    [Fact]
    public void A_foot_rises_onto_its_step()
    {
        using var yard = new CharacterYard();
        var (left, right) = (yard.Player.anim.Find(Bone.LeftFoot)!, yard.Player.anim.Find(Bone.RightFoot)!);

        // The mover would climb the step, so it is kept from moving.
        yard.Player.isPause = true;
        // The block is 0.1 wide with its top at 0.2, so it lifts the right foot and leaves the
        // left on the floor. Their difference in height is then the step itself.
        CharacterYard.Block(right.Position with { Y = 0.1f }, new Vector3(0.1f, 0.2f, 0.1f));
        yard.Game.Run(0.5f);

        Assert.Equal(0.2f, right.Position.Y - left.Position.Y, tolerance: 0.03f);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 5)]
    public void Grass_halves_the_noise_of_a_sprint(bool inGrass, float radius)
    {
        using var yard = new CharacterYard(CameraType.FirstPerson, player =>
        {
            player.SprintMovementNoise = 10;
            // The meadow covers Z from 2 to 42, or the same stretch behind the character. Three
            // seconds of sprinting at up to 8 end well inside the first and never touch the
            // second.
            var meadow = CharacterYard.Block(new Vector3(0, 0.5f, inGrass ? 22 : -22), new Vector3(10, 1, 40));
            // As a trigger the meadow is noticed but can be run through.
            meadow.Get<Collider>()!.Trigger = true;
            meadow.Add(new Surface { Grass = true });
        });

        yard.Game.Press(Key.LeftShift);
        yard.Game.Press(Key.W);
        yard.Game.Run(3);

        Assert.Equal(radius, yard.Player.noiseCollider!.Radius, tolerance: 0.1f);
    }
}
