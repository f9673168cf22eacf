/*
 * Picks step sounds by the ground underfoot, keeps the minimap icon, eases the noise radius and
 * samples the navigation mesh. MoveBlip has no effect until CreateNewBlip has made an icon.
 * UpdateNoiseRadius is called by GetLocomotionInput after the input is read, because
 * hasMoveButtonPressed chooses between moving and idle noise.
 */
namespace Brontel.Vexa.Scripts;

// How the character shows to the rest of the world: its steps, its noise, its minimap icon and its place on the mesh.
public sealed partial class Controller
{
    private const float StepProbeHeight = 2;
    private const float NoiseRate = 5;
    private const float NavigationProbeInterval = 2;
    private const float NavigationProbeRadius = 4;

    private float checkOnNavMeshTimer;

    /// <summary>Answers the step events of the walking and running clips.</summary>
    public void PlayStepSound(float volume)
    {
        if (!FeetAudioSource.Exists) return;

        // Starting above the feet lets the probe meet ground that lies level with them. Where no
        // Surface is found, null is passed on.
        CharacterHelper.FindGround(Transform.Position + Vector3.Up * StepProbeHeight, out var ground);
        var surface = ground.SceneObject?.Get<Surface>();
        CharacterHelper.PlayStepSound(surface, FeetAudioSource, characterTag, volume, Words.CharacterSteps);
    }

    /// <summary>Gives the character its minimap icon, once there is a minimap.</summary>
    public void CreateNewBlip()
    {
        // Repeated calls are harmless: an existing icon is kept, and without a minimap a later
        // call can try again.
        if (blipRawImage.Exists || blipMainTexture is null) return;
        if (UIManager is not { Exists: true, CharacterUI.mapMask: { } mask }) return;

        var icon = isMultiplayerCharacter ? blipMultiplayerTexture : blipMainTexture;
        blipRawImage = Helper.NewBlip("Character Cursor", mask, icon);
        if (isMultiplayerCharacter) blipRawImage.Alpha = 0;
        UIManager.allMinimapImages.Add(new UIHelper.MinimapImage { controller = this, image = blipRawImage });
    }

    private void MoveBlip(Transform followed)
    {
        if (blipRawImage.Exists && UIManager.Exists) UIManager.SetBlip(followed, blipRawImage, Words.RotationAndPosition);
    }

    private void UpdateNoiseRadius()
    {
        // Sprinting outranks crouching, and grass halves only the noise of movement: 8 becomes 4,
        // while an idle radius stays as it is.
        var radius = hasMoveButtonPressed
            ? (isSprint ? SprintMovementNoise : isCrouch ? CrouchMovementNoise : MovementNoise) / (inGrass ? 2 : 1)
            : isCrouch ? CrouchIdleNoise : IdleNoise;

        if (anim.Flag(AnimParam.Attack) && HeldWeapon?.ActiveAttack is { IsLobbed: false } attack)
            radius *= attack.attackNoiseRadiusMultiplier;

        noiseRadius = Maths.Lerp(noiseRadius, radius, NoiseRate * Time.Delta);
    }

    private void LocateOnNavigationMesh()
    {
        checkOnNavMeshTimer += Time.Delta;
        if (checkOnNavMeshTimer <= NavigationProbeInterval) return;

        checkOnNavMeshTimer = 0;
        // Sampled at intervals, so both fields can be about two seconds old. With no mesh within
        // the radius the area becomes NoArea.
        var nearest = Navigation.Nearest(Transform.Position, NavigationProbeRadius);
        onNavMesh = nearest is not null;
        currentNavMeshArea = nearest?.AreaMask ?? NoArea;
    }
}
