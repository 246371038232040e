using Zindle.Engine.Widgets;

namespace Zindle.UI.Lists;

/// <summary>How a <see cref="RecyclingView"/> sets out its items: here, one to a line and as broad as there is room.</summary>
[Copied]
public abstract class ListParams
{
    /// <summary>Along the list, for an item that was given no size of its own.</summary>
    public float DefaultItemSize { get; set; } = 100;

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Called once, before the list's first frame.</summary>
    /// <exception cref="RecyclingException">A template has no size.</exception>
    public virtual void Initialize(RecyclingView list)
    {
        if (list.Content is null)
            throw new RecyclingException($"{list} has no content to put its items in.");
    }

    /// <param name="room">Across the list, inside the padding.</param>
    internal virtual int ItemsPerLine(float room) => 1;

    /// <summary>The stretch of the room across the list that an item takes up.</summary>
    internal virtual (float Start, float Size) Across(int placeInLine, float room) => (0, room);

    protected static Vector2 CheckedSizeOf(Widget template) =>
        template.Rect.HasArea ? template.Size : throw new RecyclingException($"The template {template.Owner} needs a width and a height.");
}

/// <summary>For a list whose items are all copies of one template, and as long as it is.</summary>
public class SingleTemplateParams : ListParams
{
    public Widget ItemTemplate { get; set; } = null!;

    public override void Initialize(RecyclingView list)
    {
        base.Initialize(list);
        DefaultItemSize = CheckedSizeOf(ItemTemplate).Along(list.Direction);
    }
}

/// <summary>For cells of the template's size, side by side in lines that are centred in the room.</summary>
public sealed class GridParams : SingleTemplateParams
{
    /// <summary>Keeps rounding from dropping a cell that fits exactly.</summary>
    private const float Tolerance = 0.01f;

    private float cellBreadth;

    /// <summary>Zero for as many as fit.</summary>
    public int CellsPerLine { get; set; }

    private float Pitch => cellBreadth + Spacing;

    public override void Initialize(RecyclingView list)
    {
        base.Initialize(list);
        cellBreadth = ItemTemplate.Size.Along(list.Direction.Other);
    }

    internal override int ItemsPerLine(float room) =>
        CellsPerLine > 0 ? CellsPerLine : Math.Max(1, (int)((room + Spacing + Tolerance) / Pitch));

    internal override (float Start, float Size) Across(int placeInLine, float room) =>
        ((room + Spacing - ItemsPerLine(room) * Pitch) / 2 + placeInLine * Pitch, cellBreadth);
}
