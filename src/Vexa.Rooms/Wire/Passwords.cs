/*
 * Derives a 32-byte PBKDF2 key from a password and a salt, then answers a challenge with an HMAC
 * under that key, so two answers match when password, salt and challenge are all the same.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brontel.Vexa.Rooms;

/// <summary>Proves knowledge of a room's password without sending it.</summary>
internal static class Passwords
{
    public const int NonceBytes = 16;
    public const int HashBytes = 32;

    private const int Iterations = 20_000;

    public static byte[] Nonce() => RandomNumberGenerator.GetBytes(NonceBytes);

    public static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Iterations, HashAlgorithmName.SHA256, HashBytes);

    public static byte[] Answer(byte[] hash, byte[] challenge) => HMACSHA256.HashData(hash, challenge);
}
