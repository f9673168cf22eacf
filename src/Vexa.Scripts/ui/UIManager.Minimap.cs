namespace Brontel.Vexa.Scripts;

public sealed partial class UIManager
{
    public void SetBlip(Transform mainTransform, Picture blipImage, string type)
    {
    }

    public void DisableAllBlips()
    {
    }

    public void EnableAllBlips()
    {
    }

    public void ResetMinimap()
    {
    }
}
