using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>Covers the screen for a little over three seconds of game time, while the place behind it changes.</summary>
public sealed class OverlayManager : Component
{
    [Term]
    public const string GetReady = "mini_ready", BoilingOver = "mini_boiling_over";

    private const float DisplayMilliseconds = 1500;
    private const float HideMilliseconds = 1600;
    private const float FadeSeconds = 0.25f;

    /// <summary>The cover, which is inactive while it is not shown.</summary>
    public required WidgetGroup wrapperElement { get; init; }

    public required Label Caption { get; init; }

    /// <summary>How long the banner of a full meter hangs over the room, for her to be seen blowing up, before the cover falls.</summary>
    public const float SecondsToWatchHerBlow = 1;

    /// <summary>Ends as the cover begins to lift.</summary>
    /// <param name="secondsBeforeCover">How long the caption shows over the room before the cover comes down behind it.</param>
    public async GameTask DisplayOverlay(string captionTerm = GetReady, float secondsBeforeCover = 0)
    {
        Caption.ShowTerm(captionTerm);
        Tween.KillAll(wrapperElement);
        (wrapperElement.Alpha, wrapperElement.Owner.IsActive) = (0, true);
        if (secondsBeforeCover > 0)
            await SafeTask.Delay(secondsBeforeCover * 1000);
        _ = wrapperElement.FadeTo(1, FadeSeconds);
        await SafeTask.Delay(DisplayMilliseconds);
        await HideOverlay();
    }

    public async GameTask HideOverlay()
    {
        await SafeTask.Delay(HideMilliseconds);
        _ = wrapperElement.FadeTo(0, FadeSeconds).OnComplete(() => wrapperElement.Owner.IsActive = false);
    }
}
