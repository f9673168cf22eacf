namespace Brontel.Vexa.Engine;

/// <summary>A value that game code sets to steer a graph: a flag or a number.</summary>
/// <param name="Initial">The value at the start; a flag is 0 or 1.</param>
public readonly record struct GraphParameter(string Name, bool IsFlag, float Initial)
{
    public static GraphParameter Flag(string name, bool initial = false) => new(name, IsFlag: true, initial ? 1 : 0);

    public static GraphParameter Number(string name, float initial = 0) => new(name, IsFlag: false, initial);
}

/// <summary>Says which clips an <see cref="Animator"/> plays when: parameters, and layers of states that they steer.</summary>
public sealed class AnimationGraph : Asset
{
    private readonly Dictionary<string, int> parameterIndices;

    public AnimationGraph(IEnumerable<GraphParameter> parameters, params IEnumerable<GraphLayer> layers)
    {
        Parameters = [.. parameters];
        Layers = [.. layers];
        Clips = [.. Layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion.Clips).Distinct()];
        parameterIndices = Parameters.Index().ToDictionary(entry => entry.Item.Name, entry => entry.Index);
    }

    public IReadOnlyList<GraphParameter> Parameters { get; }

    /// <summary>Each layer is blended over those before it. Root motion and curves come from the first.</summary>
    public IReadOnlyList<GraphLayer> Layers { get; }

    /// <summary>Every clip that a state plays, once each.</summary>
    public IReadOnlyList<MotionClip> Clips { get; }

    internal int IndexOf(string parameter) => parameterIndices.TryGetValue(parameter, out var index) ? index : -1;
}
