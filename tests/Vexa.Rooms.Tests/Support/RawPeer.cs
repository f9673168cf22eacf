/*
 * Speaks the protocol directly over a transport, for tests that need messages a RoomClient would
 * never send. Update polls the transport, which calls back into the ILinkHandler methods to set
 * Link and IsClosed and to record what arrives. Link is null until such a poll has reported the
 * connection open, so Update has to run before the first Send.
 */
using System.Net;

namespace Brontel.Vexa.Rooms.Tests;

/// <summary>A connection without a client's manners: it sends whatever the test builds, and keeps every byte it gets.</summary>
internal sealed class RawPeer(ITransport transport) : ILinkHandler
{
    /// <summary>
    /// Serves both directions. Send takes out at once what it puts in, and Received empties it
    /// again, so outgoing and incoming messages don't mix.
    /// </summary>
    private readonly MessageQueue batch = new();

    public ITransport Transport => transport;

    public ILink? Link { get; private set; }

    public bool IsClosed { get; private set; }

    public List<byte> Received { get; } = [];

    public List<Notice> Notices { get; } = [];

    public static MessageWriter Message(Request request) => new MessageWriter().Begin(request);

    public static MessageWriter Hello(int version = Protocol.Version) =>
        Message(Request.Hello).Int(version).Name("eu").Name("Mallory").Double(0);

    public void Send(MessageWriter message, Delivery delivery = Delivery.Reliable) => Send(message.Written, delivery);

    public void Send(ReadOnlySpan<byte> message, Delivery delivery = Delivery.Reliable)
    {
        batch.Add(message);
        Link!.Send(batch.TakeBatch(0), delivery);
    }

    public void Update()
    {
        transport.Poll(this);
        transport.Flush();
    }

    /// <summary>
    /// This side only dials out, so it admits no one.
    /// </summary>
    bool ILinkHandler.Admits(IPAddress address) => false;

    void ILinkHandler.Opened(ILink link) => Link = link;

    void ILinkHandler.Closed(ILink link) => IsClosed = true;

    void ILinkHandler.Received(ILink link, ReadOnlySpan<byte> packet, Delivery delivery)
    {
        Received.AddRange(packet);
        batch.AddBatch(packet);
        while (batch.TryTake(out var message)) Notices.Add((Notice)message.Span[0]);
    }
}
