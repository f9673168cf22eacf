namespace Brontel.Vexa.Scripts;

/// <summary>A spent shell casing.</summary>
public sealed class ShellControll : Component
{
    public Transform? ShellPoint;
}
