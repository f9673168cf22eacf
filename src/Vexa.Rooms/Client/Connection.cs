/*
 * Sits between one transport and the room client. Polling the transport calls back into the
 * handler methods here, which note the link, queue packets by their delivery or record an ending.
 * What the client posts waits in the outbox until a flush, and the first ending recorded stays.
 */
using System.Net;

namespace Brontel.Vexa.Rooms;

/// <summary>One attempt of a client to be on a server, with the messages waiting in either direction.</summary>
internal sealed class Connection(ITransport transport) : ILinkHandler, IDisposable
{
    private ILink? link;

    public Outbox Outbox { get; } = new();

    public MessageQueue Reliable { get; } = new();

    public MessageQueue Unreliable { get; } = new();

    public SharedClock Clock { get; } = new();

    public double Now => transport.Now;

    public bool IsOpen => link is not null && Ending is null;

    /// <summary>Set once nothing more will arrive.</summary>
    public ClosingCause? Ending { get; private set; }

    public void Poll() => transport.Poll(this);

    public void Flush()
    {
        if (IsOpen) Outbox.Flush(link!);
        if (Outbox.Backlog > Limits.BacklogBytes) Ending ??= ClosingCause.Lost;
        transport.Flush();
    }

    public void Dispose() => transport.Dispose();

    bool ILinkHandler.Admits(IPAddress address) => false;

    void ILinkHandler.Opened(ILink opened) => link = opened;

    /// <summary>
    /// With no link yet the server was never reached; once Opened has run, the same call means a
    /// lost connection.
    /// </summary>
    void ILinkHandler.Closed(ILink closed) => Ending ??= link is null ? ClosingCause.Unreachable : ClosingCause.Lost;

    void ILinkHandler.Received(ILink from, ReadOnlySpan<byte> packet, Delivery delivery)
    {
        var inbox = delivery == Delivery.Reliable ? Reliable : Unreliable;
        // Checked before adding, so a queue may pass the limit by one batch.
        Require(inbox.Size <= Limits.BacklogBytes, "too much held back");
        inbox.AddBatch(packet);
    }
}
