namespace Brontel.Vexa.Scripts;

/// <summary>Keeps its object turned towards the camera of the character that the local player drives.</summary>
public sealed class LookAtCamera : Component
{
    private Controller? viewer;

    private Transform? characterCamera => viewer?.CameraController?.MainCamera;

    protected override void OnFrame()
    {
        if (viewer is not { Exists: true, IsDriven: true }) FindViewer();
        if (characterCamera is { Exists: true } pivot) Transform.Face(pivot.Position);
    }

    private void FindViewer()
    {
        foreach (var character in Scene.All<Controller>())
            if (character.IsDriven) viewer = character;
    }
}
