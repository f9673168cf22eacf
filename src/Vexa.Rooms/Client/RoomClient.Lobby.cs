/*
 * Takes the client from a welcomed connection into a room. Create or Join posts a request and
 * keeps one pending entry, which blocks further ones; the server may then challenge for the
 * password, refuse, or let the client in. Entering takes two steps: Described builds the room and
 * Entered makes it current, with arrivals in between added to it. Listings gather one by one until
 * their end is announced.
 */
namespace Brontel.Vexa.Rooms;

public sealed partial class RoomClient
{
    private readonly List<RoomListing> listings = [];
    private Entry? entry;
    private Room? describedRoom;

    public bool IsInLobby { get; private set; }

    private bool CanEnter => welcomed && !IsInRoom && entry is null;

    /// <summary>Asks for the list of rooms, and for its changes until a room is entered.</summary>
    public void EnterLobby()
    {
        if (welcomed && !IsInRoom) Post(writer.Begin(Request.EnterLobby));
    }

    /// <summary>Creates a room and enters it. Ignored, like a join, off the server, in a room or on the way into one.</summary>
    public void Create(RoomSetup setup)
    {
        if (!CanEnter) return;
        var locked = setup.Password.Length > 0;
        Dictionary<string, object?> properties = new(setup.Properties);
        if (setup.PasswordKey.Length > 0) properties[setup.PasswordKey] = locked ? RoomSetup.PasswordMark : "";

        writer.Begin(Request.Create).Name(setup.Name).Int(Math.Clamp(setup.Capacity, 1, Limits.PlayersPerRoom))
            .Bool(setup.Visible).Bool(setup.Open).Map(properties).Names(setup.ListedKeys)
            .Names(setup.Rules.MasterKeys).Names(setup.Rules.MemberKeys).Names(setup.Rules.KeysOnOthers)
            .Name(setup.PasswordKey).Bool(locked);
        if (locked)
        {
            var salt = Passwords.Nonce();
            writer.Bytes(salt).Bytes(Passwords.Hash(setup.Password, salt));
        }

        Post(writer);
        // Set after Post, which throws on an oversized request, so that a failed one does not
        // block the next.
        entry = new Entry(setup.Password, Creating: true);
    }

    public void Join(string name, string password = "")
    {
        if (!CanEnter) return;
        Post(writer.Begin(Request.Join).Name(name));
        entry = new Entry(password, Creating: false);
    }

    private void EnteredLobby()
    {
        IsInLobby = true;
        listener.OnLobbyEntered();
    }

    private void AddListing(ref MessageReader message)
    {
        Require(listings.Count < Limits.Rooms + Limits.Connections, "too many listings");
        listings.Add(new RoomListing(
            message.Name(), message.Int(), message.Int(), message.Bool(), message.Bool(), new PropertyMap(message.Map())));
    }

    private void AnnounceListings()
    {
        // Copied before clearing, so the listener's array stays filled while the next batch starts
        // empty.
        RoomListing[] rooms = [.. listings];
        listings.Clear();
        listener.OnRoomsListed(rooms);
    }

    private void AnswerChallenge(ref MessageReader message)
    {
        // The first nonce read is the salt, the second the challenge, so the order of the two
        // reads matters. The answer is made from the same kind of salted hash that Create sends.
        var hash = Passwords.Hash(PendingEntry().Password, salt: message.Bytes(Passwords.NonceBytes));
        Post(writer.Begin(Request.Answer).Bytes(Passwords.Answer(hash, challenge: message.Bytes(Passwords.NonceBytes))));
    }

    private void Refused(Refusal refusal)
    {
        // Read before the entry is cleared, and that comes before the callback, so the listener
        // can ask for another room from within it.
        var creating = PendingEntry().Creating;
        entry = null;
        if (creating) listener.OnCreationRefused(refusal);
        else listener.OnJoinRefused(refusal);
    }

    private void Described(ref MessageReader message)
    {
        var (name, open, properties) = (message.Name(), message.Bool(), message.Map());
        var (passwordKey, typed) = (message.Name(), PendingEntry().Password);
        // Only this local copy gets the typed password in place of the mark.
        if (properties.GetValueOrDefault(passwordKey) is RoomSetup.PasswordMark) properties[passwordKey] = typed;
        describedRoom = new Room(name, open, new PropertyMap(Protocol.RoomActor, properties, SendWrite));
    }

    private void Entered(int actor)
    {
        var room = describedRoom ?? throw new ProtocolException("no room described");
        room.Self = new RoomPlayer(actor, Nick, isSelf: true, new PropertyMap(actor, [], SendWrite));
        // Clearing describedRoom below sends later arrivals to the current room, and the flags
        // change before the callback so that it can already write and spawn. Serials restart
        // because object ids are built on the actor number given here.
        room.Members.Add(room.Self);
        (Room, IsInRoom, IsInLobby, entry, describedRoom, lastSerial) = (room, true, false, null, null, 0);
        listener.OnRoomEntered();
    }

    private Entry PendingEntry() => entry ?? throw new ProtocolException("no room was asked for");

    private sealed record Entry(string Password, bool Creating);
}
