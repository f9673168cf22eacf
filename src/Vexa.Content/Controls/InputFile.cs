/*
 * Settings are built in two layers: the JSON embedded in the assembly is applied to a new
 * ProjectSettings, then the file on disk is applied over the result. Both layers pass through
 * Apply, which turns action and axis names into constants by reflection and lets the binding
 * records write into the settings arrays through Put. A value that is absent or null leaves the
 * layer below as it was. A disk file that is malformed or unreadable is logged and dropped whole.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brontel.Vexa.Content;

/// <summary>Reads the bindings from a file beside the game. What the file leaves out keeps the built-in default.</summary>
public static class InputFile
{
    private const string FileName = "Input.json";

    /// <summary>
    /// A misspelt property raises a JsonException instead of being passed over, and enum values
    /// must be written as names, not numbers.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static Recipe<ProjectSettings> Settings { get; } =
        new(AssetName.Input, () => Read(Path.Combine(AppContext.BaseDirectory, FileName)));

    public static ProjectSettings Read(string path)
    {
        if (!File.Exists(path)) return Defaults();

        try
        {
            using var file = File.OpenRead(path);
            return Apply(file, Defaults());
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The key bindings in {path} cannot be read, so the default keys apply. {problem.Message}");
            // Apply changes the object it is given and may throw halfway, so the half-changed
            // settings are dropped and the defaults built anew.
            return Defaults();
        }
    }

    private static ProjectSettings Defaults()
    {
        // The resource is found by the bare file name and must be embedded under exactly that
        // name.
        using var builtIn = typeof(InputFile).Assembly.GetManifestResourceStream(FileName)!;
        return Apply(builtIn, new ProjectSettings());
    }

    private static ProjectSettings Apply(Stream json, ProjectSettings settings)
    {
        // A file that holds just the word null deserializes to null; throwing here makes Read
        // treat it like broken syntax.
        var file = JsonSerializer.Deserialize<Contents>(json, Format) ?? throw new JsonException("The file holds no settings.");

        foreach (var (name, binding) in file.Actions ?? [])
            binding?.ApplyTo(settings, ActionNamed(name));

        foreach (var (name, binding) in file.Axes ?? [])
            binding?.ApplyTo(settings, AxisNamed(name));

        settings._Stick = file.WheelStick ?? settings._Stick;
        settings.PressSprintButton = file.HoldToSprint ?? settings.PressSprintButton;
        settings.PressCrouchButton = file.HoldToCrouch ?? settings.PressCrouchButton;
        settings.PressInventoryButton = file.HoldForInventory ?? settings.PressInventoryButton;
        settings.mobileDebug = file.TouchControlsOnDesktop ?? settings.mobileDebug;
        return settings;
    }

    private static PlayerAction ActionNamed(string name) =>
        Constant<PlayerAction>(typeof(PlayerAction), name) ?? throw new JsonException($"There is no action \"{name}\".");

    /// <summary>
    /// The name "Count" is refused too, since its value is not below itself.
    /// </summary>
    private static int AxisNamed(string name) => Constant<int>(typeof(BoundAxis), name) is { } axis and < BoundAxis.Count
        ? axis
        : throw new JsonException($"There is no axis \"{name}\".");

    /// <summary>
    /// The lookup is case-sensitive. A field of another type counts as missing, because the cast
    /// then gives null.
    /// </summary>
    private static T? Constant<T>(Type table, string name) where T : struct =>
        table.GetField(name, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) as T?;

    private static void Put<T>(T[] table, int place, T? value) where T : struct
    {
        if (value is null) return;
        // The check comes after the null test, so an action without a gamepad place may still be
        // given a key; naming a gamepad button for it throws.
        if (place == PlayerAction.None) throw new JsonException($"\"{value}\" is given to an action that takes no such setting.");
        table[place] = value.Value;
    }

    private sealed record Contents(
        Dictionary<string, ActionBinding?>? Actions,
        Dictionary<string, AxisBinding?>? Axes,
        ProjectSettings.Stick? WheelStick,
        bool? HoldToSprint,
        bool? HoldToCrouch,
        bool? HoldForInventory,
        bool? TouchControlsOnDesktop);

    private sealed record ActionBinding(
        Helper.KeyBoardCodes? Key, Helper.GamepadCodes? Gamepad, Helper.AxisButtonValue? Direction, bool? Enabled)
    {
        public void ApplyTo(ProjectSettings settings, PlayerAction action)
        {
            Put(settings.KeyBoardCodes, action.Keyboard, Key);
            Put(settings.GamepadCodes, action.Gamepad, Gamepad);
            // Direction has no index of its own: it goes to the same place as the gamepad button.
            Put(settings.AxisButtonValues, action.Gamepad, Direction);
            Put(settings.ButtonsActivityStatuses, action.Switch, Enabled);
        }
    }

    private sealed record AxisBinding(Helper.GamepadAxes? Axis, bool? Inverted)
    {
        public void ApplyTo(ProjectSettings settings, int axis)
        {
            Put(settings.GamepadAxes, axis, Axis);
            Put(settings.invertAxes, axis, Inverted);
        }
    }
}
