namespace Brontel.Vexa.Content;

/// <summary>
/// Hides a building's roof and facing along with it. The view from above takes away only the first thing in its way.
/// </summary>
public sealed class Cutaway : Component
{
    public MeshView Building = null!;
    public List<MeshView> Parts = [];

    private bool shown = true;

    protected override void OnLateFrame()
    {
        if (Building.Enabled == shown) return;
        shown = Building.Enabled;
        foreach (var part in Parts) part.Enabled = shown;
    }
}
