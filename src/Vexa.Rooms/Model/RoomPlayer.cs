namespace Brontel.Vexa.Rooms;

/// <summary>A member of a room. The record stays the same object, and stays readable after he has left.</summary>
public sealed class RoomPlayer
{
    internal RoomPlayer(int actor, string nick, bool isSelf, PropertyMap properties) =>
        (Actor, Nick, IsSelf, Properties) = (actor, nick, isSelf, properties);

    /// <summary>Counts from 1 in the order of joining, and is never given out twice in a room.</summary>
    public int Actor { get; }

    public string Nick { get; internal set; }

    /// <summary>Whether this is the player at this machine.</summary>
    public bool IsSelf { get; }

    public PropertyMap Properties { get; }

    public override string ToString() => $"{Nick} (#{Actor})";
}
