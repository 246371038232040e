using Zindle.Engine.Animation;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>Plays the intro once per installation, then fades the screens in. In real time: the tutorial stops the clock.</summary>
public sealed class HotfixCutSceneHandler : Component
{
    /// <summary>The preference whose presence says that the intro has been seen.</summary>
    public const string HasFinishIntro = "HasFinishIntro";

    private const float SecondsBeforeSkip = 3;
    private const float FadeSeconds = 1;

    [Inject]
    private readonly SignalBus signalBus = null!;

    private bool hasEnded;

    public required Button skipBtn { get; init; }

    /// <summary>The screens that the intro hides.</summary>
    public required WidgetGroup canvasGroup { get; init; }

    public required TimelinePlayer playableDirector { get; init; }

    protected override void OnCreate()
    {
        skipBtn.Clicked += OnCutSceneEndHandler;
        playableDirector.Stopped += OnStopped;
    }

    protected override void OnStart()
    {
        if (World.Preferences.Has(HasFinishIntro))
            OnCutSceneEndHandler();
        else
            OfferSkip().Forget();
    }

    protected override void OnDestroy() => hasEnded = true;

    private async GameTask OfferSkip()
    {
        await Wait.UnscaledSeconds(SecondsBeforeSkip);
        if (!hasEnded)
            skipBtn.Owner.IsActive = true;
    }

    private void OnStopped(TimelinePlayer _) => OnCutSceneEndHandler();

    private void OnCutSceneEndHandler()
    {
        if (hasEnded)
            return;

        hasEnded = true;
        Log.Info(nameof(OnCutSceneEndHandler));
        World.Preferences.SetString(HasFinishIntro, "");
        skipBtn.Owner.IsActive = false;
        playableDirector.Stop();

        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, FadeSeconds).Unscaled().OnComplete(() => signalBus.Fire(new OnCutSceneIntroCompleteSignal()));
    }
}
