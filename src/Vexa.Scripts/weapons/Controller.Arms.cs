namespace Brontel.Vexa.Scripts;

// What the held weapon and the inventory both ask of their character.
public sealed partial class Controller
{
    /// <summary>The weapon stays raised without the aim input.</summary>
    internal bool AlwaysAims => InThirdPerson && CameraParameters.alwaysTPAim;

    /// <summary>The game is paused, or the inventory wheel holds the camera still.</summary>
    internal bool ArmsArePaused => isPause || CameraController is { cameraPause: true };

    /// <summary>False while the on-screen controls are being tried out on a desktop, where a click is also a finger.</summary>
    internal bool AttacksByDevice => projectSettings is not { mobileDebug: true };

    internal void EnterOnArms(string state)
    {
        anim.Enter(state, AnimLayer.FirstPersonArms);
        anim.Enter(state, AnimLayer.ThirdPersonArms);
    }

    /// <summary>
    /// Without a clip the slot keeps the one it has. Nothing plays it until <see cref="ApplyClips"/>. The arms that others
    /// see play <paramref name="seen"/> in the slot's twin, or the same clip if there is none.
    /// </summary>
    internal void FillSlot(string slot, MotionClip? clip, MotionClip? seen = null)
    {
        if (clip is not null) ClipOverrides[slot] = clip;
        if (ClipSlot.SeenOf(slot) is { } twin && (seen ?? clip) is { } shown) ClipOverrides[twin] = shown;
    }

    internal void ApplyClips() => newController.Apply(ClipOverrides);

    internal void HoldBodyForThrow(bool held)
    {
        anim.Set(AnimParam.Pause, held);
        anim.Set(AnimParam.LaunchGrenade, held);
    }
}
