namespace Brontel.Vexa.Engine;

/// <summary>A named motion that a layer can be in.</summary>
public sealed record GraphState(string Name, Motion Motion)
{
    public float Speed { get; init; } = 1;

    /// <summary>A number that multiplies the speed.</summary>
    public string? SpeedParameter { get; init; }
}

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

/// <summary>One state machine of a graph. It starts in its first state, and of two open transitions takes the earlier.</summary>
public sealed class GraphLayer
{
    private readonly Dictionary<string, GraphState> statesByName;
    private readonly Dictionary<string, Transition[]> exits;

    public GraphLayer(IEnumerable<GraphState> states, params IReadOnlyList<Transition> transitions)
    {
        States = [.. states];
        statesByName = States.ToDictionary(state => state.Name);
        if (transitions.SelectMany(way => way.From.Append(way.To)).FirstOrDefault(name => Find(name) is null) is { } unknown)
            throw new ArgumentException($"A transition names the unknown state \"{unknown}\".", nameof(transitions));

        exits = statesByName.Keys.ToDictionary(
            name => name,
            name => transitions.Where(way => way.To != name && (way.From is [] || way.From.Contains(name))).ToArray());
    }

    public IReadOnlyList<GraphState> States { get; }

    /// <summary>The bones that the layer moves, each with all below it; none stands for the whole skeleton.</summary>
    public string[] Mask { get; init; } = [];

    /// <summary>The weight at the start.</summary>
    public float Weight { get; init; } = 1;

    public GraphState? Find(string state) => statesByName.GetValueOrDefault(state);

    internal IEnumerable<int> BonesIn(Skeleton skeleton) =>
        Enumerable.Range(0, skeleton.Bones.Count).Where(bone => Mask is [] || Mask.Any(top => skeleton.IsWithin(bone, top)));

    internal Transition[] ExitsOf(GraphState state) => exits[state.Name];
}
