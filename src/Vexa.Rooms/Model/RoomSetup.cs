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

    /// <summary>Names the room and whether it is locked, but never the password, which no log may carry.</summary>
    public override string ToString() => $"{Name} ({Capacity} places{(Password.Length > 0 ? ", locked" : "")})";
}
