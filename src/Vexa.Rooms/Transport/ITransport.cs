using System.Net;

namespace Brontel.Vexa.Rooms;

/// <summary>How a packet travels: surely and in order, or at most once and in any order.</summary>
public enum Delivery { Reliable, Unreliable }

/// <summary>One side's way to the other: a server's to all its peers, or a client's to its server.</summary>
public interface ITransport : IDisposable
{
    /// <summary>Seconds on a clock that never goes back.</summary>
    double Now { get; }

    /// <summary>Tells the handler of everything that has happened since the last call.</summary>
    void Poll(ILinkHandler handler);

    /// <summary>Puts what the links have been given on its way.</summary>
    void Flush();
}

/// <summary>One connection of a transport.</summary>
public interface ILink
{
    IPAddress Address { get; }

    /// <summary>Whether earlier reliable packets are still waiting for their turn.</summary>
    bool Congested { get; }

    void Send(ReadOnlySpan<byte> packet, Delivery delivery);

    void Close();
}

/// <summary>Takes what a transport reports.</summary>
public interface ILinkHandler
{
    bool Admits(IPAddress address);

    void Opened(ILink link);

    void Received(ILink link, ReadOnlySpan<byte> packet, Delivery delivery);

    /// <summary>The link has ended, or could not be opened at all.</summary>
    void Closed(ILink link);
}
