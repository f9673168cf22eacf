/*
 * Turns the current scene into a finished frame in the window. Draw gathers meshes and cameras,
 * brings the shadow maps up to date, runs one pass per camera, and then brings the result to the
 * window and lays the screen canvases over it. The painters share one graphics card object, whose
 * view block and bindings each pass sets before they draw. The lists of views and lights are
 * refilled in place, so their contents hold only until the next gathering.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Brontel.Vexa.Desktop;

/// <summary>Draws the current runtime's scene into the window: shadows, each camera in turn, then the screens.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private static readonly Atmosphere DefaultAtmosphere = new();

    private readonly GraphicsCard card = new();
    private readonly Solids solids = new();
    private readonly Shadows shadows;
    private readonly SurfacePainter surfaces;
    private readonly DecalPainter decals;
    private readonly SkyPainter sky;
    private readonly EffectPainter effects;
    private readonly CanvasPainter canvases;
    private readonly List<View> views = [];
    private readonly List<Ranked<Light>> lights = [];
    /// <summary>
    /// Null until the first Draw, and replaced when the window's size or the quality changes.
    /// </summary>
    private ScreenBuffers? screen;

    public SceneRenderer()
    {
        shadows = new Shadows(card, solids);
        surfaces = new SurfacePainter(card, solids);
        decals = new DecalPainter(surfaces);
        sky = new SkyPainter(card);
        effects = new EffectPainter(card);
        canvases = new CanvasPainter(card);
    }

    public TextureStore Textures => card.Textures;

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls => card.DrawCalls;

    /// <summary>How many shaders, meshes and textures the graphics card holds.</summary>
    public int ResourceCount => card.ResourceCount + solids.Batches.Count;

    public void Draw()
    {
        var (atmosphere, quality) = (Scene.Find<Atmosphere>() ?? DefaultAtmosphere, QualityProfile.Current);
        // Raylib batches its own drawing, so what is pending must go out before the state changes
        // beneath it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        card.BeginFrame();
        // The shadow update reads both the gathered solids and the views, so these two steps come
        // before it.
        solids.Gather();
        GatherViews(quality);
        shadows.Update(atmosphere, quality, views);
        // This has to follow the shadow update, because warming up binds the shadow maps, which
        // the first update creates.
        var buffers = FitScreen(quality);

        // Passes clear depth but not colour, so without a view that fills the screen the last
        // frame would show through.
        if (!views.Exists(static view => view.FillsScreen)) Blacken(buffers.Scene);
        foreach (var view in views)
            DrawPass(view, buffers, atmosphere, quality);
        buffers.Finish(views);
        canvases.DrawScreen();

        // From here on the state is put back for raylib's own drawing, which follows without a
        // depth test.
        GraphicsCard.HandToRaylib();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        screen?.Dispose();
        canvases.Dispose();
        shadows.Dispose();
        solids.Dispose();
        card.Dispose();
    }

    private static void Blacken(FrameBuffer buffer)
    {
        buffer.Bind();
        Rlgl.ClearColor(0, 0, 0, byte.MaxValue);
        GraphicsCard.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    /// <summary>Cameras with a target go first, so that the screen shows their pictures of this very frame.</summary>
    private void GatherViews(QualityProfile quality)
    {
        views.Clear();
        foreach (var camera in Scene.All<Camera>())
        {
            if (!camera.IsRunning) continue;
            // Insertion from the end keeps the list sorted, and cameras with equal turns stay in
            // the scene's order.
            var place = views.Count;
            while (place > 0 && TurnOf(views[place - 1].Camera).CompareTo(TurnOf(camera)) > 0) place--;
            views.Insert(place, new View(camera, quality));
        }

        // What a later camera paints over entirely need not be drawn.
        for (var i = views.FindLastIndex(static view => view.FillsScreen) - 1; i >= 0; i--)
            if (views[i].Camera.Target is null) views.RemoveAt(i);

        // False sorts before true, so a camera with a target and depth 5 still precedes a screen
        // camera with depth -1.
        static (bool, float) TurnOf(Camera camera) => (camera.Target is null, camera.Depth);
    }

    private ScreenBuffers FitScreen(QualityProfile quality)
    {
        // Profiles are shared single objects, so comparing references is enough to notice a change
        // of quality.
        if (screen is not null && screen.Size == Display.Size && screen.Quality == quality) return screen;
        screen?.Dispose();
        screen = new ScreenBuffers(card, Display.Size, quality);
        WarmUp(screen);
        return screen;
    }

    /// <summary>Uses every shader once, so that the first shot or blast does not have to wait for one.</summary>
    private void WarmUp(ScreenBuffers buffers)
    {
        Vertex At(float x, float y) => new(new Vector3(x, y, 0), Vector3.Back, Vector2.Zero, Color.White);
        var speck = new Mesh([At(0, 0), At(0, 0.01f), At(0.01f, 0)], [0, 1, 2]);
        // With the identity matrix the speck's coordinates are already clip space, which puts it
        // in the middle of the picture whatever the cameras do.
        var block = new ViewBlock(DefaultAtmosphere) { WorldToClip = Matrix4x4.Identity };
        buffers.Scene.Bind();
        shadows.Offer(ref block);
        card.SetView(block);
        surfaces.WarmUp(speck, new Texture(4, 4, () => new Pixel[16]));
        effects.WarmUp(speck, buffers.Veil);
        buffers.WarmUp();
    }

    private void DrawPass(in View view, ScreenBuffers buffers, Atmosphere atmosphere, QualityProfile quality)
    {
        // The block must be complete, lights and shadow maps included, before SetView passes it to
        // the card.
        var block = new ViewBlock(atmosphere) { WorldToClip = view.WorldToClip, Eye = new Vector4(view.Eye, 1) };
        AddLights(ref block, view, quality.Lights);
        shadows.Offer(ref block);
        card.SetView(block);
        // Set anew for each pass, since the shadow update resets it and views may differ.
        card.UpsideDown = view.UpsideDown;

        // A camera with a target draws into that target's buffer and gets no veil; the others
        // share the scene buffer.
        var (buffer, veil) = view.Camera.Target is { } target ? (Textures.BufferOf(target), null) : (buffers.Scene, buffers.Veil);
        buffer.Bind();
        Rlgl.EnableDepthTest();
        // Only depth is wiped, so a later camera draws over the colours of earlier ones without
        // being hidden by their geometry.
        GraphicsCard.Clear(Gl.DepthBit);

        surfaces.DrawLarge(view);
        if (view.Camera.Backdrop == Backdrop.Sky) sky.Draw(view, atmosphere, quality);
        surfaces.DrawSmall(view);
        decals.Draw(view, quality.StainsOnBody);
        // See-through surfaces need the solid ones and the sky behind them to be there already.
        surfaces.DrawSeeThrough(view);
        effects.Draw(view, block, veil);
        canvases.DrawWorld(view);
    }

    /// <summary>Picks the lights that look largest and brightest from the camera.</summary>
    private void AddLights(ref ViewBlock block, in View view, int most)
    {
        lights.Clear();
        foreach (var light in Scene.All<Light>())
        {
            var (place, strength) = (light.Transform.Position, light.CurrentIntensity * light.Range);
            // The rank is negated because the list sorts lowest first. Intensity 2 and range 10 at
            // distance 4 give -20 / 5 = -4, which comes after a light of strength 10 at distance
            // 0, with -10.
            if (light.IsRunning && strength > 0 && view.Frustum.Touches(Bounds.Around(place, new Vector3(2 * light.Range))))
                lights.Add(new(-strength / (1 + view.DistanceTo(place)), light));
        }

        lights.Sort();
        // Lights beyond the quality's limit are dropped, and fewer are added when the list is
        // shorter.
        for (var i = 0; i < Math.Min(most, lights.Count); i++)
            block.Add(lights[i].Item);
    }
}
