namespace Hollin.Scripts.UIModule.ScreenFlow;

/// <summary>A presenter has become opened; its intro is still to come.</summary>
public sealed record ScreenShowSignal(IScreenPresenter ScreenPresenter);

/// <summary>A presenter has closed, and its outro is over.</summary>
public sealed record ScreenCloseSignal(IScreenPresenter ScreenPresenter);

public sealed record ScreenHideSignal(IScreenPresenter ScreenPresenter);

public sealed record PopupShowedSignal(IScreenPresenter ScreenPresenter);

/// <summary>A popup has been hidden or has closed.</summary>
public sealed record PopupHiddenSignal(IScreenPresenter ScreenPresenter);

/// <summary>A popup's backdrop covers the screen below it, which therefore need not be drawn.</summary>
public sealed class PopupBlurBgShowedSignal;

/// <summary>Asks for a presenter to be bound to a view that is already in the scene.</summary>
public sealed record ManualInitScreenSignal(IScreenPresenter ScreenPresenter, bool IncludingBindData);

/// <summary>A presenter's view object has been destroyed, for whatever reason.</summary>
public sealed record ScreenSelfDestroyedSignal(IScreenPresenter ScreenPresenter);

/// <summary>A presenter is about to destroy its view.</summary>
public sealed record ForceDestroyScreenSignal(IScreenPresenter ScreenPresenter);

/// <summary>A change of scene. It may be fired without a signal object.</summary>
public abstract class SceneChangeSignal
{
    /// <summary>The scenes that are left.</summary>
    public List<string> CurrentScreenName { get; set; } = [];

    /// <summary>The scenes that are loaded.</summary>
    public List<string> TargetScreenName { get; set; } = [];

    public string ActiveScreenName { get; set; } = "";
}

public sealed class StartLoadingNewSceneSignal : SceneChangeSignal;

public sealed class FinishLoadingNewSceneSignal : SceneChangeSignal;
