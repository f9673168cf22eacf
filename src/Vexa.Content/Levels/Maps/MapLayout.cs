namespace Brontel.Vexa.Content;

/// <summary>The places of a map that the rules of a match refer to. The map is a square about the origin.</summary>
public sealed record MapLayout
{
    public required float HalfSize { get; init; }

    /// <summary>Where players appear in a match without teams.</summary>
    public required Spot[] Spawns { get; init; }

    /// <summary>A team starts a round with the heading of its first spot, which must therefore suit them all.</summary>
    public required Spot[] RedSpawns { get; init; }

    public required Spot[] BlueSpawns { get; init; }

    /// <summary>The points A, B and C.</summary>
    public required (Spot A, Spot B, Spot C) Points { get; init; }

    /// <summary>In the order in which they come into play.</summary>
    public required Spot[] HardPoints { get; init; }

    /// <summary>The map's best side, for its picture and for whoever waits to play.</summary>
    public required Viewpoint Overview { get; init; }

    public required Viewpoint[] SpectatorViews { get; init; }
}
