namespace Brontel.Vexa.Scripts;

public sealed partial class UIManager
{
    public void ResetGraphicsButtons(int currentQualityIndex)
    {
    }
}
