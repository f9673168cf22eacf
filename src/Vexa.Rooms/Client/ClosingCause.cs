namespace Brontel.Vexa.Rooms;

/// <summary>Why a connection has ended.</summary>
public enum ClosingCause { Requested, Unreachable, Lost, OtherVersion, Malformed }
