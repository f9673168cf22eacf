namespace Brontel.Vexa.Desktop;

/// <summary>Draws lit meshes for a camera.</summary>
internal sealed class SurfacePainter(GraphicsCard card, Solids solids)
{
    /// <summary>A moving thing looks for shadow this far towards the sun, since its own would crawl over it.</summary>
    private const float OwnShadowClearance = 0.45f;

    private const float CloseBy = 4;

    private readonly List<Ranked<int>> order = [];

    private enum Stage
    {
        Near,
        Far,
        SeeThrough,
    }

    /// <summary>Draws what covers much of the picture: the models close by, then all that stands still.</summary>
    public void DrawLarge(in View view)
    {
        DrawModels(view, Stage.Near);

        order.Clear();
        for (var i = 0; i < solids.Batches.Count; i++)
            if (solids.Batches[i].ChooseSeen(view)) order.Add(new(solids.Batches[i].Flatness, i));
        order.Sort();
        foreach (var (_, index) in order)
        {
            Prepare(solids.Batches[index].Material, Solids.InPlace);
            solids.Batches[index].DrawChosen(card);
        }
    }

    /// <summary>These have many vertices and hide few pixels, so they are handed over while the rest is shaded.</summary>
    public void DrawSmall(in View view)
    {
        Gl.Flush();
        DrawModels(view, Stage.Far);
    }

    public void DrawSeeThrough(in View view) => DrawModels(view, Stage.SeeThrough);

    /// <summary>Draws triangles that lie in the world, and empties the list.</summary>
    public void Draw(TriangleList triangles, Material material)
    {
        Prepare(material, Solids.InPlace, OwnShadowClearance / 2);
        card.Draw(triangles);
    }

    /// <summary>Draws a speck in each way that may first be needed in mid-fight: drivers compile only when they draw.</summary>
    public void WarmUp(Mesh speck, Texture picture)
    {
        DrawSpeck(new Material(), ShaderFeatures.Skinned);
        DrawSpeck(new Material { Blending = Blending.Alpha });
        DrawSpeck(new Material { Blending = Blending.Alpha, Texture = picture });

        void DrawSpeck(Material material, ShaderFeatures features = ShaderFeatures.None)
        {
            Prepare(material, Solids.InPlace, features: features);
            card.Draw(speck);
        }
    }

    private void DrawModels(in View view, Stage wanted)
    {
        order.Clear();
        for (var i = 0; i < solids.Models.Count; i++)
        {
            var model = solids.Models[i];
            var distance = view.DistanceTo(model.Bounds.Center);
            var stage = !Solids.IsSolid(model.Material) ? Stage.SeeThrough : distance < CloseBy ? Stage.Near : Stage.Far;
            if (stage == wanted && view.Shows(model.View) && view.Sees(model.Bounds))
                order.Add(new(stage == Stage.SeeThrough ? -distance : distance, i));
        }

        order.Sort();
        foreach (var (_, index) in order)
        {
            var model = solids.Models[index];
            Prepare(model.Material, solids.PoseOf(model), OwnShadowClearance, model.Features, model.Mirrored);
            card.Draw(model.Mesh);
        }
    }

    private void Prepare(
        Material material, ReadOnlySpan<Vector4> pose,
        float shadowClearance = 0, ShaderFeatures features = default, bool mirrored = false)
    {
        if (material.Texture is { } texture)
        {
            features |= ShaderFeatures.Textured;
            if (material.Blending == Blending.Cutout) features |= ShaderFeatures.Cutout;
            card.Bind(texture);
        }

        var shader = card.Use("surface", features | QualityProfile.Current.Features);
        shader.Set("pose", pose);
        shader.Set(
            "material",
            material.Color.ToVector(),
            new Vector4(material.GrainSize > 0 ? 1 / material.GrainSize : 0, material.Unlit ? 1 : 0, shadowClearance, 0),
            BlendWeights(material.Blending));
        GraphicsCard.SetSolid(Solids.IsSolid(material));
        card.SetSides(material.DoubleSided, mirrored);
    }

    /// <summary>Whether alpha scales the colour, whether it covers what lies behind, and whether it is ignored.</summary>
    private static Vector4 BlendWeights(Blending blending) => blending switch
    {
        Blending.Alpha => new(1, 1, 0, 0),
        Blending.Premultiplied => new(0, 1, 0, 0),
        Blending.Additive => new(1, 0, 0, 0),
        _ => new(0, 0, 1, 0),
    };
}
