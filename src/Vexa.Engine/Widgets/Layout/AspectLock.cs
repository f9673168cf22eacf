namespace Brontel.Vexa.Engine;

/// <summary>Keeps its widget square: the height follows the width.</summary>
public sealed class AspectLock : WidgetComponent
{
    internal override void Arrange() => Widget.Resize((int)Axis.Vertical, Widget.Rect.Size.X);
}
