namespace Brontel.Vexa.Engine;

/// <summary>Runs one layer's state machine for one animator.</summary>
internal sealed class LayerPlayer
{
    private const int MostOverlapping = 4;

    // A fade that outlasts this share of a short motion would swallow it.
    private const float LongestFade = 1f / 3;

    private readonly Animator animator;
    private readonly GraphLayer layer;
    private readonly StatePlayer[] visits = [.. Enumerable.Range(0, MostOverlapping).Select(_ => new StatePlayer())];
    private readonly int[] bones;
    private int count;

    public LayerPlayer(Animator animator, GraphLayer layer)
    {
        (this.animator, this.layer, Weight) = (animator, layer, layer.Weight);
        bones = animator.Skeleton is { } skeleton ? [.. layer.BonesIn(skeleton)] : [];
        Push(layer.States[0], phase: 0);
    }

    public float Weight { get; set; }

    /// <summary>The visits that overlap now, oldest first, each fading in over those before it.</summary>
    public ReadOnlySpan<StatePlayer> Visits => visits.AsSpan(0, count);

    /// <summary>The state that the layer counts as being in: during a fade, the one that it is leaving.</summary>
    public GraphState State => visits[Math.Max(count - 2, 0)].State;

    /// <summary>The visit that is fading in, or that plays alone.</summary>
    public StatePlayer Newest => visits[count - 1];

    public bool TryEnter(string name, float fade)
    {
        if (layer.Find(name) is not { } state) return false;
        var seconds = fade / Newest.Rate;
        var visit = Push(state, phase: 0);
        visit.FadeInOver(MathF.Min(seconds, LongestFade / visit.Rate));
        DropHiddenVisits();
        return true;
    }

    public void Advance(float delta)
    {
        TakeOpenTransition();
        foreach (var visit in Visits)
        {
            visit.Advance(animator, delta);
            if (visit.State.InStepWith is { } leader && animator.PlayerOf(leader) is { } led && led != this)
                visit.Follow(led.Newest);
        }

        DropHiddenVisits();

        var left = 1f;
        for (var i = count - 1; i >= 0; i--)
        {
            visits[i].Weight = i == 0 ? left : left * Maths.Ease(visits[i].FadedIn);
            left -= visits[i].Weight;
        }
    }

    public void BlendInto(Span<BonePose> pose)
    {
        // What is there already keeps the share that no clip claims; each clip then joins the running average.
        var total = 1f;
        foreach (var visit in Visits)
            foreach (var (clip, weight) in visit.Mix)
                total -= Share(visit, clip, weight);

        foreach (var visit in Visits)
            foreach (var (clip, weight) in visit.Mix)
                if (Share(visit, clip, weight) is var share and > 0)
                    clip.BlendInto(pose, bones, visit.Phase, share / (total = MathF.Max(total, 0) + share));
    }

    /// <summary>Adds the events that the last advance passed, except those of clips that have been heard already.</summary>
    public void CollectEvents(List<MotionClip> heard, List<ClipEvent> due)
    {
        for (var i = count - 1; i >= 0; i--)
        {
            // One clip speaks for a blend, and a cycle on its way out is silent: else each footstep would sound twice.
            var clip = visits[i].Lead;
            if ((clip.Loops && i < count - 1) || heard.Contains(clip)) continue;
            heard.Add(clip);
            clip.CollectEvents(visits[i].EarlierPhase, visits[i].Phase, due);
        }
    }

    private float Share(StatePlayer visit, MotionClip clip, float weight) =>
        clip.Skeleton == animator.Skeleton ? Weight * visit.Weight * weight : 0;

    private void TakeOpenTransition()
    {
        var source = Newest;
        foreach (var way in layer.ExitsOf(source.State))
        {
            if (source.Phase < way.After || way.When?.Invoke(animator) == false) continue;
            Push(layer.Find(way.To)!, Maths.Wrap(way.StartAt + (way.InStep ? source.Phase : 0), 1)).FadeInOver(way.Fade);
            return;
        }
    }

    private StatePlayer Push(GraphState state, float phase)
    {
        if (count == visits.Length) DropOldest();
        count++;
        Newest.Begin(animator, state, phase);
        return Newest;
    }

    private void DropHiddenVisits()
    {
        var hidden = count - 1;
        while (hidden > 0 && visits[hidden].FadedIn < 1) hidden--;
        while (hidden-- > 0) DropOldest();
    }

    private void DropOldest()
    {
        var spare = visits[0];
        Array.Copy(visits, 1, visits, 0, visits.Length - 1);
        visits[^1] = spare;
        count--;
    }
}
