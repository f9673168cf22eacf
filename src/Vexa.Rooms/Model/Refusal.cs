namespace Brontel.Vexa.Rooms;

/// <summary>Why a room could not be created or joined.</summary>
public enum Refusal : byte { NameTaken = 1, Gone, Closed, Full, WrongPassword, TooManyGuesses, TooManyRooms }
