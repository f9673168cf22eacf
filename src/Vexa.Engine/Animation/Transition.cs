namespace Brontel.Vexa.Engine;

/// <summary>A way from some states to another, taken as soon as its condition holds, even in the middle of a fade.</summary>
/// <param name="From">The states that it leads from; none stands for all. It never leads from its own target.</param>
public sealed record Transition(string[] From, string To, Func<Animator, bool>? When = null)
{
    /// <summary>How much of its motion the source must have played, where 1 is all of it.</summary>
    public float After { get; init; }

    /// <summary>The length of the cross-fade in seconds.</summary>
    public float Fade { get; init; } = 0.2f;

    /// <summary>How far into its motion the target starts, from 0 to 1.</summary>
    public float StartAt { get; init; }

    /// <summary>Adds the source's progress to <see cref="StartAt"/>, which keeps two gaits on the same foot.</summary>
    public bool InStep { get; init; }
}
