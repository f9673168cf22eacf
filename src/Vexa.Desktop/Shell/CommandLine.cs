/*
 * Turns the argument array into a Launch and hands it to the play callback, or prints one line and
 * returns an exit code. Each option checks its own text while the arguments are parsed, and a
 * parser that rejects it records an error through Refuse. Run then looks at the collected errors:
 * with none, the command's action builds the Launch through Read and plays; otherwise the callback
 * is not called.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Brontel.Vexa.Content;

namespace Brontel.Vexa.Desktop;

/// <summary>Reads the program's options.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Differs from the 0 and 1 that Game.Play returns, so a caller can tell a mistyped option from
    /// a failed run.
    /// </summary>
    private const int BadUsage = 2;

    /// <summary>
    /// Must stay above SceneOption: static fields are initialised in textual order, and that
    /// option's description joins these names at once.
    /// </summary>
    private static readonly string[] SceneNames = [.. GameContent.Catalogue.Scenes.Select(scene => scene.Name)];

    /// <summary>
    /// Any letter case is accepted, but the value is the catalogue's own spelling. Without the
    /// option the first scene of the catalogue is taken.
    /// </summary>
    private static readonly Option<string> SceneOption = new("--scene")
    {
        Description = $"The scene to start in: {string.Join(", ", SceneNames)}.",
        HelpName = "NAME",
        DefaultValueFactory = _ => SceneNames.FirstOrDefault(""),
        CustomParser = result => SceneNames.FirstOrDefault(name => name.Equals(Text(result), StringComparison.OrdinalIgnoreCase))
            ?? Refuse<string>(result, $"There is no scene \"{Text(result)}\". The scenes are: {string.Join(", ", SceneNames)}."),
    };

    private static readonly Option<WindowSize> SizeOption = new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => new WindowSize(1280, 720),
        CustomParser = result => WindowSize.Parse(Text(result))
            ?? Refuse<WindowSize>(
                result, $"--size takes WxH from {WindowSize.Smallest} to {WindowSize.Largest}, not \"{Text(result)}\"."),
    };

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it the result
    /// would be empty then, and the profile would land in a Vexa folder relative to the working
    /// directory.
    /// </summary>
    private static readonly Option<string> ProfileOption = new("--profile")
    {
        Description = "The folder in which the player's choices are stored.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Vexa"),
    };

    private static readonly Option<bool> TouchOption = new("--touch")
    {
        Description = "Play with the on-screen controls, with the mouse as a finger.",
    };

    private static readonly Option<bool> HostOption = new("--host")
    {
        Description = "Let other machines join this game's room server.",
    };

    /// <summary>
    /// Parsing here only checks the form; the option's value remains the text as typed. It has no
    /// default, so it stays null when absent, which the check in Run relies on.
    /// </summary>
    private static readonly Option<string?> ServerOption = new("--server")
    {
        Description = "Play on the room server of another machine.",
        HelpName = "HOST[:PORT]",
        CustomParser = result => ServerFinder.Parse(Text(result)) is not null
            ? Text(result)
            : Refuse<string>(result, $"--server takes HOST or HOST:PORT, not \"{Text(result)}\"."),
    };

    /// <summary>
    /// Zero, a negative number and one too large for an int, such as 3000000000, are refused alike.
    /// When absent it is null, which no frame number equals, so Game.Play then sets no limit.
    /// </summary>
    private static readonly Option<int?> FramesOption = new("--frames")
    {
        Description = "Quit after so many frames, with a non-zero exit code if an error was logged.",
        HelpName = "N",
        CustomParser = result => int.TryParse(Text(result), out var frames) && frames > 0
            ? frames
            : Refuse<int?>(result, $"--frames takes a whole number above 0, not \"{Text(result)}\"."),
    };

    /// <summary>
    /// Only the ending is checked, in any letter case. Whether the file can be written shows when
    /// the last frame is saved.
    /// </summary>
    private static readonly Option<string?> ScreenshotOption = new("--screenshot")
    {
        Description = "Save a picture of the last frame.",
        HelpName = "FILE.png",
        CustomParser = result => Text(result).EndsWith(".png", StringComparison.OrdinalIgnoreCase)
            ? Text(result)
            : Refuse<string>(result, $"--screenshot takes the name of a .png file, not \"{Text(result)}\"."),
    };

    /// <summary>Plays with the given options and returns the exit code; a bad option gets one line instead.</summary>
    public static int Run(string[] arguments, Func<Launch, int> play)
    {
        var command = new RootCommand("Vexa, a 3D action shooter.")
        {
            SceneOption, SizeOption, ProfileOption, TouchOption, HostOption, ServerOption, FramesOption, ScreenshotOption,
        };
        // Runs during Parse, so its error joins those of the option parsers. A flag can have a
        // result without being typed, hence the test of Implicit; what counts is that --host was
        // given, not its value.
        command.Validators.Add(parsed =>
        {
            if (parsed.GetResult(HostOption) is { Implicit: false } && parsed.GetResult(ServerOption) is not null)
                parsed.AddError("--host and --server exclude each other.");
        });
        command.SetAction(parsed => play(Read(parsed)));

        var result = command.Parse(arguments);
        // Only the first error is shown. Without errors, Invoke runs the action and returns what
        // play returned, or serves a built-in option such as --help.
        if (result.Errors is not [var error, ..]) return result.Invoke();
        Console.Error.WriteLine($"{error.Message} See --help.");
        return BadUsage;
    }

    /// <summary>
    /// Runs only after a parse without errors. The two required values have default factories, so
    /// they exist even when the options are absent; the other options without a default give false
    /// or null.
    /// </summary>
    private static Launch Read(ParseResult parsed) => new()
    {
        Scene = parsed.GetRequiredValue(SceneOption),
        Size = parsed.GetValue(SizeOption),
        ProfileFolder = parsed.GetRequiredValue(ProfileOption),
        Touch = parsed.GetValue(TouchOption),
        Host = parsed.GetValue(HostOption),
        Server = parsed.GetValue(ServerOption),
        Frames = parsed.GetValue(FramesOption),
        Screenshot = parsed.GetValue(ScreenshotOption),
    };

    /// <summary>
    /// Needs at least one token, so it belongs in custom parsers only; the default factories, which
    /// have no typed text, do not call it.
    /// </summary>
    private static string Text(ArgumentResult result) => result.Tokens[0].Value;

    /// <summary>
    /// Returns a T only so that it can end a ?? or ?: expression. The default value goes unused,
    /// because the recorded error keeps Run from invoking the action.
    /// </summary>
    private static T Refuse<T>(ArgumentResult result, string reason)
    {
        result.AddError(reason);
        return default!;
    }
}
