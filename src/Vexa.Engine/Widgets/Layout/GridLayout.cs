namespace Brontel.Vexa.Engine;

/// <summary>Puts the children into equal cells: as many side by side as fit across the axis, and then on along it.</summary>
public sealed class GridLayout : ChildLayout
{
    private const float Slack = 0.01f;

    public Vector2 CellSize
    {
        get;
        set => ChangeLayout(ref field, value);
    } = new(100, 100);

    private protected override void Arrange(ReadOnlySpan<Widget> children)
    {
        var pitch = CellSize + new Vector2(Spacing);
        var abreast = Math.Max(1, (int)((Room[Across] + Spacing + Slack) / pitch[Across]));
        var deep = (children.Length + abreast - 1) / abreast;
        var block = Vector2.Max(Cell(abreast, deep) * pitch - new Vector2(Spacing), Vector2.Zero);
        FitLength(block[Along]);

        for (var i = 0; i < children.Length; i++)
        {
            children[i].Resize(Along, CellSize[Along]);
            children[i].Resize(Across, CellSize[Across]);
            Put(children[i], block, Cell(i % abreast, i / abreast) * pitch);
        }
    }

    private Vector2 Cell(int across, int along) => new Vector2(across).WithElement(Along, along);
}
