namespace Brontel.Vexa.Engine;

/// <summary>The program and the machine that the game runs in.</summary>
public static class Host
{
    /// <summary>Whether the device is worked by touch alone.</summary>
    public static bool IsMobile => Options.IsMobile;

    private static RuntimeOptions Options => Runtime.Current.Options;

    /// <summary>A value that whoever installed the game has configured, such as an address; empty when there is none.</summary>
    public static string Setting(string name) => Options.Configuration.GetValueOrDefault(name, "");

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => Runtime.Current.WantsToQuit = true;

    /// <summary>Opens a web or mail link in the matching program. Anything else is refused with a warning.</summary>
    public static void OpenLink(string link)
    {
        if (link.Split(':', 2) is ["http" or "https" or "mailto", _]) Options.OpenLink(link);
        else Log.Warning($"Only http, https and mailto links are opened, not \"{link}\".");
    }
}
