/*
 * Connects links to lobbies and rooms, driven by repeated calls of Update. Polling the transport
 * calls back into Opened, Received and Closed, which keep the peers and pass each message through
 * Handle to the lobby, the room or the entry methods. Answers gather in the peers' outboxes, which
 * Update flushes afterwards, so they leave in the same round. The writer and the inbox are shared
 * by all peers without locking, so everything here has to run on one thread.
 */
using System.Net;
using Microsoft.Extensions.Logging;

namespace Brontel.Vexa.Rooms;

/// <summary>The relay: it keeps rooms and orders what their members say, and knows no rule of the game.</summary>
public sealed partial class RoomServer(ITransport transport, ILogger log) : ILinkHandler, IDisposable
{
    /// <summary>Charged for each message on top of its bytes, so that tiny ones cannot keep the server busy for free.</summary>
    private const int MessageCost = 16;

    private const double ListingInterval = 0.1;

    /// <summary>
    /// One writer is enough because Peer.Send copies the bytes into the outbox before the next
    /// message is begun.
    /// </summary>
    private readonly MessageWriter writer = new();
    private readonly MessageQueue inbox = new();
    private readonly Dictionary<ILink, Peer> peers = [];
    private readonly Dictionary<string, Lobby> lobbies = [];
    private double nextListing;

    public int PeerCount => peers.Count;

    /// <summary>
    /// Counts across all lobbies, so the limit on rooms holds for the server as a whole.
    /// </summary>
    public int RoomCount => lobbies.Values.Sum(lobby => lobby.Rooms.Count);

    /// <summary>Handles all that has arrived and sends what follows from it.</summary>
    public void Update()
    {
        transport.Poll(this);
        var now = transport.Now;
        if (now >= nextListing)
        {
            nextListing = now + ListingInterval;
            foreach (var lobby in lobbies.Values) lobby.AnnounceChanges();
        }

        // Drop removes from this dictionary during the loop, which Dictionary permits in modern
        // .NET. Adding a peer here would make the enumeration throw.
        foreach (var peer in peers.Values)
        {
            // Flushed before the backlog is measured, so that only what a congested link left
            // behind counts against the peer.
            peer.Outbox.Flush(peer.Link);
            if (peer.Outbox.Backlog > Limits.BacklogBytes) Drop(peer, "it does not keep up");
            else if (peer.Lobby is null && now - peer.OpenedAt > Protocol.Timeout) Drop(peer, "it was never welcomed");
        }

        transport.Flush();
    }

    public void Dispose() => transport.Dispose();

    /// <summary>
    /// Loopback is exempt from the limit per address, but not from the total.
    /// </summary>
    bool ILinkHandler.Admits(IPAddress address) =>
        peers.Count < Limits.Connections &&
        (IPAddress.IsLoopback(address) || peers.Keys.Count(link => link.Address.Equals(address)) < Limits.ConnectionsPerAddress);

    void ILinkHandler.Opened(ILink link) => peers[link] = new Peer(link, transport.Now, log);

    void ILinkHandler.Closed(ILink link)
    {
        if (peers.TryGetValue(link, out var peer)) Forget(peer);
    }

    void ILinkHandler.Received(ILink link, ReadOnlySpan<byte> packet, Delivery delivery)
    {
        if (!peers.TryGetValue(link, out var peer)) return;
        try
        {
            // If an earlier packet failed midway, its remaining messages are still queued. They
            // must not be handled in the name of this peer.
            inbox.Clear();
            inbox.AddBatch(packet);
            while (inbox.TryTake(out var message))
            {
                Require(message.Length <= (delivery == Delivery.Reliable ? Limits.RequestBytes : Limits.UnreliableRequestBytes),
                    "message too large");
                // A message of 100 bytes costs 116.
                peer.Charge(message.Length + MessageCost, delivery, transport.Now);
                Handle(peer, new MessageReader(message), delivery);
            }
        }
        catch (Exception exception)
        {
            // Protocol errors are expected from peers and need no stack trace; others are logged
            // as errors. Either way the peer is dropped, along with the rest of its packet.
            if (!ProtocolException.Covers(exception)) log.LogError(exception, "A message from {Peer} could not be handled", peer);
            Drop(peer, exception.Message);
        }
    }

    private void Handle(Peer peer, MessageReader message, Delivery delivery)
    {
        // Count rejects numbers below 0 or above Request.State, so a request numbered higher than
        // State would never get past this line.
        var request = (Request)message.Count((int)Request.State);
        Require(delivery == Delivery.Reliable || request is Request.Ping or Request.State, "request sent unreliably");
        if (peer.Lobby is not { } lobby)
        {
            // Anything else before the hello is ignored, though already charged. A peer without a
            // lobby, including one refused for its version, lasts until Update finds the timeout
            // passed.
            if (request == Request.Hello) Greet(peer, ref message);
            return;
        }

        switch (request)
        {
            case Request.Ping: peer.Send(TimeAnswer(Notice.Pong, message.Double()), Delivery.Unreliable); break;
            case Request.Rename: Rename(peer, message.Name()); break;
            case Request.Leave: Leave(peer); break;
            // The order of cases matters: the three above work inside and outside a room, while a
            // member's other requests all go to its room. Those below are thus reached only by
            // peers in no room.
            case var _ when peer.Member is { } member: member.Room.Handle(member, request, ref message, delivery); break;
            case Request.EnterLobby: lobby.Watch(peer); break;
            case Request.Create: Create(peer, lobby, ref message); break;
            case Request.Join: Join(peer, lobby.Rooms.GetValueOrDefault(message.Name())); break;
            case Request.Answer: CheckAnswer(peer, message.Bytes(Passwords.HashBytes)); break;
        }
    }

    private void Greet(Peer peer, ref MessageReader message)
    {
        if (message.Int() != Protocol.Version)
        {
            peer.LogRefusal("other protocol version");
            peer.Send(writer.Begin(Notice.OtherVersion));
            return;
        }

        // All fields are read before anything changes, so a malformed hello leaves no empty lobby
        // behind.
        var (region, nick, sentAt) = (message.Name(), message.Name(), message.Double());
        if (!lobbies.TryGetValue(region, out var lobby)) lobbies[region] = lobby = new Lobby(region);
        // Paired with the decrement in Forget. Handle greets only peers without a lobby, so none
        // is counted twice.
        lobby.Population++;
        (peer.Lobby, peer.Nick) = (lobby, nick);
        peer.Send(TimeAnswer(Notice.Welcome, sentAt));
    }

    private MessageWriter TimeAnswer(Notice notice, double sentAt) => writer.Begin(notice).Double(sentAt).Double(transport.Now);

    private static void Rename(Peer peer, string nick)
    {
        peer.Nick = nick;
        peer.Member?.Room.AnnounceNick(peer.Member);
    }

    private void Drop(Peer peer, string reason)
    {
        log.LogWarning("Dropped {Peer}: {Reason}", peer, reason);
        // Forgotten before the link is closed, so that a later Closed finds no peer and the
        // lobby's population is not lowered twice.
        Forget(peer);
        peer.Link.Close();
    }

    private void Forget(Peer peer)
    {
        peers.Remove(peer.Link);
        peer.Member?.Room.Release(peer.Member);
        if (peer.Lobby is not { } lobby) return;
        lobby.StopWatching(peer);
        if (--lobby.Population == 0) lobbies.Remove(lobby.Region);
    }
}
