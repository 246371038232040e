using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>A bar that shows only while it fills, in game time.</summary>
public sealed class TimedFill(SceneObject root, Image fill)
{
    private Tween? filling;

    /// <summary>Starts from empty. A fill that is stopped or started again never calls <paramref name="onFull"/>.</summary>
    public void Start(float seconds, Action? onFull = null)
    {
        filling?.Kill();
        (root.IsActive, fill.Fill) = (true, 0);
        if (seconds > 0)
            filling = fill.FillTo(1, seconds).Eased(Ease.Linear).OnComplete(Finish);
        else
            Finish();

        void Finish()
        {
            Stop();
            onFull?.Invoke();
        }
    }

    public void Stop()
    {
        filling?.Kill();
        (filling, root.IsActive) = (null, false);
    }
}

public sealed class LoadingRewardView : TViewMono
{
    public required SceneObject LoadingReward { get; init; }

    public required Image LoadingSlider { get; init; }
}

public sealed class LoadingRewardModel;

/// <summary>Fills while the player stays by an item that an ad unlocks, and says when they have stayed long enough.</summary>
public sealed class LoadingRewardPresenter(IGameAssets gameAssets, SignalBus signalBus)
    : BaseUIItemPresenter<LoadingRewardView, LoadingRewardModel>(gameAssets)
{
    private TimedFill Bar => field ??= new TimedFill(View.LoadingReward, View.LoadingSlider);

    public override void BindData(LoadingRewardModel model) { }

    public override void OnViewReady() => signalBus.Subscribe<ShowLoadingRewardSignal>(StartOrStop);

    private void StartOrStop(ShowLoadingRewardSignal signal)
    {
        if (signal.IsEnabled)
        {
            Log.Info(FormattableString.Invariant($"trackingThreshold: {signal.TrackingThreshold} trackingTime: 0"));
            Bar.Start(signal.TrackingThreshold, () => signalBus.Fire(new LoadingRewardCompleteSignal()));
        }
        else
            Bar.Stop();
    }
}
