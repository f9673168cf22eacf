using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Brontel.Vexa.Rooms;

/// <summary>The real transport: reliable and unreliable packets over UDP.</summary>
public sealed class UdpTransport : ITransport
{
    private const string ConnectionKey = "vexa";
    private const int PacketBytes = 1232;
    private const int PacketsPerPoll = 4096;

    private readonly EventBasedLiteNetListener events = new();
    private readonly LiteNetManager manager;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly bool background;
    private ILinkHandler handler = null!;
    private double flushedAt;

    // The library would print a line for every stray datagram, which lets any stranger fill the log.
    static UdpTransport() => NetDebug.Logger = new Silence();

    private UdpTransport(IPEndPoint local, bool background)
    {
        this.background = background;
        manager = new LiteNetManager(events)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            DisconnectTimeout = Protocol.Timeout * 1000,
            MtuOverride = PacketBytes,
            MaxFragmentsCount = Limits.BatchBytes / Limits.DatagramBytes + 2,
            MaxPacketPerManualReceive = PacketsPerPoll,
        };
        events.ConnectionRequestEvent += Consider;
        events.PeerConnectedEvent += peer => handler.Opened(LinkOf(peer));
        events.PeerDisconnectedEvent += (peer, _) => handler.Closed(LinkOf(peer));
        events.NetworkReceiveEvent += (peer, reader, method) => handler.Received(LinkOf(peer), reader.GetRemainingBytesSpan(),
            method == DeliveryMethod.ReliableOrdered ? Delivery.Reliable : Delivery.Unreliable);

        CheckFree(local);
        if (!manager.Start(local.Address, IPAddress.IPv6Any, local.Port, manualMode: !background))
            throw new SocketException((int)SocketError.AddressAlreadyInUse);
    }

    public int Port => manager.LocalPort;

    public double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Reads its socket only while polled, so a flood waits in the system's buffer and not in our memory.</summary>
    /// <exception cref="SocketException">The port is taken, or the address is not one of this machine's.</exception>
    public static UdpTransport Listen(IPEndPoint local) => new(local, background: false);

    /// <param name="server">Where to connect to.</param>
    /// <param name="background">Keeps the link alive on threads of its own, however long a frame takes.</param>
    public static UdpTransport Dial(IPEndPoint server, bool background = true)
    {
        var local = IPAddress.IsLoopback(server.Address) ? IPAddress.Loopback : IPAddress.Any;
        var transport = new UdpTransport(new IPEndPoint(local, 0), background);
        transport.manager.Connect(server, ConnectionKey);
        return transport;
    }

    public void Poll(ILinkHandler handler)
    {
        this.handler = handler;
        manager.PollEvents();
    }

    public void Flush()
    {
        var now = Now;
        if (background) manager.TriggerUpdate();
        else manager.ManualUpdate((float)(now - flushedAt) * 1000);
        flushedAt = now;
    }

    public void Dispose() => manager.Stop();

    // The library does not tell why it cannot bind, so the reason is found out beforehand.
    private static void CheckFree(IPEndPoint local)
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        probe.Bind(local);
    }

    private static Link LinkOf(LiteNetPeer peer) => (Link)(peer.Tag ??= new Link(peer));

    private void Consider(LiteConnectionRequest request)
    {
        if (handler.Admits(request.RemoteEndPoint.Address)) request.AcceptIfKey(ConnectionKey);
        else request.RejectForce();
    }

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] arguments) { }
    }

    private sealed class Link(LiteNetPeer peer) : ILink
    {
        public IPAddress Address => peer.Address;

        public bool Congested => peer.GetPacketsCountInReliableQueue(ordered: true) > 0;

        public void Send(ReadOnlySpan<byte> packet, Delivery delivery) =>
            peer.Send(packet, delivery == Delivery.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);

        public void Close() => peer.Disconnect();
    }
}
