using Zindle.Engine.Widgets;

namespace Zindle.UI.Lists;

/// <summary>A recycling view is set up wrongly, or was asked for something at the wrong time.</summary>
public sealed class RecyclingException(string message) : InvalidOperationException(message);

/// <summary>
/// A scroll view over any number of items, which has views only for those in sight and hands them on as it scrolls.
/// It anchors and sizes its content itself.
/// </summary>
public abstract class RecyclingView : ScrollView, IArrangesChildren
{
    /// <summary>Lines kept ready beyond each edge, so that the focus always has somewhere to step to.</summary>
    private const int LinesInReserve = 1;

    private readonly LineTrack lines = new();
    private readonly List<ItemHolder> shown = [];
    private readonly List<ItemHolder> spare = [];
    private int itemsPerLine = 1;
    private bool isComputingVisibility;

    /// <summary>True from the view's first frame. Until then it takes no items.</summary>
    public bool IsInitialized { get; private set; }

    public int ItemCount { get; private set; }

    /// <summary>The holders that are in use, in the order of their items.</summary>
    public IReadOnlyList<ItemHolder> VisibleItems => shown;

    protected abstract ListParams Arrangement { get; }

    /// <summary>The padding on the left and at the top.</summary>
    private Vector2 Margin => new(Arrangement.Padding.Left, Arrangement.Padding.Top);

    private float RoomAcross => Arrangement.Padding.Shrink(Widget.Rect).Size.Along(Direction.Other);

    /// <summary>Starts over with items of the default size, scrolled as far as before if there are enough of them.</summary>
    public void ResetItems(int count, bool keepVelocity = false)
    {
        EnsureReady();
        ItemCount = count;
        ReleaseOutside(0, 0);
        BreakIntoLines();
        if (!keepVelocity)
            Velocity = Vector2.Zero;
        ComputeVisibility();
    }

    /// <summary>Sizes an item along the list, and with it the others of its line. What follows it moves.</summary>
    public void ChangeItemSize(int index, float size)
    {
        EnsureReady();
        lines.Resize(index / itemsPerLine, size);
        FitContent();
        Velocity = Vector2.Zero;
        ComputeVisibility();
    }

    /// <summary>Binds every holder that is in use to its item again.</summary>
    public void RefreshVisibleItems()
    {
        using var _ = new Computing(this);
        foreach (var holder in shown)
            Bind(holder);
    }

    // The layout comes after everything that scrolls, so no frame is drawn with a gap.
    void IArrangesChildren.Arrange(Axis axis)
    {
        if (IsInitialized && !isComputingVisibility)
            Guard.Run(this, static self => self.ComputeVisibility());
    }

    protected abstract ItemHolder CreateHolder(int itemIndex);

    /// <summary>Makes a holder show the item at its <see cref="ItemHolder.ItemIndex"/>.</summary>
    protected abstract void Bind(ItemHolder holder);

    /// <summary>Whether a holder that is out of use suits an item that comes into sight.</summary>
    protected virtual bool IsRecyclable(ItemHolder holder, int itemIndex) => true;

    protected override void OnStart()
    {
        Arrangement.Initialize(this);
        Content!.Pivot = Anchor.TopLeft;
        Content.Span(Anchor.TopLeft.With(Direction.Other, 0), Anchor.TopLeft.With(Direction.Other, 1));
        IsInitialized = true;
    }

    private void EnsureReady()
    {
        if (!IsInitialized)
            throw new RecyclingException($"{this} takes no items before its first frame.");
        EnsureIdle();
    }

    private void EnsureIdle()
    {
        if (isComputingVisibility)
            throw new RecyclingException("Visible items may not be refreshed while visibility is computed or a holder is made or bound.");
    }

    private void BreakIntoLines()
    {
        itemsPerLine = Arrangement.ItemsPerLine(RoomAcross);
        lines.Reset((ItemCount + itemsPerLine - 1) / itemsPerLine, Arrangement.DefaultItemSize, Arrangement.Spacing);
        FitContent();
    }

    private void FitContent()
    {
        Content!.SetSize(Direction, lines.Length + Arrangement.Padding.Total.Along(Direction));
        if (Scrolled > Range)
            Scrolled = Range;
    }

    private void ComputeVisibility()
    {
        using var _ = new Computing(this);
        if (itemsPerLine != Arrangement.ItemsPerLine(RoomAcross))
            BreakIntoLines();

        var nearEdge = Scrolled - Margin.Along(Direction);
        var first = Math.Max(lines.LineAt(nearEdge) - LinesInReserve, 0) * itemsPerLine;
        var end = Math.Min((lines.LineAt(nearEdge + Widget.Size.Along(Direction)) + 1 + LinesInReserve) * itemsPerLine, ItemCount);

        ReleaseOutside(first, end);
        for (var index = first; index < end; index++)
        {
            var slot = index - first;
            if (slot < shown.Count && shown[slot].ItemIndex == index)
                Place(shown[slot]);
            else
                Show(index, slot);
        }
    }

    private void ReleaseOutside(int first, int end)
    {
        for (var slot = shown.Count - 1; slot >= 0; slot--)
        {
            var holder = shown[slot];
            if (holder.ItemIndex >= first && holder.ItemIndex < end)
                continue;

            shown.RemoveAt(slot);
            spare.Add(holder);
            holder.Root.Owner.IsActive = false;
        }
    }

    private void Show(int index, int slot)
    {
        var holder = TakeSpare(index) ?? CreateHolder(index);
        holder.ItemIndex = index;
        shown.Insert(slot, holder);
        Place(holder);
        holder.Root.Owner.IsActive = true;
        Bind(holder);
    }

    private ItemHolder? TakeSpare(int index)
    {
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            var holder = spare[i];
            if (!IsRecyclable(holder, index))
                continue;

            spare.RemoveAt(i);
            return holder;
        }

        return null;
    }

    private void Place(ItemHolder holder)
    {
        var (line, placeInLine) = Math.DivRem(holder.ItemIndex, itemsPerLine);
        var (start, breadth) = Arrangement.Across(placeInLine, RoomAcross);
        holder.Place(
            corner: Margin + new Vector2(start).With(Direction, lines.StartOf(line)),
            size: new Vector2(breadth).With(Direction, lines.SizeOf(line)));
    }

    /// <summary>While one lasts, the code that creates and binds holders cannot change the list under them.</summary>
    private readonly ref struct Computing
    {
        private readonly RecyclingView view;

        public Computing(RecyclingView view)
        {
            view.EnsureIdle();
            view.isComputingVisibility = true;
            this.view = view;
        }

        public void Dispose() => view.isComputingVisibility = false;
    }
}
