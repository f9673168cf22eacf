using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;

namespace Brontel.Vexa.Rooms;

/// <summary>Runs a <see cref="RoomServer"/> over UDP on a thread of its own, until it is disposed.</summary>
public sealed class ServerThread : IDisposable
{
    /// <summary>The name of the thread, by which the system's tools know it too.</summary>
    public const string ThreadName = "Room server";

    /// <summary>Short against any ping, yet long enough for several messages to share a packet.</summary>
    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(5);

    private static readonly TimeSpan IdleTick = TimeSpan.FromMilliseconds(50);

    private readonly Thread thread;
    private volatile bool stopping;

    /// <exception cref="SocketException">The port is taken, or the address is not one of this machine's.</exception>
    public ServerThread(IPEndPoint local, ILogger log)
    {
        var transport = UdpTransport.Listen(local);
        Address = new IPEndPoint(local.Address, transport.Port);
        thread = new Thread(() => Run(transport, log)) { Name = ThreadName, IsBackground = true };
        thread.Start();
    }

    /// <summary>Where it listens, with the port that the system chose if 0 was asked for.</summary>
    public IPEndPoint Address { get; }

    /// <summary>The time that the thread has spent in its loop so far, waits for a processor included.</summary>
    public TimeSpan Busy { get; private set; }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    private void Run(UdpTransport transport, ILogger log)
    {
        using var server = new RoomServer(transport, log);
        while (!stopping)
        {
            var started = transport.Now;
            server.Update();
            var worked = TimeSpan.FromSeconds(transport.Now - started);
            Busy += worked;
            var rest = (server.PeerCount > 0 ? Tick : IdleTick) - worked;
            if (rest > TimeSpan.Zero) Thread.Sleep(rest);
        }
    }
}
