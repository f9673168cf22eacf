namespace Brontel.Vexa.Rooms;

/// <summary>A room as the lobby sees it. One that has gone is listed a last time, with no players.</summary>
public sealed record RoomListing(string Name, int PlayerCount, int Capacity, bool Open, bool Locked, PropertyMap Properties);
