namespace Brontel.Vexa.Engine;

/// <summary>A named motion that a layer can be in.</summary>
public sealed record GraphState(string Name, Motion Motion)
{
    public float Speed { get; init; } = 1;

    /// <summary>A number that multiplies the speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>
    /// The layer whose latest state this one takes its phase from instead of its own clock, so that arms swing in step with
    /// the legs whatever the moment each entered its cycle.
    /// </summary>
    public int? InStepWith { get; init; }
}
