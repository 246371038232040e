/*
 * Copies sequences into stacks and queues, and peeks at or removes their next element with a
 * fallback when they are empty.
 */
namespace Hollin.Scripts.Utilities.Extension;

// A fallback function runs only for an empty stack or queue, and its result is not stored.
public static partial class CollectionExtensions
{
    /// <summary>The last element ends on top.</summary>
    public static Stack<T> ToStack<T>(this IEnumerable<T> source) => new(source);

    /// <summary>
    /// An empty stack and a top element equal to the default, such as 0 in a stack of int, give the
    /// same result.
    /// </summary>
    public static T? PeekOrDefault<T>(this Stack<T> stack) => stack.TryPeek(out var top) ? top : default;

    public static T PeekOrDefault<T>(this Stack<T> stack, Func<T> valueFactory) => stack.TryPeek(out var top) ? top : valueFactory();

    public static T? PopOrDefault<T>(this Stack<T> stack) => stack.TryPop(out var top) ? top : default;

    /// <summary>
    /// A stored null is popped and returned like any other element; valueFactory does not run for
    /// it.
    /// </summary>
    public static T PopOrDefault<T>(this Stack<T> stack, Func<T> valueFactory) => stack.TryPop(out var top) ? top : valueFactory();

    /// <summary>
    /// Keeps the order of the source: 1, 2, 3 dequeues as 1 first.
    /// </summary>
    public static Queue<T> ToQueue<T>(this IEnumerable<T> source) => new(source);

    public static T? PeekOrDefault<T>(this Queue<T> queue) => queue.TryPeek(out var front) ? front : default;

    public static T PeekOrDefault<T>(this Queue<T> queue, Func<T> valueFactory) => queue.TryPeek(out var front) ? front : valueFactory();

    public static T? DequeueOrDefault<T>(this Queue<T> queue) => queue.TryDequeue(out var front) ? front : default;

    public static T DequeueOrDefault<T>(this Queue<T> queue, Func<T> valueFactory) =>
        queue.TryDequeue(out var front) ? front : valueFactory();
}
