namespace Brontel.Vexa.Engine;

/// <summary>Plays an <see cref="AnimationGraph"/> on the bones below its object.</summary>
public sealed partial class Animator : Component
{
    // After three time constants an exponential has covered 95% of its way.
    private const float TimeConstantsToArrive = 3;

    private readonly HashSet<string> reportedNames = [];
    private float[]? values;
    private LayerPlayer[]? layers;

    /// <summary>Setting a graph restarts the animator and drops the overrides.</summary>
    public AnimationGraph? Graph
    {
        get;
        set
        {
            field = value;
            Overrides = null;
            Restart();
        }
    }

    /// <summary>Overrides that were made for another graph bring that graph with them.</summary>
    public ClipOverrideSet? Overrides
    {
        get;
        set
        {
            if (value is not null && value.Graph != Graph) Graph = value.Graph;
            field = value;
        }
    }

    /// <summary>The bones to move, which are found by their names below the object.</summary>
    public Skeleton? Skeleton
    {
        get;
        set
        {
            field = value;
            bones = null;
            Restart();
        }
    }

    public bool IsHumanoid => Skeleton is { IsHumanoid: true };

    public IReadOnlyList<GraphParameter> Parameters => Graph?.Parameters ?? [];

    private float[] Values => values ??= [.. Parameters.Select(parameter => parameter.Initial)];

    private LayerPlayer[] Players => layers ?? StartLayers();

    /// <summary>Puts every state, time, parameter and layer weight back to the graph's start.</summary>
    public void Restart() => (values, layers, curveValues) = (null, null, null);

    public bool Flag(string name) => Number(name) != 0;

    public float Number(string name) => IndexOf(name) is var index and >= 0 ? Values[index] : 0;

    public void Set(string name, bool flag) => Set(name, flag ? 1f : 0f);

    public void Set(string name, float number)
    {
        if (IndexOf(name) is var index and >= 0 && float.IsFinite(number)) Values[index] = number;
    }

    /// <summary>Moves a number toward a target by this frame's share, so that it arrives in about that many seconds.</summary>
    public void Ease(string name, float target, float seconds)
    {
        var remaining = seconds > 0 ? MathF.Exp(-TimeConstantsToArrive * Time.Delta / seconds) : 0;
        Set(name, Maths.Lerp(target, Number(name), remaining));
    }

    /// <summary>0 for a layer that the graph lacks.</summary>
    public float WeightOf(int layer) => PlayerOf(layer)?.Weight ?? 0;

    public void SetWeight(int layer, float weight)
    {
        if (float.IsFinite(weight)) PlayerOf(layer)?.Weight = Maths.ClampToUnit(weight);
    }

    /// <summary>The name of the layer's state; during a fade, of the one that it is leaving.</summary>
    public string StateOf(int layer = 0) => PlayerOf(layer)?.State.Name ?? "";

    public bool IsIn(string state, int layer = 0) => StateOf(layer) == state;

    /// <summary>How far through its lap, from 0 to 1, the motion is that the first layer entered last.</summary>
    public float Phase => PlayerOf(0)?.Visits[^1] is { } visit ? visit.Lead.Within(visit.Phase) : 0;

    /// <summary>Plays a state from its beginning, also when the layer is in it already.</summary>
    /// <param name="state">The state's name.</param>
    /// <param name="layer">The layer's index.</param>
    /// <param name="fade">The length of the cross-fade, as a share of the motion that plays now.</param>
    public void Enter(string state, int layer = 0, float fade = 0)
    {
        if (PlayerOf(layer)?.TryEnter(state, fade) != true) ReportUnknown("state", state);
    }

    private protected override void Register() => Runtime.Animators.Set(this, present: true);

    private protected override void Unregister() => Runtime.Animators.Set(this, present: false);

    private LayerPlayer[] StartLayers() => layers = [.. (Graph?.Layers ?? []).Select(layer => new LayerPlayer(this, layer))];

    internal LayerPlayer? PlayerOf(int layer) => layer >= 0 && layer < Players.Length ? Players[layer] : null;

    private int IndexOf(string parameter)
    {
        var index = Graph?.IndexOf(parameter) ?? -1;
        if (index < 0) ReportUnknown("parameter", parameter);
        return index;
    }

    private void ReportUnknown(string kind, string name)
    {
        if (Graph is not null && reportedNames.Add(name)) Log.Warning($"{Graph} has no {kind} \"{name}\".", this);
    }
}
