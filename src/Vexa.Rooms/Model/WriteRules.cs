namespace Brontel.Vexa.Rooms;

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
