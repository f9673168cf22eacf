using MessagePack;

namespace Brontel.Vexa.Rooms;

/// <summary>The other side sent something malformed or broke a bound, which ends its connection.</summary>
internal sealed class ProtocolException(string message) : Exception(message)
{
    public static void Require(bool condition, string fault)
    {
        if (!condition) throw new ProtocolException(fault);
    }

    /// <summary>Whether the exception is one of those that reading bad input gives.</summary>
    public static bool Covers(Exception exception) =>
        exception is ProtocolException or MessagePackSerializationException or EndOfStreamException or OverflowException;
}
