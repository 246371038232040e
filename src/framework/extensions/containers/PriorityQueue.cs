namespace Hollin.Scripts.Utilities.Extension;

/// <summary>
/// Hands out the highest priority first and, among equals, what came first. The standard queue of the same name does neither.
/// </summary>
public sealed class PriorityQueue<TElement, TPriority>(IComparer<TPriority> comparer) where TPriority : notnull
{
    // The last entry leaves first. An ordering that never says "equal" lets a priority repeat, and puts a newcomer before its equals.
    private readonly SortedList<TPriority, TElement> items =
        new(Comparer<TPriority>.Create((queued, arriving) => comparer.Compare(queued, arriving) < 0 ? -1 : 1));

    public PriorityQueue() : this(Comparer<TPriority>.Default) { }

    public PriorityQueue(Comparison<TPriority> comparison) : this(Comparer<TPriority>.Create(comparison)) { }

    public int Count => items.Count;

    public void Enqueue(TElement element, TPriority priority) => items.Add(priority, element);

    /// <inheritdoc cref="Peek"/>
    public TElement Dequeue()
    {
        var next = Peek();
        items.RemoveAt(Count - 1);
        return next;
    }

    /// <exception cref="ArgumentOutOfRangeException">The queue is empty.</exception>
    public TElement Peek() => items.GetValueAtIndex(Count - 1);
}
