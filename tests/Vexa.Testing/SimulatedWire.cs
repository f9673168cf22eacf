using System.Net;

namespace Brontel.Vexa.Testing;

/// <summary>Stands in for UDP between one server and its clients, on a clock that the test moves.</summary>
public sealed class SimulatedWire
{
    /// <summary>The IP, UDP and library headers of a datagram.</summary>
    private const int HeaderBytes = 32;

    private const int AcknowledgementBytes = 41;

    private readonly Random random = new(1);
    private Machine? server;

    public double Now { get; set; }

    /// <summary>Seconds that a packet takes, one way.</summary>
    public double Delay { get; set; }

    /// <summary>The share of unreliable packets that are lost.</summary>
    public double Loss { get; set; }

    public Machine Listen() => server = new Machine(this);

    public Machine Dial(IPAddress? from = null)
    {
        var client = new Machine(this);
        if (server is not { Silent: false } listener)
        {
            client.Post(Now + Protocol.Timeout, handler => handler.Closed(new Link(this, client, IPAddress.Loopback)));
            return client;
        }

        var (near, far) = (new Link(this, client, IPAddress.Loopback), new Link(this, listener, from ?? IPAddress.Loopback));
        (near.Other, far.Other) = (far, near);
        listener.Post(Now + Delay, handler =>
        {
            if (!handler.Admits(far.Address)) far.Close();
            else
            {
                handler.Opened(far);
                client.Post(Now + Delay, own => own.Opened(near));
            }
        });
        return client;
    }

    /// <summary>One machine's end of a <see cref="SimulatedWire"/>.</summary>
    public sealed class Machine(SimulatedWire wire) : ITransport
    {
        private readonly PriorityQueue<Action<ILinkHandler>, (double Due, long Order)> arrivals = new();
        private long posted;

        public double Now => wire.Now;

        /// <summary>What has come down the wire so far, headers and acknowledgements included.</summary>
        public long BytesReceived { get; internal set; }

        /// <summary>Takes no more reliable packets, as a machine does that acknowledges nothing.</summary>
        public bool Stalled { get; set; }

        internal bool Silent { get; private set; }

        internal List<Link> Links { get; } = [];

        public void Poll(ILinkHandler handler)
        {
            while (arrivals.TryPeek(out _, out var next) && next.Due <= Now) arrivals.Dequeue()(handler);
        }

        public void Flush() { }

        /// <summary>Falls silent without a goodbye, so that both sides have to wait for the time-out.</summary>
        public void Vanish() => End(after: Protocol.Timeout);

        public void Dispose() => End(after: wire.Delay);

        internal void Post(double due, Action<ILinkHandler> arrival) => arrivals.Enqueue(arrival, (due, posted++));

        private void End(double after)
        {
            Silent = true;
            foreach (var link in Links.ToArray()) link.Close(after);
        }
    }

    internal sealed class Link : ILink
    {
        private readonly SimulatedWire wire;
        private readonly Machine owner;
        private double lastDue;

        public Link(SimulatedWire wire, Machine owner, IPAddress address)
        {
            (this.wire, this.owner, Address) = (wire, owner, address);
            owner.Links.Add(this);
        }

        /// <summary>The far end, until the link is closed.</summary>
        public Link? Other { get; set; }

        public IPAddress Address { get; }

        public bool Congested => Other is { owner.Stalled: true };

        public void Send(ReadOnlySpan<byte> packet, Delivery delivery)
        {
            var reliable = delivery == Delivery.Reliable;
            if (!reliable) ArgumentOutOfRangeException.ThrowIfGreaterThan(packet.Length, Limits.DatagramBytes);
            if (Other is not { } other || (!reliable && wire.random.NextDouble() < wire.Loss)) return;

            other.owner.BytesReceived += packet.Length + HeaderBytes * (1 + packet.Length / Limits.DatagramBytes);
            if (reliable) owner.BytesReceived += AcknowledgementBytes;
            var bytes = packet.ToArray();
            other.owner.Post(DueAfter(wire.Delay), handler => handler.Received(other, bytes, delivery));
        }

        public void Close() => Close(wire.Delay);

        public void Close(double after)
        {
            if (Other is not { } other) return;
            other.owner.Post(DueAfter(after), handler => handler.Closed(other));
            owner.Post(wire.Now + after, handler => handler.Closed(this));
            Other = other.Other = null;
            owner.Links.Remove(this);
            other.owner.Links.Remove(other);
        }

        // A packet must not overtake those under way, even when the delay has been shortened meanwhile.
        private double DueAfter(double delay) => lastDue = Math.Max(lastDue, wire.Now + delay);
    }
}
