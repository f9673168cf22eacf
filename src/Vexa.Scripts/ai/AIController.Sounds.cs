/*
 * Plays an enemy's step and attack sounds, choosing the step by the surface found under its feet
 * and the source of an attack by whether it holds a weapon.
 */
namespace Brontel.Vexa.Scripts;

public sealed partial class AIController
{
    private const float FloorProbeHeight = 2;
    private const float FloorProbeLength = 100;

    public void PlayStepSound(float volume)
    {
        // Starting above the feet lets the ray meet a floor level with them or slightly higher.
        // Where no floor is hit, the step is silent.
        var above = Transform.Position + Vector3.Up * FloorProbeHeight;
        if (FeetAudioSource.Exists && Physics.CastRay(above, Vector3.Down, out var floor, FloorProbeLength, GameLayer.LevelMask))
            CharacterHelper.PlayStepSound(floor.SceneObject!.Get<Surface>(), FeetAudioSource, EnemyTag, volume, Words.EnemySteps);
    }

    public void PlayAttackSound() => (Weapon.Exists ? Weapon.Get<SoundSource>() : AudioSource)?.PlayOnce(Attack.AttackAudio);
}
