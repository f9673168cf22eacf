namespace Brontel.Vexa.Rooms;

/// <summary>Something that a member has told the room. Read it with a pattern: <c>Values is [int id, float health]</c>.</summary>
/// <param name="Code">What kind of event it is; the meaning is the game's.</param>
/// <param name="Values">Null when it carries nothing. An enum arrives as its number.</param>
/// <param name="Sender">The sender's actor number, as stamped by the server. He may have left since.</param>
/// <param name="FromMaster">Whether the sender was the master when he sent it.</param>
public readonly record struct RoomEvent(byte Code, object?[]? Values, int Sender, bool FromMaster);

/// <summary>For how long the room keeps an event, to replay it to those who join later.</summary>
public enum Retention : byte { None, WhileSenderStays, WhileRoomLasts }

/// <summary>Who receives an event. The default is everybody but the sender.</summary>
public readonly struct Audience
{
    public static Audience Others => default;

    public static Audience Everyone => new() { IncludesSender = true };

    internal bool IncludesSender { get; private init; }

    internal int[]? Actors { get; private init; }

    /// <summary>These players alone. Such an event is never kept.</summary>
    public static Audience Only(params int[] actors) => new() { Actors = actors };

    internal static Audience Read(ref MessageReader message) => message.Value() switch
    {
        bool includesSender => new() { IncludesSender = includesSender },
        int[] actors => Only(actors),
        _ => throw new ProtocolException("unknown audience"),
    };

    internal void Write(MessageWriter message)
    {
        if (Actors is null) message.Bool(IncludesSender);
        else message.Value(Actors);
    }

    internal bool Includes(int actor, int sender) => Actors?.Contains(actor) ?? (IncludesSender || actor != sender);
}
