/*
 * Sums what the children demand, sizes them to the room, and then places them one after another.
 * The sum comes first because each hinted child's share depends on it, and placing comes last
 * because alignment needs the final lengths.
 */
namespace Brontel.Vexa.Engine;

/// <summary>
/// Lines up the children in a row or a column. They keep their lengths unless a <see cref="LayoutHint"/> says otherwise.
/// </summary>
public sealed class StackLayout : ChildLayout
{
    /// <summary>Makes each child as wide as a column, or as high as a row.</summary>
    public bool StretchesChildren
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    private protected override void Arrange(ReadOnlySpan<Widget> children)
    {
        var total = new Demand(Gaps(children.Length), Gaps(children.Length), 0);
        foreach (var child in children)
            total += DemandOf(child);
        // Comes before Room is read below, so that the shares use the fitted length.
        FitLength(total.Preferred);

        var length = Gaps(children.Length);
        foreach (var child in children)
        {
            if (child.Has<LayoutHint>()) child.Resize(Along, DemandOf(child).ShareOf(Room[Along], total));
            if (StretchesChildren) child.Resize(Across, Room[Across]);
            // Runs after the stretch, as the new width sets the height, and before the length is
            // measured.
            child.Get<AspectLock>()?.Arrange();
            length += child.Rect.Size[Along];
        }

        var reached = 0f;
        foreach (var child in children)
        {
            // The block is the whole line along the axis but only this child across it, so each
            // child aligns across by itself.
            Put(child, child.Rect.Size.WithElement(Along, length), Vector2.Zero.WithElement(Along, reached));
            reached += child.Rect.Size[Along] + Spacing;
        }
    }

    private Demand DemandOf(Widget child) => child.Get<LayoutHint>() is { } hint
        ? new Demand(hint.Least[Along], MathF.Max(hint.Least[Along], hint.Preferred[Along]), hint.Growth[Along])
        : new Demand(child.Rect.Size[Along], child.Rect.Size[Along], 0);

    private readonly record struct Demand(float Least, float Preferred, float Growth)
    {
        public static Demand operator +(Demand a, Demand b) =>
            new(a.Least + b.Least, a.Preferred + b.Preferred, a.Growth + b.Growth);

        /// <summary>
        /// With totals of 100 to 200 and room for 150, a child of 20 to 60 gets 40. With 60 to
        /// spare, a growth of 1 in 3 adds 20.
        /// </summary>
        public float ShareOf(float room, Demand total) => room < total.Preferred
            ? Maths.Lerp(Least, Preferred, Maths.Progress(total.Least, total.Preferred, room))
            : Preferred + (Growth > 0 ? (room - total.Preferred) * Growth / total.Growth : 0);
    }
}
