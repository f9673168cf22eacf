namespace Brontel.Vexa.Content;

/// <summary>
/// Takes a tree's leaves, a roof on posts or a mast away from a camera that looks down on its soldier, while they lie
/// between it and the head of somebody beneath them (the soldier himself, his squadmate or a guard) or it hangs close
/// beside them.
/// The view from above finds in its way only what stands between it and its own soldier, and leaves have no collider by
/// which it would.
/// </summary>
/// <remarks>
/// A roof that is taken away goes out of the rays' way as well, so that the cursor aims at the guard under it and not at
/// a roof that nobody sees.
/// </remarks>
public sealed class Canopy : Component
{
    // A camera nearer to it than this, as one that hangs beside a mast, would see little else.
    private const float Nearest = 4;

    private MeshView cover = null!;
    private Collider[] solids = [];
    private Bounds reach;
    private bool cleared;

    protected override void OnStart()
    {
        cover = Get<MeshView>()!;
        solids = [.. SceneObject.Components.OfType<Collider>()];
        reach = cover.Mesh!.Bounds.Transformed(Transform.Matrix);
    }

    // The view that a roof stands in the way of takes it away too, and must not bring it back while it still hides.
    protected override void OnLateFrame()
    {
        var hides = HidesSomeoneFromAbove();
        if (hides) cover.Enabled = false;
        else if (cleared) cover.Enabled = true;

        if (hides != cleared)
            foreach (var solid in solids) solid.Enabled = !hides;
        cleared = hides;
    }

    private bool HidesSomeoneFromAbove()
    {
        foreach (var viewer in Scene.All<Controller>())
        {
            if (viewer is not { ActiveCharacter: true, SeenFromAbove: true, CameraController.Camera: { } camera }) continue;
            if (reach.Grown(Nearest).Contains(camera.Transform.Position)) return true;

            foreach (var character in Scene.All<Controller>())
                if (Hides(character.BodyObjects.Head.Position, camera)) return true;
            foreach (var guard in Scene.All<AIController>())
                if (guard is { IsRunning: true, EnemyHealth: > 0 } && Hides(guard.directionObject.Position, camera)) return true;
        }

        return false;
    }

    // One who is off the picture is hidden by nothing in it.
    private bool Hides(Vector3 head, Camera camera)
    {
        var seen = camera.ToScreen(head);
        var inPicture = seen.Z > 0 && Vector2.Clamp(seen.XY, Vector2.Zero, camera.PixelSize) == seen.XY;
        return inPicture && reach.IsCrossedBy(head, camera.Transform.Position);
    }
}
