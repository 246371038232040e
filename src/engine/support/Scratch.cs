namespace Zindle.Engine;

/// <summary>A list on loan for one block of main-thread work: <c>using var _ = Scratch&lt;T&gt;.Borrow(out var list);</c></summary>
public readonly struct Scratch<T> : IDisposable
{
    private static readonly Stack<List<T>> Spare = new();
    private readonly List<T> list;

    private Scratch(List<T> list) => this.list = list;

    public static Scratch<T> Borrow(out List<T> list) => new(list = Spare.TryPop(out var spare) ? spare : []);

    public void Dispose()
    {
        list.Clear();
        Spare.Push(list);
    }
}
