/*
 * Checks how a JSON input file becomes project settings: what the text names replaces the default,
 * what it leaves out stays, and text that can't be used gives the defaults and one warning. Each
 * case goes through Read, which writes the text to a temporary file and loads it back. The test
 * instance owns that file and its game, and Dispose removes both.
 */
namespace Brontel.Vexa.Game.Tests;

public sealed class InputFileTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly string path = Path.GetTempFileName();

    public void Dispose()
    {
        File.Delete(path);
        game.Dispose();
    }

    [Fact]
    public void A_file_changes_what_it_names_and_leaves_the_rest()
    {
        var settings = Read("""{ "Actions": { "NextWeapon": { "Key": "F", "Enabled": false } }, "HoldToSprint": false }""");

        Assert.Equal(Helper.KeyBoardCodes.F, settings.KeyBoardCodes[PlayerAction.NextWeapon.Keyboard]);
        Assert.Equal(Helper.KeyBoardCodes.Z, settings.KeyBoardCodes[PlayerAction.PreviousWeapon.Keyboard]);
        // The file disables NextWeapon alone, yet PreviousWeapon must be disallowed too, although
        // it keeps its own key.
        Assert.False(settings.Allows(PlayerAction.PreviousWeapon) || settings.PressSprintButton);
        Assert.Empty(game.Log.Warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "Actions": { "Jump": { "Key": "J" }""")]
    [InlineData("""{ "Actions": { "Jump": { "Key": "Spacebar" } } }""")]
    [InlineData("""{ "Actions": { "Jump": { "Key": "J" }, "Fly": { "Key": "F" } } }""")]
    [InlineData("""{ "Actions": { "MoveLeft": { "Gamepad": "JoystickButton1" } } }""")]
    [InlineData("""{ "Axes": { "Count": { "Inverted": true } } }""")]
    public void A_damaged_file_is_named_in_a_warning_and_the_defaults_apply(string text)
    {
        var settings = Read(text);

        Assert.Contains(path, Assert.Single(game.Log.Warnings));
        // One case binds Jump to J correctly and fails over Fly, so Space here shows that nothing
        // of a damaged file is kept.
        Assert.Equal(Helper.KeyBoardCodes.Space, settings.KeyBoardCodes[PlayerAction.Jump.Keyboard]);
    }

    private ProjectSettings Read(string text)
    {
        File.WriteAllText(path, text);
        return InputFile.Read(path);
    }
}
