/*
 * Places children in fixed-size cells, one axis per pass. Measuring and arranging share one column
 * count, which may come from the room across, so the width must be settled before the height.
 */
namespace Zindle.Engine.Widgets;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : ChildLayout
{
    /// <summary>Keeps rounding from dropping a column that fits exactly.</summary>
    private const float Tolerance = 0.01f;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Zero for as many as fit.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// One spacing is added because the last column has none after it: room 320, cells 100 and
    /// spacing 10 give 330.01 / 110, so 3.
    /// </summary>
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing.X + Tolerance) / Pitch.X));

    private protected override float Extent(List<Widget> children, Axis axis)
    {
        // Rows round up: 7 children in 3 columns make (7 + 2) / 3 = 3.
        var cells = axis == Axis.Horizontal ? Math.Min(children.Count, ColumnCount) : (children.Count + ColumnCount - 1) / ColumnCount;
        return Math.Max(cells * Pitch.Along(axis) - Spacing.Along(axis), 0);
    }

    private protected override void Arrange(List<Widget> children, Axis axis)
    {
        var (lead, columns) = (Lead(axis, Extent(children, axis)), ColumnCount);
        for (var i = 0; i < children.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Put(children[i], axis, lead + cell * Pitch.Along(axis), CellSize.Along(axis));
        }
    }
}
