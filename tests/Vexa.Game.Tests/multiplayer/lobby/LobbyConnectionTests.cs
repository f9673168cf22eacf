/*
 * Takes the server, the region and the internet away from the lobby, and checks what it reports
 * meanwhile and that it connects again unaided. TestNetwork plays the server and can be stopped
 * and started, while Page is a small web server on a real local socket that stands for the
 * internet in the probe tests. Game time passes only as the tests step it, but the page answers in
 * real time, so tests that involve both must step and wait together.
 */
using System.Net;
using System.Net.Sockets;
using static Brontel.Vexa.Game.Testing.LobbyVisit;

namespace Brontel.Vexa.Game.Tests;

public sealed class LobbyConnectionTests : IDisposable
{
    private const string Disconnected = "Disconnected from Server", NoInternet = "No Internet Connection";

    private readonly TestNetwork network = new();

    public void Dispose() => network.Dispose();

    [Fact]
    public void Another_region_has_another_room_list_and_the_lobby_stays_there()
    {
        Host(network, "In Europe", mode: 0);
        var visit = new LobbyVisit(network).Connected();
        var regions = visit.Main.RegionsDropdown!;
        Assert.Equal(("Europe", 1), (regions.Options[regions.Value], visit.RoomRows.Length));

        visit.Click(regions);
        visit.Click(regions.OpenList!.AllInChildren<Button>().Single(option => option.SceneObject.Name == "India"));
        Assert.Equal((Disconnected, false), (visit.Status, visit.Main.PlayButton!.Usable));
        // Three retry periods give a lobby that still clung to the old region the chance to drift
        // back there.
        visit.Connected().Game.Run(3 * LobbyManager.RetrySeconds);
        Assert.Equal(("in", 0), (Network.Region, visit.RoomRows.Length));
        Assert.StartsWith("Connected", visit.Status);

        regions.Value = MultiplayerHelper.ConvertCodeToRegion("eu");
        visit.AwaitRooms(1);
    }

    [Fact]
    public void A_stopped_server_shows_as_disconnected_and_the_lobby_recovers_by_itself()
    {
        Host(network, "Ghost", mode: 0);
        var visit = new LobbyVisit(network).Connected();
        // Leaves the main menu, so that the last assertion can show that reconnecting doesn't
        // throw the player back to it.
        visit.Click(visit.Main.LoadoutButton);

        network.KillServer();
        visit.Game.RunUntil(() => visit.Status == Disconnected, within: 15);
        Assert.Empty(visit.RoomRows);
        Assert.False(visit.Main.AllRoomsButton!.Usable);

        // Keeps the server away for 30 seconds of game time, so the lobby has to go on trying and
        // not give up early.
        visit.Game.Run(30);
        network.StartServer();
        Assert.True(visit.Connected().Main.AllRoomsButton!.Usable);
        Assert.False(visit.Main.MainObject.IsShown());
    }

    [Fact]
    public void With_a_probe_address_the_lobby_waits_for_the_internet_and_still_retries_a_lost_server()
    {
        using var page = new Page { Status = 500 };
        var visit = new LobbyVisit(network, options: Options with
        {
            Configuration = new Dictionary<string, string> { [LobbyScene.ProbeSetting] = page.Address },
        });
        Await(() => visit.Status == NoInternet);
        Assert.Equal((false, false), (Network.Connected, visit.Main.RegionsDropdown.IsShown()));

        page.Status = 200;
        Await(() => visit.Lobby.isConnected);
        Assert.True(visit.Main.RegionsDropdown.IsShown());

        network.KillServer();
        network.StartServer();
        // The loss has to be seen first. Without this wait the next one could pass at once on the
        // connection that has just been cut.
        Await(() => !visit.Lobby.isConnected);
        Await(() => visit.Lobby.isConnected);

        // The page answers in real time, however fast the game is stepped.
        void Await(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
        {
            // Nothing else moves the game on, so each poll advances it by one step before it
            // looks; a minute of real time is the limit.
            visit.Game.Step();
            return done();
        }, TimeSpan.FromMinutes(1)));
    }

    /// <summary>
    /// The two probes differ at 204: the text probe accepts it and returns 80 characters, while the
    /// strict one wants 200. At 404 both fail, the text probe by returning an empty string.
    /// </summary>
    [Theory]
    [InlineData(200, 80, true)]
    [InlineData(204, 80, false)]
    [InlineData(404, 0, false)]
    public async Task The_probes_judge_a_page_by_its_status(int status, int characters, bool strictlyPasses)
    {
        using var page = new Page { Status = status };
        Assert.Equal(new string('\0', characters), await Helper.GetHtmlFromUri(page.Address));
        Assert.Equal(strictlyPasses, await Helper.CheckConnection(page.Address));
    }

    [Fact]
    public async Task The_probe_fails_on_a_useless_address_and_gives_up_on_a_silent_one()
    {
        // Listens but never accepts or replies, so a caller can connect and then hears nothing.
        // The probe has to end the wait itself; WaitAsync only keeps the test from hanging if it
        // doesn't.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        Assert.Equal("", await Helper.GetHtmlFromUri("no address"));
        Assert.Equal("", await Helper.GetHtmlFromUri($"http://{silent.LocalEndpoint}/").WaitAsync(TimeSpan.FromMinutes(1)));
    }

    /// <summary>An empty web page on this machine.</summary>
    private sealed class Page : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free one. The real number is known only after Start, which
        /// the constructor calls before Address can be read.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public Page()
        {
            listener.Start();
            // Nobody awaits this task. It runs until Dispose stops the listener, which makes the
            // pending accept throw and so ends the loop.
            _ = Task.Run(Serve);
        }

        /// <summary>
        /// Read afresh for each reply, so a test can change the answer between two requests.
        /// </summary>
        public int Status { get; set; }

        public string Address => $"http://{listener.LocalEndpoint}/";

        public void Dispose() => listener.Dispose();

        private async Task Serve()
        {
            while (true)
            {
                using var visitor = await listener.AcceptTcpClientAsync();
                using var request = new StreamReader(visitor.GetStream());
                // Reads the request up to the blank line that ends its headers; a null, when the
                // visitor hangs up, ends the loop as well.
                while (await request.ReadLineAsync() is { Length: > 0 }) { }

                await using var reply = new StreamWriter(visitor.GetStream());
                await reply.WriteAsync($"HTTP/1.1 {Status} -\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
            }
        }
    }
}
