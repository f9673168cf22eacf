/*
 * Reads an optional JSON object of texts from the program's own folder, whatever the working
 * directory. A missing or unreadable file gives an empty dictionary, so the game starts
 * regardless.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Brontel.Vexa.Desktop;

/// <summary>The file of named texts beside the game, in which its distributor sets addresses.</summary>
internal static class ConfigurationFile
{
    private static readonly string Location = Path.Combine(AppContext.BaseDirectory, "Configuration.json");

    private static readonly JsonSerializerOptions Format = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static Dictionary<string, string> Read(ILogger log)
    {
        if (!File.Exists(Location)) return [];
        try
        {
            // A file holding just null counts as empty, and a null entry becomes an empty text. A
            // value of another type, such as a number, raises JsonException and so discards the
            // whole file.
            var values = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(Location), Format) ?? [];
            return values.ToDictionary(entry => entry.Key, entry => entry.Value ?? "");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("{File} cannot be read and is ignored. {Reason}", Location, failure.Message);
            return [];
        }
    }
}
