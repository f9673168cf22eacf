using static Brontel.Vexa.Scripts.MultiplayerHelper;

namespace Brontel.Vexa.Scripts;

// Reaching the server, and reaching it again.
public sealed partial class LobbyManager
{
    public const float RetrySeconds = 5, LaunchAgainSeconds = 3;

    private const string Disconnected = "Disconnected from Server", NoInternet = "No Internet Connection";

    /// <summary>The region drop-down has not been set and bound yet.</summary>
    private bool firstTake = true;

    /// <summary>The player has asked for another match from the end of his last one.</summary>
    private bool launchAgain;
    private int? shownPing;

    private void ChangeRegion(int value)
    {
        StopRoutines(nameof(CheckInternetConnection));
        Network.Disconnect();
        Network.Connect(ConvertRegionToCode(value));
    }

    protected override void OnServerReady()
    {
        if (!Network.IsInLobby) Network.EnterLobby();
    }

    protected override void OnLobbyEntered()
    {
        SetConnected(true);
        ShowPing();
        ShowRegion();
        if (launchAgain) StartRoutine(LaunchAgainTimeout());
        launchAgain = false;
    }

    protected override void OnConnectionClosed(ClosingCause cause)
    {
        SetConnected(false);
        ShowStatus(Disconnected);
        ForgetRooms();

        // A change of region has its next connection under way already.
        if (!Network.Connected) KeepTrying(atOnce: false);
    }

    private void StartConnecting()
    {
        launchAgain = StoredSettings.Number(SettingKey.LaunchAgain) == 1;
        if (launchAgain) StoredSettings.Set(SettingKey.LaunchAgain, 0);

        menus.MainMenu.RegionsDropdown?.Options.Clear();
        menus.MainMenu.RegionsDropdown?.Options.AddRange(Regions);
        SetConnected(false);
        ShowStatus(Disconnected);

        if (Network.IsInRoom) Network.Leave();
        else if (Network.Connected) Network.EnterLobby();
        else KeepTrying(atOnce: true);
    }

    private void KeepTrying(bool atOnce)
    {
        StopRoutines(nameof(CheckInternetConnection));
        StartRoutine(CheckInternetConnection(atOnce), nameof(CheckInternetConnection));
    }

    /// <summary>Probes until the internet is there, then connects. A connection that fails starts this over.</summary>
    /// <param name="atOnce">Whether even the first probe may be followed by the connection.</param>
    private IEnumerable<Wait> CheckInternetConnection(bool atOnce)
    {
        for (var due = atOnce; ; due = true)
        {
            var probe = checkInternetConnection ? Helper.GetHtmlFromUri(checkConnectionServer) : null;
            while (probe is { IsCompleted: false })
                yield return Wait.Frame;

            var online = probe is null || probe.Result != "";
            ShowStatus(online ? Disconnected : NoInternet);
            if (!online || due) menus.MainMenu.RegionsDropdown.SetShown(online);
            if (online && due) break;
            yield return Wait.Seconds(RetrySeconds);
        }

        Network.Connect();
    }

    private IEnumerable<Wait> LaunchAgainTimeout()
    {
        yield return Wait.Seconds(LaunchAgainSeconds);
        RandomRoomClick();
    }

    private void SetConnected(bool connected)
    {
        isConnected = connected;
        var main = menus.MainMenu;
        foreach (var button in Elements.Existing(main.PlayButton, main.AllRoomsButton, main.CreateRoomButton))
            button.Usable = connected;
    }

    private void ShowRegion()
    {
        if (menus.MainMenu.RegionsDropdown is not { } regions) return;
        regions.SetShown(true);
        if (!firstTake) return;

        // Set before it is bound, or showing the region would change it.
        regions.Value = ConvertCodeToRegion(Network.Region);
        regions.Changed.Add(ChangeRegion);
        firstTake = false;
    }

    private void ShowPing()
    {
        var ping = Network.PingMilliseconds;
        if (ping == shownPing) return;
        ShowStatus($"Connected | Ping - {ping} ms");
        shownPing = ping;
    }

    private void ShowStatus(string text)
    {
        menus.MainMenu.ConnectionStatus?.Text = text;
        shownPing = null;
    }
}
