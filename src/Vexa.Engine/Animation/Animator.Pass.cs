/*
 * Runs one frame of an animator. RunPass advances the layers, writes curve values into parameters,
 * measures root motion and poses the bones, and only then calls components with clip events, root
 * motion and the pose callback, so they find this frame's bones and travel in place. Curves and
 * root motion come from the first layer alone, while bones and events draw on each layer with a
 * weight above 0.
 */
namespace Brontel.Vexa.Engine;

public sealed partial class Animator
{
    private readonly List<MotionClip> heardClips = [];
    private readonly List<ClipEvent> dueEvents = [];
    private Transform?[]? bones;
    private BonePose[] restPose = [];
    private BonePose[] pose = [];
    /// <summary>
    /// A null slot marks a parameter that no curve has written since the last restart, so it keeps
    /// the value that game code set.
    /// </summary>
    private float?[]? curveValues;
    private float rootYaw;

    /// <summary>How far the clips move the object in this frame, in the world.</summary>
    public Vector3 RootTravel { get; private set; }

    /// <summary>Where this frame's root motion would take the object from where it is now.</summary>
    public Vector3 NextPosition => Transform.Position + RootTravel;

    /// <inheritdoc cref="NextPosition"/>
    public Quaternion NextRotation => Transform.Rotation * Quaternion.FromYaw(rootYaw);

    private Transform?[] Bones => bones ??= BindBones();

    /// <summary>Null when the skeleton has no such bone.</summary>
    public Transform? Find(Bone bone) =>
        Skeleton?.IndexOf(bone) is >= 0 and var index && Bones[index] is { IsRemoved: false } found ? found : null;

    internal void RunPass(float delta)
    {
        // Here players is the whole array, body included, so the loops below handle the first
        // layer too. Without layers the pass ends here.
        if (Players is not [var body, ..] players) return;
        foreach (var player in players)
            player.Advance(delta);

        WriteCurves(body);
        MeasureRootMotion(body);
        WriteBones(players);

        // Game code runs from here on, and any of it may switch the animator off.
        FireEvents(players);
        if (IsRunning) ApplyRootMotion();
        if (IsRunning) RunPosePass(players.Length, delta);
    }

    private Transform?[] BindBones()
    {
        restPose = [.. (Skeleton?.Bones ?? []).Select(bone => bone.Rest)];
        pose = new BonePose[restPose.Length];
        return Skeleton?.FindIn(Transform) ?? [];
    }

    private void WriteCurves(LayerPlayer body)
    {
        // A number that a curve has once written falls to 0 under clips that lack the curve.
        curveValues ??= new float?[Values.Length];
        // Each slot sums weighted shares: a visit of weight 0.75 whose clip has weight 1 and curve
        // value 0.8 adds 0.6.
        foreach (var visit in body.Visits)
            foreach (var (clip, weight) in visit.Mix)
                foreach (var (parameter, curve) in clip.Curves)
                    if (Graph!.IndexOf(parameter) is var index and >= 0)
                        curveValues[index] = (curveValues[index] ?? 0)
                            + visit.Weight * weight * curve.ValueAt(clip.Within(visit.Phase) * clip.Length);

        for (var i = 0; i < curveValues.Length; i++)
            if (curveValues[i] is { } value) (Values[i], curveValues[i]) = (value, 0);
    }

    private void MeasureRootMotion(LayerPlayer body)
    {
        // Cleared before the early return, so that a copy has neither travel nor turn.
        var travel = RootTravel = Vector3.Zero;
        rootYaw = 0;

        // Another player's object goes where its owner's root motion has taken it.
        if (Get<TransformSync>() is { IsRunning: true, IsCopy: true }) return;
        foreach (var visit in body.Visits)
        {
            foreach (var (clip, weight) in visit.Mix)
            {
                var step = clip.RootStep(visit.EarlierPhase, visit.Phase);
                travel += visit.Weight * weight * step.Travel;
                rootYaw += visit.Weight * weight * step.Yaw;
            }
        }

        RootTravel = Transform.DirectionToWorld(travel * Transform.Scale);
    }

    private void WriteBones(LayerPlayer[] players)
    {
        // Must come before the copy, because the first read of Bones after a skeleton change fills
        // restPose and sizes pose.
        var transforms = Bones;
        restPose.CopyTo(pose, 0);
        foreach (var player in players)
            if (player.Weight > 0) player.BlendInto(pose);
        for (var i = 0; i < transforms.Length; i++)
            transforms[i]?.SetLocalPose(pose[i].Position, pose[i].Rotation);
    }

    private void FireEvents(LayerPlayer[] players)
    {
        // Events are gathered from the layers before the first is delivered, so a handler that
        // enters another state does not alter this frame's list.
        heardClips.Clear();
        dueEvents.Clear();
        foreach (var player in players)
            if (player.Weight > 0) player.CollectEvents(heardClips, dueEvents);

        var components = SceneObject.Components;
        foreach (var clipEvent in dueEvents)
            for (var i = 0; i < components.Count; i++)
                clipEvent.DeliverTo(components[i]);
    }

    private void ApplyRootMotion()
    {
        var taken = false;
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].Kind.Takes(Callback.RootMotion)) continue;
            // Set even if the component is switched off or not yet started, so its presence alone
            // keeps the animator from moving the object itself.
            taken = true;
            if (components[i] is { IsRunning: true, IsStarted: true }) components[i].Deliver(Callback.RootMotion);
        }

        if (!taken && (RootTravel != Vector3.Zero || rootYaw != 0)) Transform.SetPose(NextPosition, NextRotation);
    }
}
