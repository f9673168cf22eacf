namespace Brontel.Vexa.Scripts;

/// <summary>
/// Tells what a piece of the level is made of, whether it is cover or grass to hide in, and whether bullets pass it.
/// </summary>
public sealed class Surface : Component
{
    public SurfaceParameters? Material;
    public bool Cover;
    public bool Grass;

    /// <summary>Wire mesh and the like: it stops bodies, but bullets fly on through it.</summary>
    public bool SeeThrough;

    // Taken from the material on waking.
    public Template? Sparks, Hit;
    public Sound? HitAudio;
    public List<Sound?> ShellDropSounds = [];
    public SurfaceParameters.FootstepsSounds[] CharacterFootstepsSounds = [], EnemyFootstepsSounds = [];

    protected override void OnCreate()
    {
        if (Grass) SceneObject.Layer = GameLayer.Grass;
        if (Material is null) return;

        Sparks = Material.Sparks;
        Hit = Material.Hit;
        HitAudio = Material.HitAudio;
        ShellDropSounds = Material.ShellDropSounds;
        CharacterFootstepsSounds = Material.CharacterFootstepsSounds;
        EnemyFootstepsSounds = Material.EnemyFootstepsSounds;
    }

    protected override void OnContactBegin(Collider other) => MarkInGrass(other, true);

    // One hit box that rises out of the grass must not expose a body that is still in it.
    protected override void OnContactStay(Collider other) => MarkInGrass(other, true);

    protected override void OnContactEnd(Collider other) => MarkInGrass(other, false);

    private void MarkInGrass(Collider other, bool inside)
    {
        if (!Grass) return;

        var walker = other.SceneObject.Root;
        walker.Get<AIController>()?.enemyInGrass = inside;
        if (other.SceneObject.Name != Helper.NoiseColliderName) walker.Get<Controller>()?.inGrass = inside;
    }
}
