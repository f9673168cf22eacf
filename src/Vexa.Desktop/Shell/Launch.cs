/*
 * Holds the start options, fixed once built: scene, window size and profile folder must be given,
 * the rest default to false or null.
 */
namespace Brontel.Vexa.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Launch
{
    public required string Scene { get; init; }

    public required WindowSize Size { get; init; }

    public required string ProfileFolder { get; init; }

    public bool Touch { get; init; }

    public bool Host { get; init; }

    public string? Server { get; init; }

    public int? Frames { get; init; }

    public string? Screenshot { get; init; }
}
