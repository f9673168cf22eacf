namespace Brontel.Vexa.Rooms;

/// <summary>Something that a member has told the room. Read it with a pattern: <c>Values is [int id, float health]</c>.</summary>
/// <param name="Code">What kind of event it is; the meaning is the game's.</param>
/// <param name="Values">Null when it carries nothing. An enum arrives as its number.</param>
/// <param name="Sender">The sender's actor number, as stamped by the server. He may have left since.</param>
/// <param name="FromMaster">Whether the sender was the master when he sent it.</param>
public readonly record struct RoomEvent(byte Code, object?[]? Values, int Sender, bool FromMaster);

/// <summary>For how long the room keeps an event, to replay it to those who join later.</summary>
public enum Retention : byte { None, WhileSenderStays, WhileRoomLasts }
