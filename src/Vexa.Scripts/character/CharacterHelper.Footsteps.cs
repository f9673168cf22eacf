/*
 * Plays one footstep picked from a surface's list for the tag index, and stays silent when the
 * surface, its material or that list is missing, or the index is out of range.
 */
namespace Brontel.Vexa.Scripts;

public static partial class CharacterHelper
{
    /// <summary>Plays one of the surface's footsteps for that kind of character, or of enemy.</summary>
    public static void PlayStepSound(Surface? surface, SoundSource source, int tagIndex, float volume, string type)
    {
        if (surface is not { Exists: true, Material: not null }) return;

        var kinds = type == Words.CharacterSteps ? surface.CharacterFootstepsSounds : surface.EnemyFootstepsSounds;
        if (kinds.ElementAtOrDefault(tagIndex)?.FootstepsAudios is not { Count: > 0 } steps) return;
        if (Chance.Pick(steps) is not { } step) return;

        // Cuts off the step still sounding on this source.
        source.Stop();
        source.Sound = step;
        source.Volume = MathF.Min(volume, 1);
        source.PlayOnce(step);
    }
}
