using System.Collections;

namespace Zindle.UI.Lists;

/// <summary>The items of a <see cref="RecyclingView"/>, which hears of each change.</summary>
/// <param name="keepVelocity">Whether the view coasts on through a change.</param>
public sealed class ModelList<T>(RecyclingView view, bool keepVelocity) : IReadOnlyList<T>
{
    private T[] items = [];

    public int Count => items.Length;

    public T this[int index] => items[index];

    public void ResetItems(IEnumerable<T> models)
    {
        items = [.. models];
        view.ResetItems(Count, keepVelocity);
    }

    public IEnumerator<T> GetEnumerator() => items.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
