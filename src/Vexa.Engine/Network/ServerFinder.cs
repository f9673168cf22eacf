using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;

namespace Brontel.Vexa.Engine;

/// <summary>
/// Decides which server a region is on: the one that the player has named, else the region's own, else the one on this
/// machine, which is started inside this process when nobody runs it yet.
/// </summary>
public sealed class ServerFinder(ILogger log) : IDisposable
{
    private ServerThread? ownServer;
    private bool hosting;

    /// <summary>A server for all regions, as <c>HOST</c> or <c>HOST:PORT</c>.</summary>
    public string? Server { get; init; }

    /// <summary>The game's settings, in which <c>"RoomServer.eu": "HOST[:PORT]"</c> gives a region a server of its own.</summary>
    public IReadOnlyDictionary<string, string> Configuration { get; init; } = new Dictionary<string, string>();

    public int LocalPort { get; init; } = Protocol.DefaultPort;

    /// <summary>Splits <c>HOST[:PORT]</c>; null when the text is no such thing.</summary>
    public static DnsEndPoint? Parse(string address) => address.Split(':') switch
    {
        [var host, ..] when Uri.CheckHostName(host) == UriHostNameType.Unknown => null,
        [var host] => new DnsEndPoint(host, Protocol.DefaultPort),
        [var host, var port] when ushort.TryParse(port, out var number) && number > 0 => new DnsEndPoint(host, number),
        _ => null,
    };

    /// <summary>Starts this machine's server at once, open to other machines. False, with an error, when it cannot.</summary>
    public bool TryHostForNetwork()
    {
        try
        {
            ownServer = new ServerThread(new IPEndPoint(IPAddress.Any, LocalPort), log);
            log.LogInformation("Hosting on UDP port {Port}.", LocalPort);
            return hosting = true;
        }
        catch (SocketException exception)
        {
            log.LogError("Cannot host on UDP port {Port}: {Reason}.", LocalPort, exception.Message);
            return false;
        }
    }

    /// <summary>Starts a connection for <see cref="RuntimeOptions.Dial"/>. Null, with a warning, when there is no way.</summary>
    public ITransport? Dial(string region)
    {
        try
        {
            var address = hosting ? null : Server ?? Configuration.GetValueOrDefault($"RoomServer.{region}");
            return UdpTransport.Dial(string.IsNullOrEmpty(address) ? LocalServer() : Resolve(address));
        }
        catch (Exception exception) when (exception is SocketException or FormatException)
        {
            log.LogWarning("The server of region '{Region}' cannot be found: {Reason}", region, exception.Message);
            return null;
        }
    }

    public void Dispose() => ownServer?.Dispose();

    private static IPEndPoint Resolve(string address)
    {
        var named = Parse(address) ?? throw new FormatException($"'{address}' is not HOST or HOST:PORT.");
        return Dns.GetHostAddresses(named.Host, AddressFamily.InterNetwork) is [var first, ..]
            ? new IPEndPoint(first, named.Port)
            : throw new SocketException((int)SocketError.HostNotFound);
    }

    private IPEndPoint LocalServer()
    {
        var address = new IPEndPoint(IPAddress.Loopback, LocalPort);
        try
        {
            ownServer ??= new ServerThread(address, log);
        }
        catch (SocketException exception) when (exception.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            log.LogInformation("Using the server that is already running on {Address}", address);
        }

        return address;
    }
}
