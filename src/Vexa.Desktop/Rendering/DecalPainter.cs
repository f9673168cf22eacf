/*
 * Prints each decal once and draws the prints in sight, grouped by picture. Draw gathers them in a
 * waiting list, DropOldStains thins out those on each body, and DrawAllOf then takes out one
 * picture's decals at a time until the list is empty. The list and the counts are shared between
 * these steps and are left empty for the next view.
 */
using System.Runtime.CompilerServices;

namespace Brontel.Vexa.Desktop;

/// <summary>Draws decals as lit surfaces, with one call for each picture.</summary>
internal sealed class DecalPainter(SurfacePainter surfaces)
{
    /// <summary>
    /// The keys are weak, so a print does not keep its decal alive and goes when the decal is
    /// collected.
    /// </summary>
    private readonly ConditionalWeakTable<Decal, DecalPrint> prints = [];
    private readonly List<(Decal Decal, DecalPrint Print, Texture Picture)> waiting = [];
    private readonly Dictionary<Renderer, int> stainsOn = [];
    private readonly TriangleList triangles = new();
    private readonly Material ink = new() { Blending = Blending.Alpha };

    public void Draw(in View view, int mostOnBody)
    {
        foreach (var decal in Scene.All<Decal>())
        {
            if (!view.Shows(decal) || (decal.Picture ?? decal.Material?.Texture) is not { } picture) continue;

            // Printed even out of sight, while the surface still stands as it did when it was hit.
            var print = prints.GetValue(decal, static fresh => new DecalPrint(fresh));
            if (view.Sees(Bounds.Around(decal.Transform.Position, new Vector3(decal.Size + decal.Reach))))
                waiting.Add((decal, print, picture));
        }

        DropOldStains(mostOnBody);
        while (waiting is [var next, ..])
            DrawAllOf(next.Picture, view);
    }

    private void DropOldStains(int mostOnBody)
    {
        // Counts from the back, so the stains latest in the list stay: with three on a body and a
        // limit of two, the first goes. Going backwards also keeps the remaining indices right
        // after a removal.
        for (var i = waiting.Count - 1; i >= 0; i--)
            if (waiting[i].Print.Body is { } body && (stainsOn[body] = stainsOn.GetValueOrDefault(body) + 1) > mostOnBody)
                waiting.RemoveAt(i);
        stainsOn.Clear();
    }

    private void DrawAllOf(Texture picture, in View view)
    {
        // Closes the gaps while it reads: of pictures A, B, A, both A are added and B moves to the
        // front. At least the first entry goes on each call, which is what ends the loop in Draw.
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            var (decal, print, itsPicture) = waiting[i];
            if (itsPicture != picture) waiting[kept++] = waiting[i];
            else print.AddTo(triangles, decal.Material?.Color ?? Color.White, view.Eye);
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
        ink.Texture = picture;
        surfaces.Draw(triangles, ink);
    }
}
