namespace Brontel.Vexa.Rooms;

/// <summary>Everything that a room is created with.</summary>
public sealed record RoomSetup(string Name, int Capacity)
{
    /// <summary>What the lobby sees under <see cref="PasswordKey"/> when a room has a password.</summary>
    public const string PasswordMark = "*";

    public bool Visible { get; init; } = true;
    public bool Open { get; init; } = true;
    public Dictionary<string, object?> Properties { get; init; } = [];

    /// <summary>The keys of the properties that the lobby is shown.</summary>
    public IReadOnlyCollection<string> ListedKeys { get; init; } = [];

    public WriteRules Rules { get; init; } = new();

    /// <summary>Empty for a room that anybody may join. It never leaves this machine.</summary>
    public string Password { get; init; } = "";

    /// <summary>A property that reads as the password inside the room, and as the mark or empty in the lobby.</summary>
    public string PasswordKey { get; init; } = "";
}

/// <summary>Who may write which property. Room keys named nowhere never change; everybody writes his own map freely.</summary>
public sealed record WriteRules
{
    /// <summary>Room keys that only the master writes.</summary>
    public IReadOnlyCollection<string> MasterKeys { get; init; } = [];

    /// <summary>Room keys that any member writes.</summary>
    public IReadOnlyCollection<string> MemberKeys { get; init; } = [];

    /// <summary>Player keys that may be written on another player, once he has them.</summary>
    public IReadOnlyCollection<string> KeysOnOthers { get; init; } = [];
}

/// <summary>Why a room could not be created or joined.</summary>
public enum Refusal : byte { NameTaken = 1, Gone, Closed, Full, WrongPassword, TooManyGuesses, TooManyRooms }

/// <summary>Why a connection has ended.</summary>
public enum ClosingCause { Requested, Unreachable, Lost, OtherVersion, Malformed }

/// <summary>A room as the lobby sees it. One that has gone is listed a last time, with no players.</summary>
public sealed record RoomListing(string Name, int PlayerCount, int Capacity, bool Open, bool Locked, PropertyMap Properties);
