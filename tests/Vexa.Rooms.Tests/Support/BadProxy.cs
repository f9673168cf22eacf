using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Brontel.Vexa.Rooms.Tests;

/// <summary>Carries one client's UDP to a server and back, late, out of order and with one packet in ten lost.</summary>
internal sealed class BadProxy(IPEndPoint server, int seed) : IDisposable
{
    private const double Delay = 0.15, Jitter = 0.04, Loss = 0.1;

    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly PriorityQueue<(byte[] Packet, IPEndPoint To), double> underWay = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Random random = new(seed);
    private IPEndPoint? client;

    /// <summary>The share of the client's packets in whose first bytes, where the headers are, one is overwritten.</summary>
    public double Damage { get; init; }

    public IPEndPoint Address => (IPEndPoint)socket.Client.LocalEndPoint!;

    public void Update()
    {
        var now = clock.Elapsed.TotalSeconds;
        while (socket.Available > 0)
        {
            IPEndPoint? from = null;
            var packet = socket.Receive(ref from);
            if (!from.Equals(server)) client = from;
            if (from.Equals(client) && random.NextDouble() < Damage)
                packet[random.Next(Math.Min(packet.Length, 16))] = (byte)random.Next(256);
            var due = now + Delay + Jitter * (2 * random.NextDouble() - 1);
            if (random.NextDouble() >= Loss) underWay.Enqueue((packet, from.Equals(server) ? client! : server), due);
        }

        while (underWay.TryPeek(out var next, out var due) && due <= now) socket.Send(underWay.Dequeue().Packet, next.To);
    }

    public void Dispose() => socket.Dispose();
}
