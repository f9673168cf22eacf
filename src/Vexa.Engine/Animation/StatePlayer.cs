namespace Brontel.Vexa.Engine;

/// <summary>
/// One visit to a state: how far its motion has played, how far it has faded in, and the clips that make it up.
/// </summary>
internal sealed class StatePlayer
{
    private float fadeSeconds;

    public GraphState State { get; private set; } = null!;

    /// <summary>The time played, counting the motion's length as 1.</summary>
    public float Phase { get; private set; }

    /// <summary>The phase before the last advance.</summary>
    public float EarlierPhase { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float FadedIn { get; private set; }

    /// <summary>The share of the layer that the visit has among those that overlap it.</summary>
    public float Weight { get; set; }

    public List<(MotionClip Clip, float Weight)> Mix { get; } = new(8);

    /// <summary>The clip with the largest share.</summary>
    public MotionClip Lead
    {
        get
        {
            var lead = Mix[0];
            foreach (var entry in Mix)
                if (entry.Weight > lead.Weight) lead = entry;
            return lead.Clip;
        }
    }

    /// <summary>How often a second the mixed clips play through at normal speed.</summary>
    public float Rate { get; private set; }

    public void Begin(Animator animator, GraphState state, float phase)
    {
        (State, Phase, EarlierPhase, FadedIn) = (state, phase, phase, 1);
        Remix(animator);
    }

    public void FadeInOver(float seconds) => (fadeSeconds, FadedIn) = (seconds, seconds > 0 ? 0 : 1);

    public void Advance(Animator animator, float delta)
    {
        Remix(animator);
        var speed = State.Speed * (State.SpeedParameter is { } parameter ? animator.Number(parameter) : 1);

        // Whole laps are shed so that the phase keeps its precision; one stays, to show that the motion has played through.
        EarlierPhase = Phase >= 3 ? Phase - MathF.Floor(Phase) + 2 : Phase;
        Phase = EarlierPhase + MathF.Max(speed, 0) * Rate * delta;
        if (FadedIn < 1) FadedIn = Maths.ClampToUnit(FadedIn + delta / fadeSeconds);
    }

    /// <summary>Plays on at another visit's phase, as far into its motion as that one is into its own.</summary>
    public void Follow(StatePlayer leader) => (EarlierPhase, Phase) = (leader.EarlierPhase, leader.Phase);

    private void Remix(Animator animator)
    {
        Mix.Clear();
        State.Motion.Gather(animator, 1, Mix);
        Rate = 0;
        foreach (var (clip, weight) in Mix)
            Rate += weight / clip.Length;
    }
}
