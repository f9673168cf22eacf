namespace Brontel.Vexa.Content;

/// <summary>Leads from the lobby to the single-player level, by a click or by the gamepad button that menus leave free.</summary>
public sealed class SoloButton : Component
{
    public const Key GamepadKey = UIManager.ScoreboardKey;

    public void Play()
    {
        Network.Disconnect();
        Scene.Load(Outpost.Definition);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(GamepadKey)) Play();
    }
}
