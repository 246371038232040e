using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class AdsItemView : TViewMono
{
    public required SceneObject content { get; init; }

    public required Label countDownText { get; init; }

    /// <summary>Minutes and seconds, rather than a plain number.</summary>
    public bool formatTime { get; init; } = true;

    /// <summary>The seconds left from which it shows.</summary>
    public float timeToCount { get; init; } = 3;

    /// <summary>The seconds left at which it hides again.</summary>
    public float minTimeToHide { get; init; }
}

public sealed class AdsItemModel;

/// <summary>Counts down to the next interstitial ad.</summary>
public sealed class AdsItemPresenter(IGameAssets gameAssets, SignalBus signalBus)
    : BaseUIItemPresenter<AdsItemView, AdsItemModel>(gameAssets)
{
    public override void BindData(AdsItemModel model) => signalBus.Subscribe<AdsInterCountDownSignal>(Show);

    private void Show(AdsInterCountDownSignal left)
    {
        View.content.IsActive = left.time <= View.timeToCount && left.time > View.minTimeToHide;
        if (View.content.IsActive)
            View.countDownText.Text = View.formatTime ? StringUtils.FormatTime(left.time) : $"{(int)MathF.Floor(left.time)}";
    }
}
