namespace Zindle.Engine;

/// <summary>A list on loan for one block of work: <c>using var _ = Scratch&lt;T&gt;.Borrow(out var list);</c></summary>
public readonly struct Scratch<T> : IDisposable
{
    // Templates may be built on any thread.
    [ThreadStatic]
    private static Stack<List<T>>? spares;

    private readonly List<T> list;

    private Scratch(List<T> list) => this.list = list;

    private static Stack<List<T>> Spare => spares ??= new();

    public static Scratch<T> Borrow(out List<T> list) => new(list = Spare.TryPop(out var spare) ? spare : []);

    public void Dispose()
    {
        list.Clear();
        Spare.Push(list);
    }
}
