namespace Brontel.Vexa.Content;

/// <summary>Shows a hit as blood on a man and as sparks on a machine; the game makes one effect for both.</summary>
public sealed class Wound : Component
{
    public SceneObject OnFlesh = null!, OnMetal = null!;

    protected override void OnStart()
    {
        var isMachine = Transform.Root.Get<AIController>() is { isHuman: false };
        (isMachine ? OnMetal : OnFlesh).Active = true;
        Get<Decal>()?.Enabled = !isMachine;
    }
}
