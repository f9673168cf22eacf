/*
 * Starts the room server from the command line and keeps it up until it is told to stop. The two
 * options go to Serve, which checks them, opens a ServerThread and waits on the token that
 * System.CommandLine cancels on Ctrl+C. Its result becomes the exit code: 0 after a stop, 1 from
 * Fail.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Brontel.Vexa.Rooms;
using Microsoft.Extensions.Logging;

var bind = new Option<string>("--bind")
{
    Description = "The IPv4 address to listen on; 0.0.0.0 opens the server to the network.",
    HelpName = "ADDRESS",
    DefaultValueFactory = _ => IPAddress.Loopback.ToString(),
};
var port = new Option<int>("--port")
{
    Description = "The UDP port to listen on.",
    HelpName = "N",
    DefaultValueFactory = _ => Protocol.DefaultPort,
};
var command = new RootCommand("The room server for Vexa's online matches.") { bind, port };
command.SetAction((arguments, stop) => Serve(arguments.GetRequiredValue(bind), arguments.GetValue(port), stop));
return await command.Parse(args).InvokeAsync();

static async Task<int> Serve(string host, int port, CancellationToken stop)
{
    // TryParse accepts IPv6 as well, hence the test of the address family.
    if (!IPAddress.TryParse(host, out var address) || address.AddressFamily != AddressFamily.InterNetwork)
        return Fail($"'{host}' is not an IPv4 address.");
    if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort) return Fail($"{port} is not a port.");

    using var logging = LoggerFactory.Create(builder => builder.AddSimpleConsole(console =>
    {
        console.SingleLine = true;
        console.TimestampFormat = "yyyy-MM-dd HH:mm:ss ";
    }));
    var log = logging.CreateLogger("Rooms");
    try
    {
        using var server = new ServerThread(new IPEndPoint(address, port), log);
        log.LogInformation("Listening on {Address}", server.Address);
        // Cancellation ends this wait without an exception. The server is then disposed as the try
        // block is left, and only after that is the stop logged.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
    catch (SocketException exception)
    {
        return Fail($"Cannot listen on {address}:{port}: {exception.Message}.");
    }

    log.LogInformation("Stopped");
    return 0;
}

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
