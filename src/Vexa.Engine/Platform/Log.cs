using Microsoft.Extensions.Logging;

namespace Brontel.Vexa.Engine;

/// <summary>The running game's log. Messages may hold <c>&lt;color=name&gt;</c> mark-up, which is shown as colour.</summary>
public static class Log
{
    public static void Info(string message, SceneItem? about = null) => Write(LogLevel.Information, message, about);

    public static void Warning(string message, SceneItem? about = null) => Write(LogLevel.Warning, message, about);

    public static void Error(string message, SceneItem? about = null) => Write(LogLevel.Error, message, about);

    /// <summary>Asks for a developer's attention after an error. The game plays on.</summary>
    public static void RequestDebuggerBreak() => Info("A debugger break was requested.");

    internal static void Exception(Exception exception, SceneItem? about) =>
        Write(LogLevel.Error, "A callback failed.", about, exception);

    private static void Write(LogLevel level, string message, SceneItem? about, Exception? exception = null) =>
        Runtime.Current.Options.Logger.Log(level, exception, "{Message}", about is null ? message : $"{message} ({about})");
}
