/*
 * Prepares a character template for network play. AddMultiplayerScripts gets or adds the sync
 * components, has SetAnimatorViewComponents choose the animator parameters and layers to share,
 * and then lists the components on the NetworkObject as observed. The two name arrays decide how a
 * parameter is shared, so one that is in neither is not shared from here.
 */
namespace Brontel.Vexa.Scripts;

public static partial class CharacterHelper
{
    /// <summary>
    /// Move and Attack are used as flags, and a flag has no value between on and off to blend
    /// through.
    /// </summary>
    private static readonly string[] SteppedParameters =
    [
        AnimParam.AllDirections, AnimParam.FirstPerson, AnimParam.ThirdPerson, AnimParam.TopDown,
        AnimParam.Move, AnimParam.MoveButtonHasPressed, AnimParam.PressMoveAxis,
        AnimParam.Crouch, AnimParam.Jump, AnimParam.Sprint, AnimParam.Aim, AnimParam.Attack, AnimParam.NoWeapons,
        AnimParam.Forward, AnimParam.Backward, AnimParam.Left, AnimParam.Right,
        AnimParam.ForwardLeft, AnimParam.ForwardRight, AnimParam.BackwardLeft, AnimParam.BackwardRight,
    ];

    private static readonly string[] BlendedParameters =
    [
        AnimParam.Horizontal, AnimParam.Vertical, AnimParam.Angle, AnimParam.CameraAngle,
        AnimParam.FallingHeight, AnimParam.OnFloor, AnimParam.OnFloorForward,
    ];

    /// <summary>Says what of a character's animator its copies follow. The state of a draw is each copy's own.</summary>
    public static void SetAnimatorViewComponents(AnimatorSync animatorView)
    {
        foreach (var parameter in SteppedParameters)
            animatorView.Share(parameter, SyncMode.Stepped);
        foreach (var parameter in BlendedParameters)
            animatorView.Share(parameter, SyncMode.Blended);
        animatorView.Layers = [AnimLayer.Body, AnimLayer.FirstPersonArms, AnimLayer.ThirdPersonArms, AnimLayer.UnarmedUpperBody];
    }

    /// <summary>Makes a character's template fit for matches.</summary>
    public static void AddMultiplayerScripts(SceneObject character)
    {
        var networkObject = character.GetOrAdd<NetworkObject>();
        var animatorView = character.GetOrAdd<AnimatorSync>();
        var transformView = character.GetOrAdd<TransformSync>();
        SetAnimatorViewComponents(animatorView);
        // Replaces the whole list, so a further component that is to be synchronized must be named
        // here.
        networkObject.Observed = [character.GetOrAdd<CharacterSync>(), animatorView, transformView];
    }
}
