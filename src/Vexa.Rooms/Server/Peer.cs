/*
 * Holds what RoomServer keeps for one connection: its lobby, its place in a room, an open password
 * challenge and two byte allowances. Messages sent here only gather in the Outbox and reach the
 * link when RoomServer.Update flushes it.
 */
using Microsoft.Extensions.Logging;

namespace Brontel.Vexa.Rooms;

/// <summary>What the server knows of one connection.</summary>
internal sealed class Peer(ILink link, double openedAt, ILogger log)
{
    private const int RefusalsLogged = 20;

    private readonly Allowance reliable = AllowanceOf(Limits.ReliableBytesPerSecond);
    private readonly Allowance unreliable = AllowanceOf(Limits.UnreliableBytesPerSecond);
    private int refusals;

    public ILink Link => link;

    public double OpenedAt => openedAt;

    public Outbox Outbox { get; } = new();

    /// <summary>Null until the peer has said hello.</summary>
    public Lobby? Lobby { get; set; }

    public string Nick { get; set; } = "";

    public Member? Member { get; set; }

    public (HostedRoom Room, byte[] Nonce)? Challenge { get; set; }

    public void Send(MessageWriter message, Delivery delivery = Delivery.Reliable) => Outbox.Add(message.Written, delivery);

    /// <summary>
    /// Each way of delivery spends from its own allowance. An overdrawn one fails the Require, and
    /// the exception travels up to RoomServer.Received, which drops the peer.
    /// </summary>
    public void Charge(int bytes, Delivery delivery, double now) =>
        Require((delivery == Delivery.Reliable ? reliable : unreliable).TrySpend(bytes, now), "flooding");

    public void LogRefusal(string what)
    {
        // Only the first 20 refusals are written, so a peer that keeps asking cannot fill the log.
        if (refusals++ < RefusalsLogged) log.LogInformation("Refused {Peer}: {What}", this, Printable(what));
    }

    public override string ToString() => $"'{Printable(Nick)}' at {link.Address}";

    /// <summary>Keeps a peer's text from forging lines of the log.</summary>
    public static string Printable(string text) => string.Concat(text.Select(letter => char.IsControl(letter) ? '?' : letter));

    /// <summary>
    /// The second argument is the burst: 128,000 bytes per second over 10 seconds allows 1,280,000
    /// at once.
    /// </summary>
    private static Allowance AllowanceOf(int perSecond) => new(perSecond, perSecond * Limits.BurstSeconds);
}
