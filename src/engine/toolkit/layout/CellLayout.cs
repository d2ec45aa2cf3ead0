/*
 * Child i goes to row i / Columns and column i % Columns, so Columns must be at least 1. Measure
 * and Arrange both use RowsFor and Span, which keeps the size asked for in step with the cells
 * placed.
 */
namespace Tarvo.Engine.Toolkit;

/// <summary>Puts its children in cells of one size, row by row from the top; each row is aligned by itself.</summary>
public sealed class CellLayout : GroupLayout
{
    public Vector2 CellSize = new(100f);
    public Vector2 Spacing;
    public int Columns = 2;

    public override Extent Measure(Axis axis)
    {
        var cells = axis == Axis.Horizontal ? Columns : RowsFor(GatherItems().Count);
        var size = Span(axis, cells) + Padding.Total.Along(axis);
        return new Extent(size, size);
    }

    public override void Arrange(Axis axis)
    {
        var items = GatherItems();
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Five items in 2 columns leave 5 - 4 = 1 cell in row 2, so that row is aligned by one
            // cell's width.
            var (index, cells) = axis == Axis.Horizontal
                ? (column, Math.Min(Columns, items.Count - (row * Columns)))
                : (row, RowsFor(items.Count));
            var start = StartFor(axis, Span(axis, cells)) + (index * (CellSize + Spacing).Along(axis));
            Place(items[i], axis, start, CellSize.Along(axis));
        }
    }

    private int RowsFor(int count) => (count + Columns - 1) / Columns;

    /// <summary>
    /// There is one gap fewer than cells: 3 of 100 with gaps of 10 span 330 - 10 = 320.
    /// </summary>
    private float Span(Axis axis, int cells) => MathF.Max((cells * (CellSize + Spacing).Along(axis)) - Spacing.Along(axis), 0f);
}
