/*
 * Takes peers into rooms and out of them. Create and Join charge the peer, then refuse or admit it
 * at once, unless the room has a lock. In that case a nonce is sent and kept in peer.Challenge,
 * and CheckAnswer completes the entry when the answer arrives.
 */
namespace Brontel.Vexa.Rooms;

public sealed partial class RoomServer
{
    /// <summary>Charged for asking to enter a room: the request is a few bytes, the answer can be the whole history.</summary>
    private const int EntryCost = 16_000;

    private void Create(Peer peer, Lobby lobby, ref MessageReader message)
    {
        peer.Charge(EntryCost, Delivery.Reliable, transport.Now);
        // Built before the limits are checked, since the name to look up comes from the message.
        // If reading it throws, the peer is dropped and not merely refused.
        var room = new HostedRoom(ref message, lobby, log);
        if (RoomCount >= Limits.Rooms) Refuse(peer, Refusal.TooManyRooms);
        else if (!lobby.Rooms.TryAdd(room.Name, room)) Refuse(peer, Refusal.NameTaken);
        else room.Admit(peer);
    }

    private void Join(Peer peer, HostedRoom? room)
    {
        peer.Charge(EntryCost, Delivery.Reliable, transport.Now);
        if (room is null) Refuse(peer, Refusal.Gone);
        else if (room.Obstacle is { } obstacle) Refuse(peer, obstacle);
        else if (room.Lock is null) room.Admit(peer);
        else Challenge(peer, room, room.Lock);
    }

    private void Challenge(Peer peer, HostedRoom room, RoomLock roomLock)
    {
        var nonce = Passwords.Nonce();
        peer.Challenge = (room, nonce);
        peer.Send(writer.Begin(Notice.Challenge).Bytes(roomLock.Salt).Bytes(nonce));
    }

    private void CheckAnswer(Peer peer, byte[] answer)
    {
        var (room, nonce) = peer.Challenge ?? throw new ProtocolException("answer to no challenge");
        // Cleared before the check, so that a nonce serves for one answer. Another guess needs
        // another Join, which costs 16,000 bytes of allowance again.
        peer.Challenge = null;
        // The obstacle is asked for again because the room may have changed since the challenge.
        // If there is one, the lock is not consulted and no guess is spent.
        if ((room.Obstacle ?? room.Lock!.Check(peer.Link.Address, nonce, answer, transport.Now)) is { } refusal)
            Refuse(peer, refusal);
        else room.Admit(peer);
    }

    private void Refuse(Peer peer, Refusal refusal)
    {
        peer.LogRefusal($"entry to a room ({refusal})");
        peer.Send(writer.Begin(Notice.Refused).Int((int)refusal));
    }

    private void Leave(Peer peer)
    {
        if (peer.Member is not { } member) return;
        member.Room.Release(member);
        peer.Send(writer.Begin(Notice.Exited));
        peer.Send(writer.Begin(Notice.Ready));
    }
}
