namespace Brontel.Vexa.Content;

/// <summary>
/// Hides the leaves of a tree while they lie between a character seen from above and his camera. They have no collider
/// by which that view would find them in its way, since they stop no bullet and no body.
/// </summary>
public sealed class Canopy : Component
{
    private MeshView leaves = null!;
    private Bounds reach;
    private bool cleared;

    protected override void OnStart()
    {
        leaves = Get<MeshView>()!;
        reach = leaves.Mesh!.Bounds.Transformed(Transform.Matrix);
    }

    protected override void OnLateFrame()
    {
        var hides = HidesSomeoneFromAbove();
        if (hides == cleared) return;
        cleared = hides;
        leaves.Enabled = !hides;
    }

    private bool HidesSomeoneFromAbove()
    {
        foreach (var character in Scene.All<Controller>())
        {
            if (character is { ActiveCharacter: true, SeenFromAbove: true, CameraController.Camera: { } camera }
                && reach.IsCrossedBy(character.BodyObjects.Head.Position, camera.Transform.Position))
                return true;
        }

        return false;
    }
}
