namespace Brontel.Vexa.Engine;

/// <summary>How an animator parameter reaches the copies: tick by tick, or blended between the ticks.</summary>
public enum SyncMode { Stepped, Blended }

/// <summary>Makes the animator of an object's copies follow the owner's, in step with a <see cref="TransformSync"/>.</summary>
public sealed class AnimatorSync : NetworkComponent
{
    private readonly Playback playback = new();

    [Cloned]
    private readonly List<SharedParameter> parameters = [];

    /// <summary>The layers whose weights are shared, blended between the ticks.</summary>
    public List<int> Layers { get; set; } = [];

    /// <summary>Every machine must make the same calls, by the end of the object's start. A flag is never blended.</summary>
    public void Share(string parameter, SyncMode mode)
    {
        parameters.RemoveAll(shared => shared.Name == parameter);
        parameters.Add(new SharedParameter(parameter, mode));
    }

    protected internal override void OnSyncState(StateStream stream)
    {
        if (stream.Reading) playback.Add(stream.SentAt, stream.Numbers);
        else if (Get<Animator>() is { } animator) Write(animator, stream);
    }

    protected override void OnFrame()
    {
        playback.Advance(Time.UnscaledDelta);
        if (playback.IsEmpty || !IsCopy || Get<Animator>() is not { } animator) return;

        var (from, to, factor, _) = playback.Current;
        var slot = 0;
        foreach (var layer in Layers) animator.SetWeight(layer, Next(blended: true));
        foreach (var parameter in parameters) animator.Set(parameter.Name, Next(parameter.IsBlendedIn(animator)));

        float Next(bool blended) => Maths.Lerp(from[slot], to[slot++], blended ? factor : 0);
    }

    // A flag that is raised for a single frame fires a transition, so it must not slip between two ticks.
    protected override void OnLateFrame()
    {
        if (NetworkId == 0 || IsCopy || Get<Animator>() is not { } animator) return;
        foreach (var parameter in parameters)
            parameter.WasRaised |= parameter.IsFlagIn(animator) && animator.Flag(parameter.Name);
    }

    private void Write(Animator animator, StateStream stream)
    {
        foreach (var layer in Layers) stream.Sync(animator.WeightOf(layer));
        foreach (var parameter in parameters)
        {
            stream.Sync(parameter.WasRaised ? 1 : animator.Number(parameter.Name));
            parameter.WasRaised = false;
        }
    }

    private sealed class SharedParameter(string name, SyncMode mode)
    {
        private bool? isFlag;

        public string Name => name;

        public bool WasRaised { get; set; }

        public bool IsFlagIn(Animator animator) => animator.Graph is not null && (isFlag ??= LookUp(animator));

        public bool IsBlendedIn(Animator animator) => mode == SyncMode.Blended && !IsFlagIn(animator);

        private bool LookUp(Animator animator) => animator.Parameters.Any(known => known.IsFlag && known.Name == name);
    }
}
