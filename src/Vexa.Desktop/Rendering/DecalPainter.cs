using System.Runtime.CompilerServices;

namespace Brontel.Vexa.Desktop;

/// <summary>Draws decals as lit surfaces, with one call for each picture.</summary>
internal sealed class DecalPainter(SurfacePainter surfaces)
{
    /// <summary>How far a print is lifted off its surface, at a distance of 1, to win the depth test.</summary>
    private const float Lift = 0.0008f;

    private readonly ConditionalWeakTable<Decal, DecalPrint> prints = [];
    private readonly List<(Decal Decal, Texture Picture)> waiting = [];
    private readonly TriangleList triangles = new();
    private readonly Material ink = new() { Blending = Blending.Alpha };

    public void Draw(in View view)
    {
        foreach (var decal in Scene.All<Decal>())
        {
            if (!view.Shows(decal) || (decal.Picture ?? decal.Material?.Texture) is not { } picture) continue;

            // Printed even out of sight, while the surface still stands as it did when it was hit.
            prints.GetValue(decal, static fresh => new DecalPrint(fresh));
            if (view.Sees(Bounds.Around(decal.Transform.Position, new Vector3(decal.Size + decal.Reach))))
                waiting.Add((decal, picture));
        }

        while (waiting is [var next, ..])
            DrawAllOf(next.Picture, view);
    }

    private void DrawAllOf(Texture picture, in View view)
    {
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            var (decal, itsPicture) = waiting[i];
            var lift = Lift * (2 + view.DistanceTo(decal.Transform.Position));
            if (itsPicture != picture) waiting[kept++] = waiting[i];
            else if (prints.TryGetValue(decal, out var print)) print.AddTo(triangles, decal.Material?.Color ?? Color.White, lift);
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
        ink.Texture = picture;
        surfaces.Draw(triangles, ink);
    }
}
