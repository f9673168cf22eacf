/*
 * Checks rotations against plain trigonometry, over random angles and over degenerate input. The
 * property tests draw angles from the generators and compare the engine's quaternions with
 * TurnByHand, which turns a vector axis by axis without any quaternion.
 */
using CsCheck;

namespace Brontel.Vexa.Engine.Tests;

public sealed class RotationTests
{
    /// <summary>
    /// Whole tenths of a degree, from -720 to 720, so angles beyond a full turn are covered.
    /// </summary>
    private static readonly Gen<float> AnyAngle = Gen.Int[-7200, 7200].Select(tenths => tenths / 10f);
    /// <summary>
    /// Mixes in exact quarter turns, since at a pitch of ±90 yaw and roll turn about the same axis
    /// and reading angles back is hardest.
    /// </summary>
    private static readonly Gen<float> AnyPitch = Gen.OneOf(AnyAngle, Gen.Int[-2, 2].Select(quarters => quarters * 90f));
    private static readonly Gen<Vector3> AnyAngles = Gen.Select(AnyPitch, AnyAngle, AnyAngle, (x, y, z) => new Vector3(x, y, z));

    [Fact]
    public void Euler_angles_roll_then_pitch_then_yaw_and_read_back_in_range() => AnyAngles.Sample(angles =>
    {
        var rotation = Quaternion.FromEuler(angles);
        var readBack = rotation.EulerAngles;
        foreach (var axis in new[] { Vector3.Right, Vector3.Up, Vector3.Forward })
        {
            Assert.InRange(Vector3.Distance(TurnByHand(axis, angles), rotation * axis), 0, 1e-4f);
            // The angles read back may differ from those put in and still mean the same rotation,
            // so their effect on the axes is compared, with a wider tolerance.
            Assert.InRange(Vector3.Distance(TurnByHand(axis, readBack), rotation * axis), 0, 2e-3f);
        }

        // Pitch reads as -90 to 90 with negative values moved up by 360, so -10 becomes 350.
        Assert.True(readBack is { X: (>= 0 and <= 90) or (>= 270 and < 360), Y: >= 0 and < 360, Z: >= 0 and < 360 });
    }, iter: 2000);

    [Fact]
    public void Facing_a_direction_points_along_it_and_reads_as_upright() => AnyAngles.Sample(angles =>
    {
        var direction = TurnByHand(Vector3.Forward, angles);
        Assert.InRange(Vector3.Distance(direction, Quaternion.Facing(direction) * Vector3.Forward), 0, 1e-4f);

        var level = Quaternion.Facing(direction.Flat).EulerAngles;
        Assert.Equal((0, 0), (level.X, level.Z));
    });

    [Fact]
    public void Degenerate_input_gives_sound_results()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Maths.Slerp(default(Quaternion), default, 0.5f));
        // Opposite directions leave the axis of the half turn open, yet the result must still
        // point backwards.
        Assert.Equal(Vector3.Back, Quaternion.Between(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        // Length is blended along with direction: halfway from 1 to 3 is 2.
        Assert.Equal(Vector3.Up * 2, Maths.Slerp(Vector3.Up, Vector3.Up * 3, 0.5f));
        Assert.Equal(1, Maths.Slerp(Vector3.Up, Vector3.Down, 0.5f).Length(), 1e-5f);
        Assert.Equal(0, Maths.Angle(Vector3.Zero, -Vector3.One));
    }

    /// <summary>
    /// 2.5 would give 2 if halves went to the even number, and -0.3 must lose its sign along with
    /// its fraction.
    /// </summary>
    [Theory]
    [InlineData(2.5, "3")]
    [InlineData(-0.3, "0")]
    [InlineData(-1.5, "-2")]
    public void Numbers_round_away_from_zero_and_are_never_minus_zero(double value, string text) =>
        Assert.Equal(text, Maths.Format(value));

    /// <summary>
    /// Rolls about z, then pitches about x, then yaws about y, each turn working on the result of
    /// the one before, so the order matters. Forward yawed by 90 ends up as right: z becomes cos 90
    /// = 0 and x becomes sin 90 = 1.
    /// </summary>
    private static Vector3 TurnByHand(Vector3 v, Vector3 angles)
    {
        (v.X, v.Y) = Turn(v.X, v.Y, angles.Z);
        (v.Y, v.Z) = Turn(v.Y, v.Z, angles.X);
        (v.Z, v.X) = Turn(v.Z, v.X, angles.Y);
        return v;

        static (float, float) Turn(double a, double b, double degrees)
        {
            var (sin, cos) = Math.SinCos(degrees * Math.PI / 180);
            return ((float)(a * cos - b * sin), (float)(a * sin + b * cos));
        }
    }
}
