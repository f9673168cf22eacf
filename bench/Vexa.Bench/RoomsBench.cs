/*
 * Starts a server and 512 clients in this process, eight to a room, and shares the clients out
 * among four threads that run Drive. Each client puts the time of sending into its states and
 * events, and the receiver subtracts it from its own time, which works because all read one
 * Stopwatch. Only what is sent between seconds 4 and 24 counts; the two seconds after that let
 * late messages arrive. Run reads the players' results once the threads have ended.
 */
using System.Diagnostics;
using System.Net;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brontel.Vexa.Bench;

/// <summary>Loads one server over loopback with 64 busy rooms, and times each state and event from sender to receiver.</summary>
internal static class RoomsBench
{
    private const int Rooms = 64, PlayersPerRoom = 8, ClientThreads = 4;
    private const double WarmUpSeconds = 4, MeasuredSeconds = 20, DrainSeconds = 2;

    public static void Run()
    {
        // Port 0 lets the system pick a free port; the clients learn it from server.Address.
        using var server = new ServerThread(new IPEndPoint(IPAddress.Loopback, 0), NullLogger.Instance);
        var clock = new Stopwatch();
        Player[] players = [.. Enumerable.Range(0, Rooms * PlayersPerRoom).Select(i => new Player(i, server.Address, clock))];
        clock.Start();
        // LongRunning asks for a thread for each share of 128 players, as Drive blocks for the
        // whole run and would hold up the pool.
        Task[] drivers =
        [
            .. players.Chunk(players.Length / ClientThreads)
                .Select(share => Task.Factory.StartNew(() => Drive(share, clock), TaskCreationOptions.LongRunning)),
        ];

        Thread.Sleep(TimeSpan.FromSeconds(WarmUpSeconds));
        var busyBefore = ServerTime(server);
        Thread.Sleep(TimeSpan.FromSeconds(MeasuredSeconds));
        var busy = ServerTime(server) - busyBefore;
        // The drivers fill the lists of delays without a lock, so they must have ended before the
        // lists are read.
        Task.WaitAll(drivers);

        double[] delays = [.. players.SelectMany(player => player.Delays)];
        Figures.Print("rooms.clients", players.Count(player => player.Client.IsInRoom));
        Figures.Print("rooms.relayed_per_second", delays.Length / MeasuredSeconds);
        Figures.Print("rooms.relay_p50_ms", delays.Percentile(0.5) * 1000);
        Figures.Print("rooms.relay_p99_ms", delays.Percentile(0.99) * 1000);
        // An event should reach the 7 others in the room: 100 sent by one player make 700
        // receipts. The sum over all players is 0 if none is lost.
        Figures.Print("rooms.lost_reliable", players.Sum(player => player.Sent * (PlayersPerRoom - 1) - player.Received));
        Figures.Print("rooms.server_cores", busy.TotalSeconds / MeasuredSeconds);
        foreach (var player in players) player.Client.Dispose();
    }

    /// <summary>
    /// The processor time of the server's thread. On a loaded machine the thread also waits for a processor in the midst
    /// of its work, so the time spent in its loop, which is all that other systems tell, says more of the machine.
    /// </summary>
    private static TimeSpan ServerTime(ServerThread server)
    {
        const string threads = "/proc/self/task";
        if (!Directory.Exists(threads)) return server.Busy;
        foreach (var thread in Directory.EnumerateDirectories(threads))
        {
            // Linux lists each thread as a folder named by its id, with the thread's name in comm.
            // It keeps only 15 characters, so a longer ThreadName would not match and the loop
            // time would be used.
            if (File.ReadAllText(Path.Combine(thread, "comm")).TrimEnd() != ServerThread.ThreadName) continue;
            var id = int.Parse(Path.GetFileName(thread));
            return Process.GetCurrentProcess().Threads.Cast<ProcessThread>().Single(own => own.Id == id).TotalProcessorTime;
        }

        return server.Busy;
    }

    /// <summary>
    /// Each player is updated by one thread only. The pause between rounds is part of the measured
    /// delays, since a message waits for its receiver's next Update.
    /// </summary>
    private static void Drive(Player[] players, Stopwatch clock)
    {
        while (clock.Elapsed.TotalSeconds < WarmUpSeconds + MeasuredSeconds + DrainSeconds)
        {
            foreach (var player in players) player.Update();
            Thread.Sleep(1);
        }
    }

    private sealed class Player : IRoomListener
    {
        private const double EventInterval = 0.2;

        /// <summary>Four bytes each, and all of them change at every tick.</summary>
        private readonly float[] state = new float[38];

        private readonly Stopwatch clock;
        private readonly RoomSetup room;
        private SharedObject? avatar;
        /// <summary>
        /// A random start within the first 0.2 seconds keeps the players from sending all at once.
        /// </summary>
        private double nextEvent = WarmUpSeconds + Random.Shared.NextDouble() * EventInterval;

        /// <summary>
        /// Players 0 to 7 share Room 0, 8 to 15 Room 1, and so on.
        /// </summary>
        public Player(int index, IPEndPoint server, Stopwatch clock)
        {
            (this.clock, room) = (clock, new RoomSetup($"Room {index / PlayersPerRoom}", PlayersPerRoom));
            Client = new RoomClient(_ => UdpTransport.Dial(server, background: false), this);
            Client.Connect("bench");
        }

        public RoomClient Client { get; }

        public List<double> Delays { get; } = new(4000);

        public int Sent { get; private set; }

        public int Received { get; private set; }

        private double Now => clock.Elapsed.TotalSeconds;

        public void Update()
        {
            Client.Receive();
            // The due time is tested, not the present, and moves on by a fixed step. A late player
            // thus catches up by one event per Update and sends about 100 in all.
            if (Now >= nextEvent && IsMeasured(nextEvent))
            {
                Client.Send(1, [Now, Vector3.One, Quaternion.Identity]);
                nextEvent += EventInterval;
                Sent++;
            }

            Client.Flush();
        }

        /// <summary>
        /// All eight players of a room try to create it; those who are refused because it exists
        /// join it instead.
        /// </summary>
        public void OnServerReady() => Client.Create(room);

        public void OnCreationRefused(Refusal refusal) => Client.Join(room.Name);

        public void OnRoomEntered() => avatar = Client.Spawn(new SpawnOrder("Avatar", Vector3.Zero, Quaternion.Identity));

        public void OnStateDue()
        {
            // The time fills the whole array, so every value changes and the first one tells the
            // receiver when it was sent. At 24 seconds a float still resolves about 2
            // microseconds.
            Array.Fill(state, (float)Now);
            avatar?.State.Write(0, state);
        }

        public void OnStateReceived(SharedObject changed)
        {
            // States flow during the warm-up and the drain as well, so they are sorted out here by
            // their time of sending.
            if (changed.State.Read(0) is [var sentAt, ..] && IsMeasured(sentAt)) Delays.Add(Now - sentAt);
        }

        public void OnEvent(RoomEvent netEvent)
        {
            // Needs no such test, because Update sends events only for due times within the
            // measured span.
            Delays.Add(Now - (double)netEvent.Values![0]!);
            Received++;
        }

        private static bool IsMeasured(double time) => time is >= WarmUpSeconds and < WarmUpSeconds + MeasuredSeconds;
    }
}
