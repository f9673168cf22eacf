/*
 * Checks that address text is parsed or refused, and that games configured in different ways end
 * up on one server. Each RoomClient gets its connection from its own finder's Dial, and the
 * meeting runs over UDP on loopback, driven by polling until one room holds every client.
 */
using System.Diagnostics;
using System.Net;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brontel.Vexa.Engine.Tests;

public sealed class ServerFinderTests
{
    /// <summary>
    /// A null port means that Parse gave no result, as for port 0, a port above 65535, a second
    /// colon, an empty host or a space in the name.
    /// </summary>
    [Theory]
    [InlineData("rooms.example.org", Protocol.DefaultPort)]
    [InlineData("192.0.2.7:4000", 4000)]
    [InlineData("host:0", null)]
    [InlineData("host:70000", null)]
    [InlineData("host:1:2", null)]
    [InlineData(":4000", null)]
    [InlineData("no such host", null)]
    public void An_address_is_a_host_and_perhaps_a_port(string text, int? port) =>
        Assert.Equal(port, ServerFinder.Parse(text)?.Port);

    [Fact]
    public void The_first_game_starts_the_server_and_others_find_it_by_default_by_name_or_by_region()
    {
        var port = FreePort();
        var address = $"127.0.0.1:{port}";
        // The third finder has an unusable region address, so it can join only if Server takes
        // precedence over Configuration.
        ServerFinder[] finders =
        [
            new(NullLogger.Instance) { LocalPort = port },
            new(NullLogger.Instance) { LocalPort = port },
            new(NullLogger.Instance) { Server = address, Configuration = Region("unusable:") },
            new(NullLogger.Instance) { Configuration = Region(address) },
        ];
        RoomClient[] clients = [.. finders.Select(finder => new RoomClient(finder.Dial, new Deaf()))];
        foreach (var client in clients) client.Connect("eu");

        // Create and Join are repeated because a request may come before the connection or the
        // room is ready.
        for (var waited = Stopwatch.StartNew(); clients[0].Room.Players.Count < clients.Length; Thread.Sleep(5))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), "The games never met.");
            clients[0].Create(new RoomSetup("Arena", clients.Length));
            foreach (var client in clients)
            {
                if (clients[0].IsInRoom) client.Join("Arena");
                client.Receive();
                client.Flush();
            }
        }

        foreach (var disposable in clients.Concat<IDisposable>(finders)) disposable.Dispose();
    }

    [Fact]
    public void A_bad_address_gives_a_warning_and_no_connection()
    {
        var log = new RecordedLog();
        using var finder = new ServerFinder(log) { Configuration = Region("unusable:") };
        Assert.Null(finder.Dial("eu"));
        Assert.Contains("unusable:", Assert.Single(log.Warnings));
    }

    private static Dictionary<string, string> Region(string address) => new() { ["RoomServer.eu"] = address };

    private static int FreePort()
    {
        // Port 0 lets the system choose, and disposal on return frees the port for the server.
        using var transport = UdpTransport.Listen(new IPEndPoint(IPAddress.Loopback, 0));
        return transport.Port;
    }

    private sealed class Deaf : IRoomListener;
}
