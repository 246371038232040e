namespace Hollin.Scripts.Utilities.Extension;

/// <summary>Pushes many elements at once. The last of them ends on top.</summary>
public static class StackExtensions
{
    public static void PushRange<T>(this Stack<T> stack, IEnumerable<T> enumerable) => enumerable.ForEach(stack.Push);

    public static void PushRange<T>(this Stack<T> stack, List<T> list) => stack.PushRange(enumerable: list);

    public static void PushRange<T>(this Stack<T> stack, T[] array) => stack.PushRange(enumerable: array);
}
