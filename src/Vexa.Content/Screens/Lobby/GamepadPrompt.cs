namespace Brontel.Vexa.Content;

/// <summary>Shows the name of a gamepad's button only while a gamepad is in use.</summary>
internal sealed class GamepadPrompt : Component
{
    public SceneObject Cap = null!;

    protected override void OnLateFrame() => Cap.Active = Scene.Find<UIManager>() is { useGamepad: true };
}
