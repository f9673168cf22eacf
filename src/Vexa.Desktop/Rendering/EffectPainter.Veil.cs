namespace Brontel.Vexa.Desktop;

internal sealed partial class EffectPainter
{
    /// <summary>Both are counted in whole pictures: what one emitter covers, and what they all do together.</summary>
    private const float ThickEmitter = 0.25f, WorthVeiling = 2;

    private static bool IsSoft(Renderer effect) => effect is ParticleEmitter { Style: { Mesh: null, Streak: 0 } };

    /// <summary>The effects from the first thick cloud to the last, if those are too costly to draw in full.</summary>
    private Range? ThickOf(ReadOnlySpan<Ranked<Renderer>> effects)
    {
        var (first, end, total) = (effects.Length, 0, 0f);
        for (var i = 0; i < effects.Length; i++)
        {
            var covered = IsSoft(effects[i].Item) ? CoveredBy((ParticleEmitter)effects[i].Item) : 0;
            if (covered >= ThickEmitter) (first, end, total) = (Math.Min(first, i), i + 1, total + covered);
        }

        return total >= WorthVeiling ? first..end : null;
    }

    private float CoveredBy(ParticleEmitter emitter)
    {
        var (opening, covered) = (view.Camera.Opening, 0f);
        foreach (var particle in emitter.Particles)
        {
            if (!IsSeen(emitter, particle, out var shown)) continue;
            var sizesAway = view.DistanceTo(shown.Position) / shown.Size;
            if (sizesAway > NearestSprite) covered += MathF.Min(1, 1 / (4 * opening.X * opening.Y * sizesAway * sizesAway));
        }

        return covered;
    }

    // Sparks and splinters are too fine for the veil, and go on top of it.
    private void DrawVeiled(ReadOnlySpan<Ranked<Renderer>> effects, Veil veil)
    {
        veil.Begin();
        Draw(effects, only: IsSoft);
        veil.LayOverScene();
        Draw(effects, only: static effect => !IsSoft(effect));
    }
}
