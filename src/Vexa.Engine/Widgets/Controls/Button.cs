namespace Brontel.Vexa.Engine;

/// <summary>A control that is clicked or tapped. No key ever clicks it.</summary>
public sealed class Button : Control
{
    /// <summary>Raising this clicks the button from code, whether or not it is usable or shown.</summary>
    public Signal Clicked { get; } = new();

    internal override void OnClick() => Clicked.Raise();
}
