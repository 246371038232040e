/*
 * Shows and hides a screen through the alpha of one widget group. OnCreate finds the transition,
 * makes the view invisible, runs the subclass hook and only then reports the view ready. Open and
 * Close play the intro and outro and raise their events last, while Hide and Show switch at once.
 * Subclasses use the OnView hooks, as the engine callbacks are sealed.
 */
using Zindle.Engine.Widgets;

namespace Hollin.Scripts.UIModule.ScreenFlow;

/// <summary>The root component of a screen's template. It starts invisible. A subclass adds references to the screen's widgets.</summary>
public class BaseView : Component, IScreenView
{
    /// <summary>Empty for the group on this object.</summary>
    public WidgetGroup? viewRoot;

    /// <summary>Empty for the transition on this object.</summary>
    public UIScreenTransition? screenTransition;

    public event Action? ViewDidClose;

    public event Action? ViewDidOpen;

    public event Action? ViewDidDestroy;

    public Widget ViewRect => field ??= Owner.GetOrAdd<Widget>();

    public bool IsReadyToUse { get; private set; }

    public UIScreenTransition? ScreenTransition => screenTransition;

    protected virtual WidgetGroup ViewRoot
    {
        get => viewRoot ??= Owner.Require<WidgetGroup>();
        set => viewRoot = value;
    }

    public virtual async GameTask Open()
    {
        // Comes before the intro, which would otherwise play on an invisible view.
        UpdateAlpha(1);
        await (screenTransition?.PlayIntroAnim() ?? GameTask.Completed);
        Log.Info($"open screen view {Owner.Name}");
        ViewDidOpen?.Invoke();
    }

    public virtual async GameTask Close()
    {
        await (screenTransition?.PlayOutroAnim() ?? GameTask.Completed);
        Log.Info($"Close screen view {Owner.Name}");
        // Waits for the outro, so that it can still be seen.
        UpdateAlpha(0);
        ViewDidClose?.Invoke();
    }

    public void Hide() => UpdateAlpha(0);

    public void Show() => UpdateAlpha(1);

    public void DestroySelf() => Owner.Destroy();

    protected virtual void OnViewCreated() { }

    protected virtual void OnViewStarted() { }

    protected virtual void OnViewDestroying() { }

    protected sealed override void OnCreate()
    {
        // A missing transition is logged but does not stop the view: Open and Close then skip the
        // animation and still raise their events.
        if ((screenTransition ??= Owner.Get<UIScreenTransition>()) is null)
            Log.Error($"Can not find UIScreenTransition component in {Owner.Name} screen");

        UpdateAlpha(0);
        OnViewCreated();
        IsReadyToUse = true;
    }

    protected sealed override void OnStart() => OnViewStarted();

    protected sealed override void OnDestroy()
    {
        OnViewDestroying();
        ViewDidDestroy?.Invoke();
    }

    /// <summary>
    /// The group takes hits only from alpha 1 upwards, so 0 also shuts out input.
    /// </summary>
    private void UpdateAlpha(float value) => (ViewRoot.Alpha, ViewRoot.TakesHits) = (value, value >= 1);
}
