/*
 * Checks when routines run, resume and end. Say adds a small letter to a shared string when it
 * starts and the capital when its wait is over, so the string shows both the order and which
 * routines survived. The tests move time with TestGame and compare the string.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestGame game = new();
    /// <summary>
    /// Field initializers run in textual order, so the game exists before the owner is placed.
    /// </summary>
    private readonly Owner owner = new SceneObject("owner").Add<Owner>();
    private string heard = "";

    public void Dispose() => game.Dispose();

    [Fact]
    public void Routines_run_at_once_and_resume_in_starting_order_in_scaled_time()
    {
        owner.StartRoutine(Say("a", Wait.Seconds(0.5f)));
        owner.StartRoutine(Say("b", Wait.Seconds(0.499f)));
        owner.StartRoutine(Say("c", Wait.Seconds(-1)));
        Assert.Equal("abc", heard);

        Time.Scale = 0;
        game.Run(1);
        // A negative wait is over at once, even with time standing still.
        Assert.Equal("abcC", heard);

        Time.Scale = 1;
        // After 29 frames 0.483 seconds have passed, and the 30th makes it 0.5. Both waits end in
        // that frame, so a goes first although b's is shorter.
        game.Step(29);
        Assert.Equal("abcC", heard);
        game.Step();
        Assert.Equal("abcCAB", heard);
    }

    [Theory]
    [InlineData("disable", "AAB")]
    [InlineData("deactivate", "")]
    [InlineData("stop a", "B")]
    [InlineData("stop all", "")]
    public void Routines_end_only_when_they_should(string action, string resumed)
    {
        foreach (var name in new[] { "a", "a", "b" })
            owner.StartRoutine(Say(name, Wait.Frame), name);
        heard = "";

        owner.Enabled = action != "disable";
        owner.SceneObject.Active = action != "deactivate";
        // Making the object active again must not revive its routines.
        owner.SceneObject.Active = true;
        if (action == "stop a") owner.StopRoutines("a");
        if (action == "stop all") owner.StopRoutines();

        game.Step(2);
        Assert.Equal(resumed, heard);
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_wait()
    {
        owner.StartRoutine(StopThenSay());
        game.Step(3);
        Assert.Equal("x", heard);

        IEnumerable<Wait> StopThenSay()
        {
            yield return Wait.Frame;
            owner.StopRoutines();
            // The stop takes effect at the next yield, so "x" is heard but "X" never is.
            foreach (var wait in Say("x", Wait.Frame)) yield return wait;
        }
    }

    private IEnumerable<Wait> Say(string letter, Wait between)
    {
        heard += letter;
        yield return between;
        heard += letter.ToUpperInvariant();
    }

    private sealed class Owner : Component;
}
