namespace Tavrel.Script;

/// <summary>The cancellation that the exit of a game state sends to every wait begun during that state.</summary>
public static class GlobalCancellationToken
{
    private static readonly WorldLocal<CancellationTokenSource> Source = new(() => new CancellationTokenSource());

    public static CancellationToken Token => Source.Value.Token;

    /// <summary>The waiters resume inside this call. A wait that one of them begins belongs to the next state.</summary>
    public static void Cancel()
    {
        var ending = Source.Value;
        Source.Value = new CancellationTokenSource();
        ending.Cancel();
    }
}

public enum DelayType
{
    /// <summary>Stands still while the game is paused.</summary>
    GameTime,

    UnscaledTime,
}

/// <summary>
/// Waits that end early, and as if their time had passed, when the game state is left. Code that must not go on then keeps
/// <see cref="GlobalCancellationToken.Token"/> from before the wait and tests it afterwards.
/// </summary>
public static class SafeTask
{
    private static CancellationToken Token => GlobalCancellationToken.Token;

    public static GameTask Delay(float milliseconds, DelayType delayType = DelayType.GameTime) => delayType == DelayType.GameTime
        ? WaitForSeconds(milliseconds / 1000)
        : Wait.UnscaledSeconds(milliseconds / 1000, Token).IgnoreCancellation();

    public static GameTask WaitForSeconds(float seconds) => Wait.Seconds(seconds, Token).IgnoreCancellation();

    public static GameTask DelayFrame(int frames) => Wait.Frames(frames, Token).IgnoreCancellation();

    public static GameTask NextFrame() => DelayFrame(1);

    public static GameTask WaitForEndOfFrame() => Yield(FramePhase.EndOfFrame);

    public static GameTask WaitUntil(Func<bool> predicate) => Wait.Until(predicate, Token).IgnoreCancellation();

    public static GameTask WaitWhile(Func<bool> predicate) => Wait.While(predicate, Token).IgnoreCancellation();

    public static GameTask Yield(FramePhase timing = FramePhase.Update) => Wait.For(timing, Token).IgnoreCancellation();
}
