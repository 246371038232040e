namespace Zindle.Engine;

/// <summary>
/// An ordered list that may change while it is walked, and allocates nothing to walk.
/// A walk skips what is removed meanwhile and leaves what is added meanwhile for the next walk.
/// </summary>
public sealed class LiveList<T> where T : class
{
    private readonly List<T?> slots = [];
    private int walkers;

    public int Count { get; private set; }

    /// <summary>The one added last, if there is any.</summary>
    public T? Last => slots.FindLast(static slot => slot is not null);

    public Enumerator GetEnumerator() => new(this);

    public T[] ToArray() => [.. slots.OfType<T>()];

    public void Add(T item)
    {
        slots.Add(item);
        Count++;
    }

    public void Remove(T item)
    {
        for (var i = slots.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(slots[i], item))
                continue;

            Count--;
            if (walkers > 0)
                slots[i] = null;
            else
                slots.RemoveAt(i);
            return;
        }
    }

    public struct Enumerator : IDisposable
    {
        private readonly LiveList<T> list;
        private readonly int end;
        private int next;

        internal Enumerator(LiveList<T> list)
        {
            this.list = list;
            end = list.slots.Count;
            list.walkers++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (list.slots[next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose()
        {
            if (--list.walkers == 0 && list.slots.Count != list.Count)
                list.slots.RemoveAll(static slot => slot is null);
        }
    }
}
