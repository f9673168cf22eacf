/*
 * Gives the room tests a server, a simulated network and players, all in one thread and on a clock
 * that moves only in Run. Connect and ConnectRaw register each newcomer's Update in a shared list,
 * and Run then steps the clock, the server and that list once a frame. Create, Join and JoinRaw
 * build on them and return when the request has had time to be answered. They don't check the
 * answer, so a refusal shows only in what the peer recorded.
 */
using System.Net;

namespace Brontel.Vexa.Rooms.Tests;

/// <summary>A server, and whoever the test connects to it, on a stepped clock.</summary>
public abstract class RoomTest
{
    /// <summary>
    /// The property tests rely on the keys standing under different rules: "round" is in
    /// MasterKeys, "score" in MemberKeys and "map" in neither. The setup is shared by all tests,
    /// and one that needs another derives it using a with expression.
    /// </summary>
    private protected static readonly RoomSetup Arena = new("Arena", Capacity: 8)
    {
        Properties = { ["map"] = 2, ["round"] = 1, ["score"] = 0 },
        ListedKeys = ["map", "round", "psw"],
        PasswordKey = "psw",
        Rules = new WriteRules { MasterKeys = ["round"], MemberKeys = ["score"], KeysOnOthers = ["kills", "place"] },
    };

    private const double FrameTime = 1.0 / 60;

    private readonly List<Action> updates = [];

    /// <summary>
    /// Wire and Log have initializers, which run before this body, so the server can already use
    /// them.
    /// </summary>
    private protected RoomTest() => Server = new RoomServer(Wire.Listen(), Log);

    private protected SimulatedWire Wire { get; } = new() { Delay = 0.04 };

    private protected RecordedLog Log { get; } = new();

    private protected RoomServer Server { get; }

    private protected Dictionary<Player, SimulatedWire.Machine> Machines { get; } = [];

    private protected Player Connect(string nick, string region = "eu")
    {
        SimulatedWire.Machine machine = null!;
        var player = new Player(() => machine = Wire.Dial(), nick, region);
        Machines[player] = machine;
        updates.Add(player.Update);
        Run();
        // Drops the "ready" from connecting, so that a player who joins starts with "entered".
        player.Heard.Clear();
        return player;
    }

    private protected Player Create(string nick, RoomSetup? room = null) => Enter(nick, client => client.Create(room ?? Arena));

    private protected Player Join(string nick, string password = "") => Enter(nick, client => client.Join(Arena.Name, password));

    private protected RawPeer ConnectRaw(IPAddress? from = null)
    {
        var peer = new RawPeer(Wire.Dial(from));
        // Registered before Run, because the link opens only when the peer is polled.
        updates.Add(peer.Update);
        Run();
        return peer;
    }

    private protected RawPeer JoinRaw()
    {
        var peer = ConnectRaw();
        peer.Send(RawPeer.Hello());
        peer.Send(RawPeer.Message(Request.Join).Name(Arena.Name));
        Run();
        return peer;
    }

    /// <summary>By default, long enough for everything under way to arrive and come to rest.</summary>
    private protected void Run(double seconds = 0.5, Action? eachFrame = null)
    {
        // Rounds to whole frames: 0.5 s gives 30 and 1.0 / 60 gives 1.
        for (var frame = 0; frame < Math.Round(seconds / FrameTime); frame++)
        {
            eachFrame?.Invoke();
            // The server runs before the clients, so what a client flushes in one frame is read in
            // the next at the earliest, even without delay.
            Wire.Now += FrameTime;
            Server.Update();
            foreach (var update in updates) update();
        }
    }

    private Player Enter(string nick, Action<RoomClient> ask)
    {
        var player = Connect(nick);
        ask(player.Client);
        Run();
        return player;
    }
}
