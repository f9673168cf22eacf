namespace Brontel.Vexa.Scripts;

/// <summary>What a material of the level looks and sounds like when it is shot at or walked on.</summary>
public sealed class SurfaceParameters : Asset
{
    public Template? Sparks;

    /// <summary>The bullet hole.</summary>
    public Template? Hit;
    public Sound? HitAudio;
    public List<Sound?> ShellDropSounds = [];

    // One entry for each kind of character or enemy.
    public FootstepsSounds[] CharacterFootstepsSounds = [];
    public FootstepsSounds[] EnemyFootstepsSounds = [];

    /// <summary>The footsteps of one kind of walker.</summary>
    public sealed class FootstepsSounds
    {
        public List<Sound?> FootstepsAudios = [];
    }
}
