/*
 * Formats each log entry as a heading and a message on the error stream, and remembers whether an
 * error was among them. Game.Play reads that memory to choose the exit code of a run with a frame
 * limit.
 */
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;

namespace Brontel.Vexa.Desktop;

/// <summary>Writes the log to the error stream, with its colour mark-up as colour on a terminal and left out elsewhere.</summary>
internal sealed partial class ConsoleLog : ILogger
{
    private readonly bool inColor = !Console.IsErrorRedirected && Environment.GetEnvironmentVariable("NO_COLOR") is null;

    public bool HasErrors { get; private set; }

    /// <summary>
    /// The text ends at the nearest closing tag, and mark-up that spans a line break is not matched
    /// and stays as written.
    /// </summary>
    [GeneratedRegex(@"<color=(?<color>[^>]*)>(?<text>.*?)</color>")]
    private static partial Regex ColorMarkUp { get; }

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Information;

    public IDisposable? BeginScope<T>(T state) where T : notnull => null;

    public void Log<T>(LogLevel level, EventId id, T state, Exception? exception, Func<T, Exception?, string> format)
    {
        if (!IsEnabled(level)) return;
        // Once set it stays set, so one early error still counts at the end of the run.
        HasErrors |= level >= LogLevel.Error;

        var heading = level switch
        {
            LogLevel.Information => "note",
            LogLevel.Warning => Paint("warning", "yellow"),
            _ => Paint("error", "red"),
        };
        var message = ColorMarkUp.Replace(
            format(state, exception), match => Paint(match.Groups["text"].Value, match.Groups["color"].Value));
        Console.Error.WriteLine(exception is null ? $"{heading}: {message}" : $"{heading}: {message}\n{exception}");
    }

    /// <summary>
    /// An unlisted colour becomes bold. With colour off, "&lt;color=red&gt;hot&lt;/color&gt;" ends
    /// up as plain "hot".
    /// </summary>
    private string Paint(string text, string color) => !inColor ? text : color switch
    {
        "red" => $"\e[31m{text}\e[0m",
        "green" => $"\e[32m{text}\e[0m",
        "yellow" => $"\e[33m{text}\e[0m",
        _ => $"\e[1m{text}\e[0m",
    };
}
