/*
 * Ties a peer to one room under one actor number.
 */
namespace Brontel.Vexa.Rooms;

/// <summary>A peer's stay in a room.</summary>
internal sealed class Member(Peer peer, HostedRoom room, int actor)
{
    public Peer Peer => peer;

    public HostedRoom Room => room;

    public int Actor { get; } = actor;

    public Dictionary<string, object?> Properties { get; } = [];

    /// <summary>
    /// Starts just below the first id that Spawn accepts from this actor.
    /// </summary>
    public int LastObjectId { get; set; } = actor * Protocol.IdsPerActor;
}
