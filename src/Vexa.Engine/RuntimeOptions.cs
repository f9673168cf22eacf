using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brontel.Vexa.Engine;

/// <summary>What the host hands a <see cref="Runtime"/>. The defaults touch nothing outside the process.</summary>
public sealed record RuntimeOptions
{
    public Catalogue Catalogue { get; init; } = new();

    /// <summary>Hears of each asset as its recipe makes it, before its pixels or samples are first needed.</summary>
    public Action<Asset> AssetMade { get; init; } = _ => { };

    public int Seed { get; init; }

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Where <see cref="StoredSettings"/> are kept; without a folder they last as long as the runtime.</summary>
    public string? ProfileFolder { get; init; }

    /// <summary>The values of <see cref="Host.Setting"/>.</summary>
    public IReadOnlyDictionary<string, string> Configuration { get; init; } = new Dictionary<string, string>();

    /// <summary>Starts a connection to a region's room server, or gives null; see <see cref="ServerFinder"/>.</summary>
    public Func<string, ITransport?> Dial { get; init; } = _ => null;

    /// <inheritdoc cref="Host.IsMobile"/>
    public bool IsMobile { get; init; }

    /// <summary>Hands a link that <see cref="Host.OpenLink"/> has accepted to the program that shows it.</summary>
    public Action<string> OpenLink { get; init; } = _ => { };
}
