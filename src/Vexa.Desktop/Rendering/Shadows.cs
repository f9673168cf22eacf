namespace Brontel.Vexa.Desktop;

/// <summary>
/// The sun's shadows and the shade in corners. One map lies fixed over the whole level, so shadows never swim. What stands
/// still is drawn into it once; each frame only wipes and redraws the small patches under moving things.
/// </summary>
internal sealed class Shadows(GraphicsCard card, Solids solids) : IDisposable
{
    private const int HeightMapSize = 512;
    private const float SmallestCaster = 0.25f;
    private const float LowestSun = 0.1f;

    /// <summary>How far below a thing its shadow is still looked for, when the thing itself is out of sight.</summary>
    private const float LongestDrop = 3;

    /// <summary>What is smaller than this many texels is left out of a moving thing's shadow.</summary>
    private const float FinestDetail = 1.25f;

    private readonly List<Rect> patches = [];
    private readonly FrameBuffer heights = new(HeightMapSize, HeightMapSize, Gl.R16);
    private FrameBuffer? still;
    private FrameBuffer? live;
    private (int Batches, int Size, Vector3 TowardsSun, Bounds Space) baked;
    private Matrix4x4 worldToShadow;
    private Matrix4x4 worldToHeights;

    private float Texel => MathF.Max(baked.Space.Size.X, baked.Space.Size.Z) / baked.Size;

    public void Update(Atmosphere atmosphere, QualityProfile quality, List<View> views)
    {
        card.UpsideDown = false;
        GraphicsCard.SetSolid(true);
        var sun = atmosphere.TowardsSun with { Y = MathF.Max(LowestSun, atmosphere.TowardsSun.Y) };
        var wanted = (solids.BatchVersion, quality.ShadowMapSize, sun, atmosphere.ShadowedSpace);
        if (baked != wanted)
        {
            baked = wanted;
            Bake();
        }

        foreach (var patch in patches)
            still!.CopyTo(live!, Gl.DepthBit, patch);
        patches.Clear();

        Begin(live!, worldToShadow);
        foreach (var model in solids.Models)
            if (Casts(model) && IsShadowSeen(model.Bounds, views, quality.ShadowDistance)) DrawMoving(model);
    }

    /// <summary>Hands the maps to a camera's pass.</summary>
    public void Offer(ref ViewBlock block)
    {
        (block.WorldToShadow, block.WorldToHeights) = (worldToShadow, worldToHeights);
        block.ShadowTexel = Texel;
        GraphicsCard.Bind(TextureSlot.Shadows, live!.DepthTexture);
        GraphicsCard.Bind(TextureSlot.Heights, heights.ColorTexture);
    }

    public void Dispose()
    {
        heights.Dispose();
        still?.Dispose();
        live?.Dispose();
    }

    /// <summary>
    /// Slides each point along the light to the ground, and makes that place the map's x and y and the point's drop from the
    /// top its depth, all from 0 to 1. A tilted view would waste texels, and put steps into shadows on level ground.
    /// </summary>
    private static Matrix4x4 MapOf(Bounds space, Vector3 towardsLight)
    {
        var slide = Matrix4x4.Identity with { M21 = -towardsLight.X / towardsLight.Y, M23 = -towardsLight.Z / towardsLight.Y };
        var fromAbove = Matrix4x4.Create(Vector4.UnitX, -Vector4.UnitZ, Vector4.UnitY, Vector4.UnitW);
        return slide * Matrix4x4.CreateTranslation(-(space.Min with { Y = space.Max.Y }))
            * Matrix4x4.CreateScale(Vector3.One / space.Size) * fromAbove;
    }

    private static bool Casts(in Model model) =>
        model.View.CastsShadows && Solids.IsSolid(model.Material) && model.Bounds.Size.Length() >= SmallestCaster;

    private bool IsShadowSeen(Bounds caster, List<View> views, float within)
    {
        var drop = baked.TowardsSun * (-LongestDrop / baked.TowardsSun.Y);
        var swept = caster.Including(new Bounds(caster.Min + drop, caster.Max + drop));
        foreach (var view in views)
            if (view.DistanceTo(caster.Center) < within && view.Frustum.Touches(swept)) return true;
        return false;
    }

    private void Bake()
    {
        if (still?.Width != baked.Size) MakeMaps();
        (worldToShadow, worldToHeights) = (MapOf(baked.Space, baked.TowardsSun), MapOf(baked.Space, Vector3.Up));

        DrawStill(worldToHeights);
        heights.Bind();
        var metre = Vector2.One / baked.Space.Size.XZ;
        card.Use("heights").Set("metre", new Vector4(metre, 1 / baked.Space.Size.Y, 0));
        GraphicsCard.Bind(TextureSlot.Picture, still!.DepthTexture);
        card.DrawEverywhere();

        DrawStill(worldToShadow);
        patches.Clear();
        patches.Add(new Rect(Vector2.Zero, new Vector2(baked.Size)));
    }

    private void MakeMaps()
    {
        still?.Dispose();
        live?.Dispose();
        still = new FrameBuffer(baked.Size, baked.Size, depthFormat: Gl.Depth16);
        live = new FrameBuffer(baked.Size, baked.Size, depthFormat: Gl.Depth16);
        GraphicsCard.Bind(TextureSlot.Picture, live.DepthTexture);
        Gl.SetTextureOption(Gl.CompareMode, Gl.CompareToReference);
    }

    private void Begin(FrameBuffer map, Matrix4x4 worldToMap)
    {
        map.Bind();
        var mapToClip = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One);
        card.SetView(new ViewBlock { WorldToClip = worldToMap * mapToClip });
    }

    private void DrawStill(Matrix4x4 worldToMap)
    {
        Begin(still!, worldToMap);
        GraphicsCard.Clear(Gl.DepthBit);
        foreach (var batch in solids.Batches)
        {
            if (!batch.ChooseShadowCasters()) continue;
            Prepare(batch.Material, ShaderFeatures.None, Solids.InPlace);
            card.SetSides(doubleSided: true);
            batch.DrawChosen(card);
        }
    }

    private void DrawMoving(in Model model)
    {
        Prepare(model.Material, model.Features, solids.PoseOf(model));
        card.SetSides(model.Material.DoubleSided, model.Mirrored);
        if (model.Material.Blending == Blending.Cutout) card.Draw(model.Mesh);
        else card.DrawShape(model.Mesh, FinestDetail * Texel);

        var (onMap, size) = (model.Bounds.Transformed(worldToShadow), new Vector2(baked.Size));
        patches.Add(new Rect(
            Vector2.Clamp(onMap.Min.XY * size - Vector2.One, Vector2.Zero, size),
            Vector2.Clamp(onMap.Max.XY * size + new Vector2(2), Vector2.Zero, size)));
    }

    private void Prepare(Material material, ShaderFeatures features, ReadOnlySpan<Vector4> pose)
    {
        if (material is { Blending: Blending.Cutout, Texture: { } holes })
        {
            features |= ShaderFeatures.Cutout;
            card.Bind(holes);
        }

        card.Use("shadow", features).Set("pose", pose);
    }
}
