namespace Brontel.Vexa.Engine;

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
