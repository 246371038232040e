namespace Tavrel.Script;

// One bar for everything: whatever is tracked is one step, and adds its share as it gets on.
public partial class CorvaneLoadingScreenPresenter
{
    private int loadingSteps;

    /// <summary>The steps done so far, parts of steps included. The bar never moves back, even when a step is added.</summary>
    protected float LoadingProgress
    {
        get;
        set
        {
            field = value;
            View.Progress = Math.Max(View.Progress, value / loadingSteps);
        }
    }

    /// <returns>What to tell how far that step has got, from 0 to 1.</returns>
    private Action<float> AddStep()
    {
        loadingSteps++;
        var last = 0f;
        return done =>
        {
            LoadingProgress += done - last;
            last = done;
        };
    }

    private async GameTask TrackProgress(GameTask task)
    {
        var report = AddStep();
        await task;
        report(1);
    }

    private async GameTask<T> TrackProgress<T>(LoadHandle<T> load) where T : class
    {
        var report = AddStep();
        while (!load.IsDone)
        {
            report(load.PercentComplete);
            await Wait.NextFrame();
        }

        report(1);
        return await load;
    }

    private void TrackProgress<TSignal>() where TSignal : IProgressPercent
    {
        var report = AddStep();
        SignalBus.Subscribe<TSignal>(OnProgress);

        void OnProgress(TSignal signal)
        {
            report(signal.Percent);
            if (signal.Percent >= 1)
                SignalBus.Unsubscribe<TSignal>(OnProgress);
        }
    }
}
