namespace Brontel.Vexa.Content;

/// <summary>Lets an enemy soldier be heard as he falls, when no clip plays that could carry the sound.</summary>
public sealed class DeathCry : Component
{
    public AIController Enemy = null!;

    protected override void OnLateFrame()
    {
        if (Enemy.EnemyHealth > 0) return;
        Enemy.AudioSource?.PlayOnce(Chance.Pick(BodySounds.Deaths));
        Enabled = false;
    }
}
