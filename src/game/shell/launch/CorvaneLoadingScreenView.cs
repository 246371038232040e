using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>A bar and a percentage that glide towards the true progress.</summary>
public sealed class CorvaneLoadingScreenView : BaseView
{
    /// <summary>The share of the remaining way that the bar covers in a second.</summary>
    private const float CatchUpRate = 5;

    private const float AsGoodAsFull = 0.999f;

    private float visibleProgress;

    public Slider? LoadingSlider { get; init; }

    public Label? loadingProgressTxt { get; init; }

    public required Label configText { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    /// <summary>A format that takes the percentage.</summary>
    public string? LoadingText { get; set; }

    /// <summary>Fills the bar, and ends when it looks full.</summary>
    public GameTask CompleteLoading()
    {
        Progress = 1;
        return Wait.Until(() => visibleProgress >= AsGoodAsFull);
    }

    protected override void OnFrame()
    {
        visibleProgress += (Progress - visibleProgress) * Scalar.Clamp01(Time.UnscaledDelta * CatchUpRate);
        LoadingSlider?.Value = visibleProgress;
        if (LoadingText is not null)
            loadingProgressTxt?.Text = string.Format(LoadingText, (int)MathF.Round(visibleProgress * 100));
    }
}
