namespace KeepersVoyage.Engine;

/// <summary>Children in cells of one size, row by row from the top.</summary>
public sealed class GridLayout : GroupLayout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>Cells to a row; 0 takes as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>When above 0, the grid has this many rows and grows sideways instead.</summary>
    public int Rows { get; set; }

    protected override void Arrange()
    {
        var count = CountChildren();
        var step = CellSize + Spacing;
        var columns = Math.Max(1, Math.Min(count, ColumnsFor(count, step.X)));
        var rows = Rows > 0 ? Rows : Math.Max(1, (count + columns - 1) / columns);
        var extent = new Vector2(columns, rows) * step - Spacing;
        if (FitsContent && Rows > 0) Node.Width = extent.X + Padding.Horizontal;
        else if (FitsContent) Node.Height = extent.Y + Padding.Vertical;

        var firstCell = Inner.Min + (Inner.Size - extent) * Align.Point() + new Vector2(0, extent.Y - CellSize.Y);
        var index = 0;
        foreach (var child in Node.ChildList)
        {
            if (!TakesPart(child)) continue;

            Place(child, firstCell + new Vector2(index % columns, -(index / columns)) * step, CellSize);
            index++;
        }
    }

    int ColumnsFor(int count, float step) =>
        Rows > 0 ? (count + Rows - 1) / Rows : Columns > 0 ? Columns : (int)((Inner.Width + Spacing.X + 0.01f) / step);
}
