namespace Hollin.Scripts.Utilities.Extension;

/// <summary>Moves many elements into or out of a queue at once, in order.</summary>
public static class QueueExtensions
{
    /// <exception cref="InvalidOperationException">The queue holds fewer than that. It is left as it was.</exception>
    public static List<T> DequeueIntoList<T>(this Queue<T> queue, int count) =>
        count <= queue.Count ? [.. IterTools.Repeat(queue.Dequeue, count)] : throw new InvalidOperationException("Queue empty.");

    public static void AddRange<T>(this Queue<T> queue, IEnumerable<T> enu) => enu.ForEach(queue.Enqueue);

    public static void AddRange<T>(this Queue<T> queue, List<T> list) => queue.AddRange(enu: list);
}
