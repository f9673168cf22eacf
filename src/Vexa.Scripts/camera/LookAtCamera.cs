namespace Brontel.Vexa.Scripts;

/// <summary>Keeps its object turned towards the local player's camera.</summary>
public sealed class LookAtCamera : Component
{
    private Transform? characterCamera;

    protected override void OnFrame()
    {
        if (characterCamera.Exists)
        {
            Transform.Face(characterCamera.Position);
            return;
        }

        foreach (var character in Scene.All<Controller>())
            if (!character.isMultiplayerCharacter && character.CameraController.Exists)
                characterCamera = character.CameraController.MainCamera;
    }
}
