using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class UIPopupStartShowAds : BaseView
{
    public required SceneObject GOShowInterThreeSeconds { get; init; }

    public required SceneObject GOShowInterFifteenSeconds { get; init; }

    public required Label timeShowAdsThreeSecondsText { get; init; }

    public required Label timeShowAdsFifteenSecondsText { get; init; }

    public WidgetGroup canvasGroup => ViewRoot;
}

/// <summary>The warning before an interstitial. It opens with nothing showing, until <see cref="CountDownToAd"/> is called.</summary>
[PopupInfo(nameof(UIPopupStartShowAds), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class UIPopupStartShowAdsPresenter(IAdServices adServices, SignalBus signalBus, ILogService logService)
    : BasePopupPresenter<UIPopupStartShowAds>(signalBus, logService), IPlaysInLessonTime
{
    private const int EarlyWarningSeconds = 15;
    private const int LastWarningSeconds = 3;

    /// <summary>A warning, not a question: the lesson goes on under its early count, which goes by the lesson's time.</summary>
    public bool HoldsTheClock => false;

    public override GameTask BindData()
    {
        View.GOShowInterFifteenSeconds.IsActive = View.GOShowInterThreeSeconds.IsActive = false;
        return GameTask.Completed;
    }

    /// <summary>The early warning stands still with the game, and the last one does not.</summary>
    public async GameTask CountDownToAd()
    {
        await Count(
            View.GOShowInterFifteenSeconds, View.timeShowAdsFifteenSecondsText, EarlyWarningSeconds, LastWarningSeconds, Wait.Seconds);
        await Count(View.GOShowInterThreeSeconds, View.timeShowAdsThreeSecondsText, LastWarningSeconds, 0, Wait.UnscaledSeconds);
        if (!View.IsAlive())
            return;

        CloseView();
        adServices.ShowInterstitial(ignoreCappingTime: true);
    }

    private static async GameTask Count(SceneObject panel, Label text, int from, int to, Func<float, CancellationToken, GameTask> wait)
    {
        panel.IsActive = true;
        for (var left = from - 1; left >= to; left--)
        {
            text.Text = StringUtils.FormatTime(left);
            await wait(1, CancellationToken.None);
        }

        panel.IsActive = false;
    }
}
