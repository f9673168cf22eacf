namespace Brontel.Vexa.Rooms;

/// <summary>A client's copy of the room that it is in.</summary>
public sealed class Room
{
    internal Room(string name, bool open, PropertyMap properties) =>
        (Name, Open, Properties) = (name, open, properties);

    public string Name { get; }

    public bool Open { get; internal set; }

    public PropertyMap Properties { get; }

    /// <summary>In the order of joining, which is the same for everybody.</summary>
    public IReadOnlyList<RoomPlayer> Players => Members;

    public RoomPlayer Self { get; internal set; } = null!;

    /// <summary>The longest-standing member, who acts for the room.</summary>
    public RoomPlayer Master => Members[0];

    internal List<RoomPlayer> Members { get; } = [];

    public RoomPlayer? Player(int actor)
    {
        foreach (var member in Members)
            if (member.Actor == actor) return member;
        return null;
    }

    /// <summary>The empty room of a client that has not joined one yet.</summary>
    internal static Room Vacant()
    {
        var room = new Room("", false, new PropertyMap([])) { Self = new RoomPlayer(1, "", true, new PropertyMap([])) };
        room.Members.Add(room.Self);
        return room;
    }
}
