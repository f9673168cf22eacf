using System.Net;
using System.Security.Cryptography;

namespace Brontel.Vexa.Rooms;

/// <summary>Checks answers against the salted hash of a room's password, and slows guessing down.</summary>
internal sealed class RoomLock(byte[] salt, byte[] hash)
{
    private const int FreeGuesses = 5;
    private const double GuessesPerSecond = 0.5;

    // Addresses share a fixed number of allowances, so that neither reconnecting nor many addresses get round them.
    private readonly Allowance?[] guesses = new Allowance?[64];

    public byte[] Salt => salt;

    public Refusal? Check(IPAddress from, byte[] challenge, byte[] answer, double now)
    {
        var allowance = guesses[(uint)from.GetHashCode() % guesses.Length] ??= new Allowance(GuessesPerSecond, FreeGuesses);
        if (!allowance.Has(1, now)) return Refusal.TooManyGuesses;
        if (CryptographicOperations.FixedTimeEquals(answer, Passwords.Answer(hash, challenge))) return null;
        allowance.TrySpend(1, now);
        return Refusal.WrongPassword;
    }
}
