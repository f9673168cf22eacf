namespace Brontel.Vexa.Engine;

/// <summary>The player's choices, kept on this device from run to run. They need no saving.</summary>
public static class StoredSettings
{
    private static SettingsFile File => Runtime.Current.Settings;

    public static bool Has(string key) => File[key] is not null;

    public static int Number(string key, int fallback = 0) => File[key] as int? ?? fallback;

    public static string Text(string key) => File[key] as string ?? "";

    public static void Set(string key, int value) => File[key] = value;

    public static void Set(string key, string value) => File[key] = value;
}
