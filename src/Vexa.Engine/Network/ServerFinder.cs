using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Brontel.Vexa.Engine;

/// <summary>
/// Decides which server a region is on: the one that the player has named, else the region's own, else the one on this
/// machine, which is started inside this process when nobody runs it yet.
/// </summary>
public sealed class ServerFinder(ILogger log) : IDisposable
{
    private ServerThread? ownServer;

    /// <summary>A server for all regions, as <c>HOST</c> or <c>HOST:PORT</c>.</summary>
    public string? Server { get; init; }

    /// <summary>A JSON file that may give regions addresses of their own: <c>{ "eu": "rooms.example.org:28371" }</c>.</summary>
    public string? RegionsFile { get; init; }

    public int LocalPort { get; init; } = Protocol.DefaultPort;

    /// <summary>Splits <c>HOST[:PORT]</c>; null when the text is no such thing.</summary>
    public static DnsEndPoint? Parse(string address) => address.Split(':') switch
    {
        [var host, ..] when Uri.CheckHostName(host) == UriHostNameType.Unknown => null,
        [var host] => new DnsEndPoint(host, Protocol.DefaultPort),
        [var host, var port] when ushort.TryParse(port, out var number) && number > 0 => new DnsEndPoint(host, number),
        _ => null,
    };

    /// <summary>Starts this machine's server at once, and lets other machines reach it.</summary>
    /// <exception cref="SocketException">The port is taken.</exception>
    public void HostForNetwork() => ownServer = new ServerThread(new IPEndPoint(IPAddress.Any, LocalPort), log);

    /// <summary>Starts a connection for <see cref="RuntimeOptions.Dial"/>. Null, with a warning, when there is no way.</summary>
    public ITransport? Dial(string region)
    {
        try
        {
            return UdpTransport.Dial((Server ?? AddressOf(region)) is { } address ? Resolve(address) : LocalServer());
        }
        catch (Exception exception) when (exception is SocketException or FormatException or JsonException or IOException)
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

    private string? AddressOf(string region) => File.Exists(RegionsFile)
        ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(RegionsFile))?.GetValueOrDefault(region)
        : null;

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
