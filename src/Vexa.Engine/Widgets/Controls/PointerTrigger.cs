namespace Brontel.Vexa.Engine;

/// <summary>Tells when a pointer goes down on its widget and when that pointer lets go, wherever it is by then.</summary>
public sealed class PointerTrigger : WidgetComponent
{
    public Signal Pressed { get; } = new();

    /// <summary>Follows every press, also when the widget has been hidden in between.</summary>
    public Signal Released { get; } = new();
}
