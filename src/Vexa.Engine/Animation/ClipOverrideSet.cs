namespace Brontel.Vexa.Engine;

/// <summary>A clip of a graph and what plays in its place; without a replacement it plays itself.</summary>
public readonly record struct ClipOverride(MotionClip Base, MotionClip? Replacement);

/// <summary>Replaces clips of a graph for one animator. A change keeps its states, times, parameters and weights.</summary>
public sealed class ClipOverrideSet(AnimationGraph graph)
{
    private readonly Dictionary<MotionClip, MotionClip?> replacements = [];

    public AnimationGraph Graph => graph;

    public int Count => graph.Clips.Count;

    /// <summary>One pair for each clip of the graph.</summary>
    public IEnumerable<ClipOverride> Pairs =>
        graph.Clips.Select(clip => new ClipOverride(clip, replacements.GetValueOrDefault(clip)));

    public void Apply(IReadOnlyList<ClipOverride> pairs)
    {
        for (var i = 0; i < pairs.Count; i++)
            replacements[pairs[i].Base] = pairs[i].Replacement;
    }

    internal MotionClip Resolve(MotionClip clip) => replacements.TryGetValue(clip, out var other) ? other ?? clip : clip;
}
