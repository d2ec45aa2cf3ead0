using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

/// <summary>A grid that fills from any corner, can centre a short last row, and can spread its cells over its room.</summary>
public sealed class CustomGridLayoutGroup : GroupLayout
{
    // A cell that fits exactly must not be lost to rounding.
    private const float Slack = 0.001f;

    [Authored] internal bool StretchX;
    [Authored] internal bool StretchY;

    /// <summary>Makes stretched cells reach the edges; otherwise the edges get a gap like those between the cells.</summary>
    [Authored] internal bool BorderSpacing;

    /// <summary>Where the first child goes. The centre ones fill from the left and centre an incomplete last row.</summary>
    public enum Corner { UpperLeft, UpperRight, UpperCenter, LowerLeft, LowerRight, LowerCenter }

    /// <summary>What decides the number of columns and rows.</summary>
    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    [field: Authored] public Corner startCorner { get; set; }

    [field: Authored] public Axis startAxis { get; set; }

    [field: Authored] public Vector2 cellSize { get; set; } = new(100f);

    [field: Authored] public Vector2 spacing { get; set; }

    [field: Authored] public Constraint constraint { get; set; }

    [field: Authored] public int constraintCount { get; set => field = Math.Max(1, value); } = 2;

    public override Extent Measure(Axis axis)
    {
        var count = GatherItems().Count;
        var (least, liked) = (constraint, axis) switch
        {
            (Constraint.Flexible, Axis.Horizontal) => (1, Maths.CeilToInt(MathF.Sqrt(count))),
            (Constraint.Flexible, _) => Twice(LinesFor(count, Capacity(Axis.Horizontal, count))),
            _ => Twice(Capacity(axis, count)),
        };
        var padding = Padding.Total.Along(axis);
        return new Extent(padding + Span(axis, least), padding + Span(axis, liked));

        static (int, int) Twice(int cells) => (cells, cells);
    }

    public override void Arrange(Axis axis)
    {
        var items = GatherItems();
        if (items.Count == 0)
            return;

        // Heights decide the rows, so the places wait for the vertical pass; the children need their widths before that.
        if (axis == Axis.Horizontal)
        {
            foreach (var item in items)
                item.SetSize(axis, cellSize.X);
            return;
        }

        var perLine = Math.Min(Capacity(startAxis, items.Count), items.Count);
        foreach (var side in Axes.Both)
            SetCellsAlongAxis(side, items, perLine);
    }

    private static int LinesFor(int count, int perLine) => Maths.CeilToInt((float)count / perLine);

    private void SetCellsAlongAxis(Axis axis, List<UiRect> items, int perLine)
    {
        var isMain = axis == startAxis;
        var used = isMain ? perLine : Math.Min(Capacity(axis, items.Count), LinesFor(items.Count, perLine));
        var (start, step) = Spread(axis, used);
        var isReversed = axis == Axis.Horizontal
            ? startCorner is Corner.UpperRight or Corner.LowerRight
            : startCorner >= Corner.LowerLeft;
        var centresLastRow = isMain && axis == Axis.Horizontal && startCorner is Corner.UpperCenter or Corner.LowerCenter;
        var leftOver = centresLastRow ? items.Count % used : 0;

        for (var i = 0; i < items.Count; i++)
        {
            var cell = isMain ? i % perLine : i / perLine;
            var indent = i >= items.Count - leftOver ? (used - leftOver) / 2f : 0f;
            Place(items[i], axis, start + (step * (indent + (isReversed ? used - 1 - cell : cell))), cellSize.Along(axis));
        }
    }

    /// <summary>Where the first of so many cells begins, and how far apart they are.</summary>
    private (float Start, float Step) Spread(Axis axis, int cells)
    {
        if (!(axis == Axis.Horizontal ? StretchX : StretchY))
            return (StartFor(axis, Span(axis, cells)), (cellSize + spacing).Along(axis));

        var gap = (RoomAlong(axis) - (cellSize.Along(axis) * cells)) / Math.Max(1, BorderSpacing ? cells - 1 : cells + 1);
        var edge = axis == Axis.Horizontal ? Padding.Left : Padding.Top;
        return (BorderSpacing ? edge : edge + gap, cellSize.Along(axis) + gap);
    }

    /// <summary>How many columns or rows there is room for.</summary>
    private int Capacity(Axis axis, int count)
    {
        if (constraint == (axis == Axis.Horizontal ? Constraint.FixedColumnCount : Constraint.FixedRowCount))
            return constraintCount;
        if (constraint != Constraint.Flexible)
            return LinesFor(count, constraintCount);

        var step = (cellSize + spacing).Along(axis);
        return step <= 0f ? int.MaxValue : Math.Max(1, Maths.FloorToInt((RoomAlong(axis) + spacing.Along(axis) + Slack) / step));
    }

    private float Span(Axis axis, int cells) => ((cellSize + spacing).Along(axis) * cells) - spacing.Along(axis);
}
