/*
 * Turns an emitter's particles into triangles in the list that the whole painter shares.
 * AddParticles chooses the batch, then IsSeen scales, places and culls one particle at a time, and
 * the style decides whether it becomes a mesh piece, a streak or a sprite. Sprites and streaks
 * both end in AddQuad, while pieces copy the vertices of their mesh. Nothing is drawn here unless
 * Begin finds that the batch changes; otherwise the corners wait for a later flush.
 */
namespace Brontel.Vexa.Desktop;

internal sealed partial class EffectPainter
{
    /// <summary>
    /// Just above 1/255, the smallest step of an eight-bit channel.
    /// </summary>
    private const float Invisible = 0.004f;

    /// <summary>All are counted in the sprite's own widths.</summary>
    private const float NearestSprite = 0.8f, NearestWholeSprite = 2.4f, SpriteBulge = 0.35f;

    private void AddParticles(ParticleEmitter emitter)
    {
        var (style, material) = (emitter.Style, MaterialOf(emitter));
        // This must precede the first corner: it flushes what belongs to another batch, and Finish
        // reads the batch to tell solid from blended.
        Begin(material.Texture ?? (style.Mesh is null ? SoftDot : White), IsSolid(emitter));
        foreach (var particle in emitter.Particles)
        {
            if (!IsSeen(emitter, particle, out var shown)) continue;
            var color = style.ColorAt(particle.Progress);
            if (style.Mesh is { } mesh) AddPiece(shown, mesh, color, material);
            else if (style.Streak > 0) AddStreak(shown, shown.Velocity * style.Streak, color, material);
            else AddSprite(shown, color, material);
        }
    }

    /// <param name="shown">The particle in the world's space, at its present size.</param>
    private bool IsSeen(ParticleEmitter emitter, in Particle particle, out Particle shown)
    {
        var style = emitter.Style;
        // A copy is scaled and moved, so the emitter's own particle keeps its size and place.
        shown = particle with { Size = particle.Size * style.SizeOverLife.ValueAt(particle.Progress) };
        if (style.FollowsEmitter)
        {
            shown.Position = emitter.Transform.Position + emitter.Transform.Rotation * particle.Position;
            shown.Velocity = emitter.Transform.Rotation * particle.Velocity;
        }

        // A turned square reaches 1.41 sizes across, hence 1.5. The streak lies wholly behind the
        // particle while the box is centred on it, hence twice its length.
        var across = shown.Size * 1.5f + shown.Velocity.Length() * style.Streak * 2;
        return view.Frustum.Touches(Bounds.Around(shown.Position, new Vector3(across)));
    }

    private void AddSprite(in Particle particle, Color color, Material material)
    {
        // A sprite that fills the picture costs the most and shows the least, so it fades as the camera enters it.
        var sizesAway = view.DistanceTo(particle.Position) / particle.Size;
        // Written as "is not >" so that NaN, from no size at no distance, is turned away too.
        if (sizesAway is not > NearestSprite) return;
        color = color with { A = color.A * Maths.Progress(NearestSprite, NearestWholeSprite, sizesAway) };

        // It stands for a ball, and is drawn at the ball's near side, or the ground would cut a straight edge into it.
        var nearer = 1 - SpriteBulge / sizesAway;
        // Size shrinks with distance, so the sprite looks as large as before: 3.5 sizes away, it
        // is drawn at 0.9 of the distance and 0.9 of the size.
        var radius = particle.Size / 2 * nearer;
        var (sin, cos) = (Maths.Sin(particle.Angle) * radius, Maths.Cos(particle.Angle) * radius);
        var center = Vector3.Lerp(view.Eye, particle.Position, nearer);
        AddQuad(center, view.Right * cos + view.Up * sin, view.Up * cos - view.Right * sin, color, material);
    }

    private void AddStreak(in Particle particle, Vector3 streak, Color color, Material material)
    {
        var halfWidth = VisibleWidth(particle.Size, particle.Position, ref color) / 2;
        var towardsEye = (view.Eye - particle.Position).Normalized;
        var side = Vector3.Cross(streak, towardsEye).Normalized;
        // The second term lengthens both ends by half a width, so even a very short streak keeps
        // some body.
        var halfLength = streak / 2 + Vector3.Cross(towardsEye, side) * halfWidth;
        AddQuad(particle.Position - streak / 2, halfLength, side * halfWidth, color, material);
    }

    private void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color, Material material)
    {
        if (color.A < Invisible) return;
        AddLitCorner(up - right, 0, 0);
        AddLitCorner(up + right, 1, 0);
        AddLitCorner(right - up, 1, 1);
        AddLitCorner(-right - up, 0, 1);
        triangles.JoinLast(4);

        // Lit as a ball would be, which gives a puff of smoke a sunny side.
        void AddLitCorner(Vector3 offset, float u, float v) =>
            AddCorner(center + offset, u, v, Finish(color, material, (offset.Normalized + Vector3.Up / 2).Normalized));
    }

    private void AddPiece(in Particle particle, Mesh mesh, Color color, Material material)
    {
        var turn = Quaternion.FromEuler(particle.Angle, particle.Life * 1000, particle.Angle / 2);
        foreach (var vertex in mesh.Vertices)
        {
            var position = particle.Position + turn * vertex.Position * particle.Size;
            AddCorner(position, vertex.Uv.X, vertex.Uv.Y, Finish(color * vertex.Color, material, turn * vertex.Normal));
        }

        // The piece's vertices are the last in the list: with 40 before it and 12 of its own, its
        // indices start from 40.
        for (var triangle = 0; triangle < mesh.Indices.Length / 3; triangle++)
            triangles.JoinLike(mesh, triangle, triangles.VertexCount - mesh.Vertices.Length);
    }
}
