/*
 * Checks what the engine exchanges with the machine it runs on: the settings file and the opening
 * of links. Each test has a temporary folder of its own as the profile folder, which `Start` hands
 * to a game; `StoredSettings` then works on the game started last, and a step writes changes to
 * disk.
 */
namespace Brontel.Vexa.Engine.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string SettingsPath => Path.Combine(folder, SettingsFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Stored_settings_are_on_disk_after_the_frame_and_keep_their_type()
    {
        using var first = Start();
        StoredSettings.Set("Score", 7);
        StoredSettings.Set("Name", "7");
        first.Step();

        // The first game is still open, so what the second reads can only have been written by the
        // step, not by closing.
        using var second = Start();
        Assert.Equal((7, "7"), (StoredSettings.Number("Score"), StoredSettings.Text("Name")));
        // The text "7" is not read as a number, so the fallback is returned.
        Assert.Equal((-1, false), (StoredSettings.Number("Name", fallback: -1), StoredSettings.Has("Other")));
    }

    /// <summary>
    /// One text breaks off and is not valid JSON; the other is valid but holds a list as a value.
    /// </summary>
    [Theory]
    [InlineData("{ \"Score\": ")]
    [InlineData("{ \"Score\": [1] }")]
    public void Damaged_settings_are_set_aside_with_a_warning(string damaged)
    {
        File.WriteAllText(SettingsPath, damaged);
        using var game = Start();
        StoredSettings.Set("Score", 1);
        game.Step();

        Assert.Single(game.Log.Warnings);
        Assert.Equal(damaged, File.ReadAllText($"{SettingsPath}.damaged-1"));
    }

    [Fact]
    public void Settings_that_cannot_be_written_warn_once_and_last_for_the_run()
    {
        // A folder in the place of the file makes each write fail.
        Directory.CreateDirectory(SettingsPath);
        using var game = Start();
        foreach (var score in new[] { 1, 2 })
        {
            StoredSettings.Set("Score", score);
            game.Step();
        }

        Assert.Single(game.Log.Warnings);
        // The later score is still answered from memory.
        Assert.Equal(2, StoredSettings.Number("Score"));
    }

    [Fact]
    public void Only_web_and_mail_links_are_opened()
    {
        List<string> opened = [];
        using var game = new TestGame(new RuntimeOptions { OpenLink = opened.Add });
        // The callback collects links instead of opening them. Refused are a file address, a
        // command line option and a word without a scheme.
        foreach (var link in new[] { "https://a.test/", "file:///etc/passwd", "--help", "mailto:a@b.test", "http" })
            Host.OpenLink(link);

        Assert.Equal(["https://a.test/", "mailto:a@b.test"], opened);
    }

    private TestGame Start() => new(new RuntimeOptions { ProfileFolder = folder });
}
