using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brontel.Vexa.Engine;

/// <summary>What the host hands a <see cref="Runtime"/>. The defaults touch nothing outside the process.</summary>
public sealed record RuntimeOptions
{
    public Catalogue Catalogue { get; init; } = new();

    public int Seed { get; init; }

    public ILogger Logger { get; init; } = NullLogger.Instance;
}
