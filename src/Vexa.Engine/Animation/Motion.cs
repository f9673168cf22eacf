namespace Brontel.Vexa.Engine;

/// <summary>What a state plays: a clip, or a blend of other motions that the animator's numbers steer.</summary>
public abstract class Motion : Asset
{
    private protected Motion(string name = "") : base(name)
    {
    }

    internal abstract IEnumerable<MotionClip> Clips { get; }

    /// <summary>Adds the clips that are seen now to the mix, with weights that sum to the given one.</summary>
    internal abstract void Gather(Animator animator, float weight, List<(MotionClip Clip, float Weight)> mix);
}
