/*
 * Checks whether a line segment meets an axis-aligned box, with the box's height running from 2 to
 * 4.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class BoundsTests
{
    private static readonly Bounds Box = new(new Vector3(-1, 2, -1), new Vector3(1, 4, 1));

    /// <summary>
    /// The second line stops at 1.9, just short of the box, and the fourth lies wholly inside. The
    /// sixth stays at z = 2, beside the box, for its whole length.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 10, 0, true)]
    [InlineData(0, 0, 0, 0, 1.9f, 0, false)]
    [InlineData(0, 10, 0, 0, 5, 0, false)]
    [InlineData(0, 3, 0, 0, 3.5f, 0, true)]
    [InlineData(-3, 3, 0, 3, 3, 0, true)]
    [InlineData(-3, 0, 2, 3, 10, 2, false)]
    [InlineData(0.99f, 0, 0, 0.99f, 10, 0, true)]
    public void A_line_crosses_a_box_only_between_its_ends(
        float fromX, float fromY, float fromZ, float toX, float toY, float toZ, bool crosses) =>
        Assert.Equal(crosses, Box.IsCrossedBy(new Vector3(fromX, fromY, fromZ), new Vector3(toX, toY, toZ)));
}
