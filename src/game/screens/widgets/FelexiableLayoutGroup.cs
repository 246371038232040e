using Zindle.Engine.Widgets;

namespace KVOR.Lib;

/// <summary>A grid of equal cells that works out its own rows and columns, and can centre a last row that is not full.</summary>
public sealed class FelexiableLayoutGroup : WidgetPart, IArrangesChildren
{
    public enum FitType
    {
        Uniform = 0,
        Width = 1,
        Heigh = 2,
        FixedRow = 3,
        FixedColum = 4,
    }

    public FitType fitType { get; init; }

    /// <summary>Given for <see cref="FitType.FixedRow"/>, and otherwise worked out.</summary>
    public int rows { get; set; }

    /// <summary>Given for <see cref="FitType.FixedColum"/>, and otherwise worked out.</summary>
    public int columns { get; set; }

    public Vector2 cellSize { get; init; }

    public Vector2 spacing { get; init; }

    public Insets Padding { get; init; }

    /// <summary>An <see cref="Anchor"/>. It only matters whether it is midway between left and right.</summary>
    public Vector2 Alignment { get; init; } = Anchor.TopLeft;

    public bool FitX { get; set; }

    public bool FitY { get; set; }

    public void Arrange(Axis axis)
    {
        if (axis == Axis.Vertical)
            CalculateLayoutInputVertical();
    }

    public void CalculateLayoutInputVertical()
    {
        CountLines(Owner.Children.Count);
        using var _ = Scratch<Widget>.Borrow(out var cells);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].IsActive && Owner.Children[i].Get<Widget>() is { IgnoresLayout: false } cell)
                cells.Add(cell);
        }

        for (var i = 0; i < cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var margin = new Vector2(Padding.Left + Indent(row, cells.Count), Padding.Top);
            var fromTopLeft = margin + new Vector2(column, row) * (cellSize + spacing);
            (cells[i].AnchorMin, cells[i].AnchorMax, cells[i].Size) = (Anchor.TopLeft, Anchor.TopLeft, cellSize);
            cells[i].Offset = fromTopLeft * new Vector2(1, -1) + (cells[i].Pivot - Anchor.TopLeft) * cellSize;
        }
    }

    private void CountLines(int children)
    {
        if (fitType is FitType.Uniform or FitType.Width or FitType.Heigh)
        {
            FitX = FitY = true;
            rows = columns = (int)MathF.Ceiling(MathF.Sqrt(children));
        }

        if (fitType is FitType.Width or FitType.FixedColum)
            rows = LinesOf(columns = Math.Max(columns, 1));
        else if (fitType is FitType.Heigh or FitType.FixedRow)
            columns = LinesOf(rows = Math.Max(rows, 1));

        int LinesOf(int length) => (children + length - 1) / length;
    }

    private float Indent(int row, int cells) => Alignment.X == Anchor.Center.X && cells % columns != 0 && row == rows - 1
        ? (Widget.Size.X - cellSize.X * (cells % columns) - spacing.X * (columns - 1) - Padding.Total.X) / 2
        : 0;
}
