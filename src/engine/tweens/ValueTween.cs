namespace Zindle.Engine;

/// <summary>Reads a start value once, and then hands it to <paramref name="apply"/> with the eased progress.</summary>
internal sealed class ValueTween<T>(object? target, float seconds, Func<T> readStart, Action<T, float> apply) : Tween(target, seconds)
{
    private T start = default!;

    private protected override void Begin() => start = readStart();

    private protected override void Show(int round, float fraction) => apply(start, LoopMode switch
    {
        LoopMode.Yoyo when round % 2 == 1 => Ease.At(1 - fraction),
        LoopMode.Onward => round + Ease.At(fraction),
        _ => Ease.At(fraction),
    });
}
