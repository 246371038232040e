namespace KVOR.Local;

/// <summary>
/// An ad of a local network, of whatever format. It draws nothing and does nothing by itself: it remembers what it was asked for,
/// and reports what its holder tells it to.
/// </summary>
public abstract class LocalAd(string unitId) : IAd
{
    public event Action<AdReport>? Reported;

    public string UnitId => unitId;

    /// <summary>How many loads were asked for.</summary>
    public int Requests { get; protected set; }

    /// <summary>Whether it holds an ad that it has not shown yet.</summary>
    public bool IsReady { get; private set; }

    public bool IsVisible { get; private set; }

    public void Show() => (IsVisible, IsReady) = (true, false);

    public void Hide() => IsVisible = false;

    /// <summary>Answers the open request with an ad.</summary>
    public void Fill()
    {
        IsReady = true;
        Answer(error: null);
    }

    /// <summary>Answers the open request without one.</summary>
    public void NoFill(AdError? error = null) => Answer(error ?? new AdError("3", "No fill."));

    public void Report(AdSignal signal, object? detail = null) => Reported?.Invoke(new AdReport(signal, detail ?? UsualDetail));

    /// <summary>What the network says of the ad in a report that has nothing more to tell.</summary>
    protected virtual object? UsualDetail => null;

    protected virtual void Answer(AdError? error) => Report(error is null ? AdSignal.Loaded : AdSignal.LoadFailed, error);
}
