/*
 * Keeps settings in a sorted dictionary that the constructor fills from disk when a file exists.
 * The indexer works on memory alone and marks real changes, which SaveChanges later writes out in
 * one go. Both disk accesses go through Attempt, and the first one that fails clears the path, so
 * later saves touch no file.
 */
using System.Text.Json;

namespace Brontel.Vexa.Engine;

/// <summary>The integers and texts behind <see cref="StoredSettings"/>: a JSON file, or only memory without a folder.</summary>
internal sealed class SettingsFile
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private string? path;
    private bool changed;

    public SettingsFile(string? folder)
    {
        path = folder is null ? null : Path.Combine(folder, FileName);
        if (File.Exists(path)) Attempt(Load, "read");
    }

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            // Setting null removes nothing, and storing 5 over 5 leaves the file unwritten.
            if (value is null || value.Equals(this[key])) return;
            values[key] = value;
            changed = true;
        }
    }

    public void SaveChanges()
    {
        if (changed && path is not null) Attempt(Save, "written");
        changed = false;
    }

    /// <summary>
    /// A number such as 1.5 or 3000000000 does not fit an Int32 and so counts as damage to the
    /// whole file.
    /// </summary>
    private static object Parse(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        _ => throw new JsonException($"{value} is neither an integer nor a text."),
    };

    private void Attempt(Action<string> access, string what)
    {
        try
        {
            access(path!);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The settings in {path} cannot be {what}, so choices last only until the game ends. {failure.Message}");
            path = null;
        }
    }

    private void Load(string file)
    {
        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file)) ?? [];
            foreach (var (key, value) in stored)
                values[key] = Parse(value);
        }
        catch (JsonException)
        {
            // Entries ahead of the bad one are already in.
            values.Clear();
            // With damaged-1 taken, this picks damaged-2. A failing move goes on to the handler in
            // Attempt.
            var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(file, aside);
            Log.Warning($"The settings were damaged and start afresh. The old file is kept as {aside}.");
        }
    }

    private void Save(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Writing beside the file and then moving keeps the old settings whole if writing fails
        // midway.
        var draft = $"{file}.{Environment.ProcessId}.new";
        File.WriteAllText(draft, JsonSerializer.Serialize(values, Format));
        File.Move(draft, file, overwrite: true);
    }
}
