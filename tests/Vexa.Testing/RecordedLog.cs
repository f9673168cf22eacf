using Microsoft.Extensions.Logging;

namespace Brontel.Vexa.Testing;

/// <summary>Keeps what a game logs, so that a test can expect a message and fails on an error that it did not expect.</summary>
public sealed class RecordedLog : ILogger
{
    private readonly List<string> expectedErrors = [];
    private readonly List<string> unexpectedErrors = [];

    public List<string> Notes { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>Lets errors pass that contain this text.</summary>
    public void AllowError(string text) => expectedErrors.Add(text);

    public void ThrowOnUnexpectedErrors()
    {
        if (unexpectedErrors.Count == 0) return;
        var report = string.Join('\n', unexpectedErrors.Distinct());
        unexpectedErrors.Clear();
        throw new InvalidOperationException($"The game logged errors:\n{report}");
    }

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? exception, Func<T, Exception?, string> format)
    {
        var message = exception is null ? format(state, null) : $"{format(state, null)}\n{exception}";
        (level >= LogLevel.Error ? Errors : level == LogLevel.Warning ? Warnings : Notes).Add(message);
        if (level >= LogLevel.Error && !expectedErrors.Exists(message.Contains)) unexpectedErrors.Add(message);
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<T>(T state) => null;
}
