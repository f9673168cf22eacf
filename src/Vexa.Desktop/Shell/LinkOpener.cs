using System.ComponentModel;
using System.Diagnostics;

namespace Brontel.Vexa.Desktop;

/// <summary>Hands a link to the desktop's own opener as one argument, so that nothing in it is ever read as a command.</summary>
internal static class LinkOpener
{
    public static void Open(string link)
    {
        string[] command = OperatingSystem.IsWindows() ? ["rundll32.exe", "url.dll,FileProtocolHandler", link]
            : OperatingSystem.IsMacOS() ? ["open", link]
            : ["xdg-open", link];
        try
        {
            Process.Start(command[0], command[1..]).Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No program opened {link}. {failure.Message}");
        }
    }
}
