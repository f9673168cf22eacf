/*
 * Keeps one recipe per surface kind and hands out its parameters when a level piece is made solid.
 * The table is built from the enum itself, so a new kind gets an entry without a change here, but
 * Impacts and SurfaceSounds are then asked for it as well.
 */
namespace Brontel.Vexa.Content;

/// <summary>How each kind of surface looks and sounds under bullets, shells and feet.</summary>
public static class Surfaces
{
    // The tags by which an enemy picks its footsteps.
    public const int BootSteps = 0, HeavySteps = 1, LightSteps = 2;

    private static readonly Dictionary<SurfaceKind, Recipe<SurfaceParameters>> Recipes =
        Enum.GetValues<SurfaceKind>().ToDictionary(kind => kind, RecipeFor);

    public static SurfaceParameters Of(SurfaceKind kind) => Recipes[kind];

    private static Recipe<SurfaceParameters> RecipeFor(SurfaceKind kind) => new(kind.ToString(), () =>
    {
        var boots = Steps(kind, "Boot", weight: 1);
        // The enemies' list must keep the order of BootSteps, HeavySteps and LightSteps, which
        // index it. Players have one entry per character tag, and these all hold the same boots.
        return new SurfaceParameters
        {
            Sparks = Impacts.Spray(kind),
            Hit = Impacts.Hole(kind),
            HitAudio = SurfaceSounds.Hit(kind),
            ShellDropSounds = [.. SurfaceSounds.Shells(kind)],
            CharacterFootstepsSounds = [.. Enumerable.Repeat(boots, PlayerCharacters.TagCount)],
            EnemyFootstepsSounds = [boots, Steps(kind, "Heavy", weight: 1.6f), Steps(kind, "Light", weight: 0.65f)],
        };
    });

    private static SurfaceParameters.FootstepsSounds Steps(SurfaceKind kind, string walker, float weight) =>
        new() { FootstepsAudios = [.. SurfaceSounds.Steps(kind, walker, weight)] };
}
