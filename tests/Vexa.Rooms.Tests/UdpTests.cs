/*
 * Runs clients against a ServerThread over real UDP on the loopback address, some of them through
 * a BadProxy that delays, loses or damages packets. Gather connects the players and brings them
 * into one room, after which a test acts and calls WaitUntil for the outcome. Clients and proxies
 * move only when Pump is called, while the server keeps running by itself. Whatever is added to
 * players or proxies is pumped from then on and disposed of at the end.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;

namespace Brontel.Vexa.Rooms.Tests;

/// <summary>Real sockets run in real time, so these tests wait for an outcome and never judge how long it took.</summary>
public sealed class UdpTests : IDisposable
{
    /// <summary>
    /// Only keeps a test that will never succeed from hanging; it says nothing about how fast
    /// things should be.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly RoomSetup Arena = new("Arena", Capacity: 8) { Rules = new WriteRules { MemberKeys = ["a", "b"] } };

    private readonly RecordedLog log = new();
    private readonly ServerThread server;
    private readonly List<BadProxy> proxies = [];
    private readonly List<Player> players = [];

    /// <summary>
    /// Port 0 lets the system pick a free one, so everyone must dial server.Address instead.
    /// </summary>
    public UdpTests() => server = new ServerThread(new IPEndPoint(IPAddress.Loopback, 0), log);

    public void Dispose()
    {
        players.ForEach(player => player.Client.Dispose());
        proxies.ForEach(proxy => proxy.Dispose());
        server.Dispose();
    }

    [Fact]
    public void Eight_clients_on_a_bad_line_end_with_the_same_maps_events_and_states()
    {
        const int frames = 300;
        // The seed gives each line its own pattern of loss and delay.
        proxies.AddRange(Enumerable.Range(0, 8).Select(seed => new BadProxy(server.Address, seed)));
        Gather(proxies.Select(proxy => proxy.Address));
        var heroes = players.ToDictionary(player => player, player => player.Spawn("Hero"));

        var random = new Random(3);
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var player in players)
            {
                // All eight write the same two keys at once, so the clients agree in the end only
                // if the server settles one order for everyone.
                player.Room.Properties.Set(random.Next(2) == 0 ? "a" : "b", random.Next());
                player.Room.Self.Properties.Set("frame", frame);
                player.Client.Send(1, [frame], Audience.Everyone);
                // The integer division makes the second number change only every 40 frames, while
                // its neighbours change nearly every time.
                heroes[player].State.Write(0, [frame, frame / 40, random.Next(100)]);
            }

            Pump();
        }

        // Everyone includes the sender, so each player must hear 300 * 8 = 2400 events, his own
        // among them.
        WaitUntil(() => players.All(player => player.Events.Count == frames * players.Count && player.View == players[0].View));
        Assert.All(players, player => Assert.Equal(OrderOf(players[0]), OrderOf(player)));
        Assert.Equal(Enumerable.Range(0, frames),
            OrderOf(players[0]).Where(heard => heard.Sender == 5).Select(heard => heard.Frame));

        static IEnumerable<(int Sender, int Frame)> OrderOf(Player player) =>
            player.Events.Select(heard => (heard.Sender, (int)heard.Values![0]!));
    }

    [Fact]
    public void The_largest_messages_get_through_beside_stray_datagrams_and_damaged_connections()
    {
        Gather([server.Address, server.Address]);
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var (random, junk) = (new Random(5), new byte[1400]);
        proxies.AddRange(Enumerable.Range(0, 16).Select(seed => new BadProxy(server.Address, seed) { Damage = 0.3 }));
        // Added after Gather, which waits for every player to get in, and a garbled one may never
        // manage that.
        players.AddRange(proxies.Select(proxy => new Player(() => UdpTransport.Dial(proxy.Address), "Garbled")));

        const int events = 200;
        for (var i = 0; i < events; i++)
        {
            // Every tenth event carries two arrays of the greatest length, 20 of them in all.
            players[0].Client.Send(1, i % 10 == 0 ? [new Vector3[Limits.ArrayLength], new Vector3[Limits.ArrayLength]] : null);
            // The long names give the proxies plenty of traffic to damage.
            foreach (var garbled in players[2..])
                for (var rename = 0; rename < 40; rename++) garbled.Client.Nick = new string('x', Limits.NameLength);
            for (var stray = 0; stray < 100; stray++)
            {
                random.NextBytes(junk);
                stranger.Send(junk.AsSpan(0, random.Next(junk.Length)), server.Address);
            }

            Pump();
        }

        WaitUntil(() => players[1].Events.Count == events);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_master_who_falls_silent_times_out()
    {
        using var line = new BadProxy(server.Address, seed: 1);
        proxies.Add(line);
        Gather([line.Address, server.Address]);
        // Without Update the proxy carries nothing either way, but its socket stays open, so both
        // ends meet plain silence. It is no longer in the list for Dispose, hence the using
        // declaration above.
        proxies.Clear();

        WaitUntil(() => players[1].Client.IsMaster && players[0].Heard is [.., "exited", "closed Lost"]);
    }

    [Fact]
    public void A_client_whose_frame_stalls_past_the_time_out_keeps_its_place()
    {
        Gather([server.Address, server.Address]);
        var (host, stalled) = (players[0], players[1]);
        host.Client.Send(1);
        // Updates the host alone. Pump would update both players, and the stalled one has to stand
        // still for longer than the time-out.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < Protocol.Timeout + 2; Thread.Sleep(10))
            host.Update();

        WaitUntil(() => stalled.Events.Count == 1);
        Assert.Equal(2, host.Room.Players.Count);
        Assert.All(players, player => Assert.DoesNotContain(player.Heard, heard => heard.StartsWith("closed")));
    }

    [Fact]
    public void A_stopping_server_says_goodbye_and_a_taken_port_is_reported()
    {
        Gather([server.Address]);
        // The error must come out of the constructor, where the caller can catch it, and not on
        // the server's own thread.
        var refused = Assert.Throws<SocketException>(() => new ServerThread(server.Address, log));
        Assert.Equal(SocketError.AddressAlreadyInUse, refused.SocketErrorCode);

        // Dispose of the test class calls this a second time, so ServerThread has to put up with
        // that.
        server.Dispose();
        WaitUntil(() => players[0].Heard is [.., "exited", "closed Lost"]);
    }

    private void Gather(IEnumerable<IPEndPoint> addresses)
    {
        players.AddRange(addresses.Select((address, i) => new Player(() => UdpTransport.Dial(address), $"Player {i}")));
        WaitUntil(() => players.All(player => player.Heard is ["ready"]));
        players[0].Client.Create(Arena);
        // The room must exist before the others ask for it by name.
        WaitUntil(() => players[0].Client.IsInRoom);
        players.ForEach(player => player.Client.Join(Arena.Name));
        WaitUntil(() => players.All(player => player.Room.Players.Count == players.Count));
    }

    private void WaitUntil(Func<bool> done, [CallerArgumentExpression(nameof(done))] string wanted = "")
    {
        // Checks the condition before the first Pump, so one that already holds costs no time. On
        // failure the message is the source text of the condition, supplied by the compiler.
        for (var waited = Stopwatch.StartNew(); !done(); Pump()) Assert.True(waited.Elapsed < Patience, wanted);
    }

    private void Pump()
    {
        proxies.ForEach(proxy => proxy.Update());
        players.ForEach(player => player.Update());
        Thread.Sleep(10);
    }
}
