/*
 * Keeps the current scene's open and covered screens in order and decides what shows when one
 * opens, closes or is destroyed. Presenters change their own status and fire signals: OnShowScreen
 * moves the shown one to the end of activeScreens and hides or closes what it covers, while
 * OnCloseScreen removes one and lets Uncover bring back the next. CurrentActiveScreen and
 * previousActiveScreen are set along with the list, and the blur handler acts on the latter. A
 * scene load drops the stack and the loaded presenters through CleanUpAllScreen.
 */
using Hollin.Assets;
using Hollin.DI;
using Hollin.Localization;
using Hollin.Scripts.Utilities.Extension;
using Hollin.Scripts.Utilities.LogService;
using Hollin.Signals;
using R3;
using Zindle.Engine.Input;

namespace Hollin.Scripts.UIModule.ScreenFlow;

/// <summary>This file keeps the stack, which changes only in answer to the presenters' own signals and in the bulk operations.</summary>
public sealed partial class ScreenManager : IScreenManager, IInitializable, ITickable, IDisposable
{
    /// <summary>
    /// Serves both as the key to translate and as the text shown when no translation is found.
    /// </summary>
    [Term]
    private const string QuitTitle = "Are you sure?";

    [Term]
    private const string QuitQuestion = "Do you really want to quit?";

    private readonly SignalBus signalBus;
    private readonly ILogService logger;
    private readonly IGameAssets gameAssets;

    /// <summary>The presenters that are open, or hidden under another. The last is the top.</summary>
    private readonly List<IScreenPresenter> activeScreens = [];

    /// <summary>
    /// What the last shown presenter covered. It is null when that covered nothing or closed it,
    /// and after the covered one's view is destroyed.
    /// </summary>
    private IScreenPresenter? previousActiveScreen;
    private bool enableBackToClose;

    public ScreenManager(SignalBus signalBus, ILogService logger, IGameAssets gameAssets)
    {
        (this.signalBus, this.logger, this.gameAssets) = (signalBus, logger, gameAssets);
        // Subscribing here rather than in Initialize means signals are heard from construction on.
        // Dispose has to mirror this list.
        signalBus.Subscribe<StartLoadingNewSceneSignal>(CleanUpAllScreen);
        signalBus.Subscribe<ScreenShowSignal>(OnShowScreen);
        signalBus.Subscribe<ScreenCloseSignal>(OnCloseScreen);
        signalBus.Subscribe<ManualInitScreenSignal>(OnManualInitScreen);
        signalBus.Subscribe<ScreenSelfDestroyedSignal>(OnDestroyScreen);
        signalBus.Subscribe<PopupBlurBgShowedSignal>(OnPopupBlurBgShowed);
    }

    public ReactiveProperty<IScreenPresenter?> CurrentActiveScreen { get; } = new();

    /// <summary>
    /// The cached canvas dies with its scene, so the next access searches again and the three roots
    /// below follow the change of scene.
    /// </summary>
    public RootUICanvas RootUICanvas => field.IsAlive()
        ? field
        : field = World.Scenes.Find<RootUICanvas>() ?? throw new InvalidOperationException($"The scene has no {nameof(RootUICanvas)}.");

    public SceneObject CurrentRootScreen => RootUICanvas.RootUIShowTransform;

    public SceneObject CurrentHiddenRoot => RootUICanvas.RootUIClosedTransform;

    public SceneObject CurrentOverlayRoot => RootUICanvas.RootUIOverlayTransform;

    public void Initialize() { }

    public void Dispose()
    {
        signalBus.Unsubscribe<StartLoadingNewSceneSignal>(CleanUpAllScreen);
        signalBus.Unsubscribe<ScreenShowSignal>(OnShowScreen);
        signalBus.Unsubscribe<ScreenCloseSignal>(OnCloseScreen);
        signalBus.Unsubscribe<ManualInitScreenSignal>(OnManualInitScreen);
        signalBus.Unsubscribe<ScreenSelfDestroyedSignal>(OnDestroyScreen);
        signalBus.Unsubscribe<PopupBlurBgShowedSignal>(OnPopupBlurBgShowed);
    }

    /// <summary>Has Escape close the top screen, and ask whether to quit when that is the last.</summary>
    public void EnableBackToClose(bool enable) => enableBackToClose = enable;

    public void Tick()
    {
        if (!enableBackToClose || !World.Input.Gameplay.WasPressed(Key.Escape))
            return;

        // Matches two entries or more. With only a home screen Escape falls through to the quit
        // question; that popup then makes two, so another Escape closes it.
        if (activeScreens is [_, .., var top])
        {
            Log.Info("Close last screen");
            top.CloseViewAsync().Forget();
            return;
        }

        Log.Info("Show popup confirm quit app");
        OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(new NotificationPopupModel
        {
            Title = Translations.Current.Translate(QuitTitle) ?? QuitTitle,
            Content = Translations.Current.Translate(QuitQuestion) ?? QuitQuestion,
            Type = NotificationType.Option,
            OkNoticeAction = QuitApplication,
        }).Forget();
    }

    public GameTask CloseCurrentScreen() => activeScreens is [.., var top] ? top.CloseViewAsync() : GameTask.Completed;

    public void CloseAllScreen() => CloseAllScreenAsync().Forget();

    public GameTask CloseAllScreenAsync()
    {
        var closing = activeScreens.ToArray();
        // Emptied before the closes, so that no close signal finds its presenter on top.
        // Otherwise, with a hidden A under B, closing B would make Uncover reopen A.
        ForgetStack();
        return Wait.All(closing.Select(presenter => presenter.CloseViewAsync()));
    }

    public void CleanUpAllScreen()
    {
        // Makes OpenInTurn give up the requests still waiting from the scene being left.
        sceneLoads++;
        ForgetStack();

        // One in any other status was disposed as it left this one.
        var opened = typeToLoadedScreenPresenter.Values.Where(presenter => presenter.ScreenStatus == ScreenStatus.Opened).ToArray();
        // The query above is lazy and reads this dictionary, so it had to be copied to an array
        // first.
        typeToLoadedScreenPresenter.Clear();
        foreach (var presenter in opened)
            presenter.Dispose();
    }

    public bool IsAnyPopupOpen() => activeScreens.Exists(CheckScreenIsPopup);

    private static void QuitApplication() => World.App.RequestQuit();

    /// <summary>
    /// Popups with a model count too, as their two-parameter base derives from the one-parameter
    /// one.
    /// </summary>
    private static bool CheckScreenIsPopup(IScreenPresenter presenter) =>
        presenter.GetType().IsSubclassOfRawGeneric(typeof(BasePopupPresenter<>));

    /// <summary>
    /// The popup test comes first because InfoOf throws when the attribute is missing, as on a full
    /// screen.
    /// </summary>
    private static bool CheckPopupIsOverlay(IScreenPresenter presenter) =>
        CheckScreenIsPopup(presenter) && InfoOf<PopupInfoAttribute>(presenter).IsOverlay;

    private static TInfo InfoOf<TInfo>(IScreenPresenter presenter) where TInfo : ScreenInfoAttribute =>
        presenter.GetCustomAttribute<TInfo>()
        ?? throw new InvalidOperationException($"{presenter.GetType().Name} has no {typeof(TInfo).Name}.");

    private SceneObject RootFor(IScreenPresenter presenter) => CheckPopupIsOverlay(presenter) ? CurrentOverlayRoot : CurrentRootScreen;

    /// <summary>
    /// Leaves the presenters' status and views untouched. Leaving the list also ends the wait of a
    /// queued popup in ShowQueuedPopup.
    /// </summary>
    private void ForgetStack()
    {
        activeScreens.Clear();
        (CurrentActiveScreen.Value, previousActiveScreen) = (null, null);
    }

    private void OnShowScreen(ScreenShowSignal signal)
    {
        var top = signal.ScreenPresenter;
        (previousActiveScreen, CurrentActiveScreen.Value) = (CurrentActiveScreen.Value, top);
        BringToFront(top);
        // Removed before it is added, so a presenter is listed once: showing A again in [A, B, C]
        // gives [B, C, A].
        activeScreens.Remove(top);
        activeScreens.Add(top);

        if (previousActiveScreen is not { } covered || covered == top)
            return;

        if (top.IsClosePrevious)
        {
            // The covered one is no longer last, so its close signal will not uncover anything.
            // Clearing the field below keeps a blur signal from hiding it during its outro.
            covered.CloseViewAsync().Forget();
            previousActiveScreen = null;
            return;
        }

        // A popup leaves the covered screen drawn, at least until its backdrop signals. The
        // transform is null when the covered view was destroyed while still the current one, and
        // then there is nothing to hide.
        covered.OnOverlap();
        if (!CheckScreenIsPopup(top) && covered.CurrentTransform is not null)
            covered.HideView();
    }

    /// <summary>A view that was hidden, or made ahead of time, is under its root already, but behind all that came since.</summary>
    private void BringToFront(IScreenPresenter presenter)
    {
        var root = RootFor(presenter);
        presenter.SetViewParent(root);
        // Read after the move, so the count includes this view: among three children it gets index
        // 2, the last.
        presenter.CurrentTransform?.SiblingIndex = root.Children.Count - 1;
    }

    private void OnCloseScreen(ScreenCloseSignal signal)
    {
        var closed = signal.ScreenPresenter;
        // Has to be read before the removal. It is false for a screen closed from beneath others,
        // and after ForgetStack, when the list is empty.
        var wasTop = activeScreens.LastOrDefault() == closed;
        activeScreens.Remove(closed);
        if (wasTop)
            Uncover();

        // A view that is closed by the end of its scene has no root left to be parked under.
        if (closed.CurrentTransform is { IsActiveInScene: true } or { IsActive: false })
            closed.SetViewParent(CurrentHiddenRoot);
    }

    private void Uncover()
    {
        // Cleared first, so that OnShowScreen does not take the screen that has just closed for
        // one being covered and hide it. With an empty stack it stays null.
        CurrentActiveScreen.Value = null;
        if (activeScreens is not [.., var top])
            return;

        // A screen left showing under a popup is still Opened, and OpenViewAsync would return
        // without firing its signal, so the handler is called directly. A hidden one was disposed,
        // and opening it binds its data again.
        if (top.ScreenStatus == ScreenStatus.Opened)
            OnShowScreen(new ScreenShowSignal(top));
        else
            top.OpenViewAsync().Forget();
    }

    /// <summary>
    /// Nothing is uncovered here, unlike after a close. Dropping the loaded presenter lets the next
    /// GetScreen make a new one with a new view.
    /// </summary>
    private void OnDestroyScreen(ScreenSelfDestroyedSignal signal)
    {
        var gone = signal.ScreenPresenter;
        if (previousActiveScreen == gone)
            previousActiveScreen = null;

        // After a clean-up, the class may already have its next presenter.
        if (typeToLoadedScreenPresenter.GetValueOrDefault(gone.GetType()) == gone)
            typeToLoadedScreenPresenter.Remove(gone.GetType());

        activeScreens.Remove(gone);
    }

    private void OnPopupBlurBgShowed()
    {
        // The signal names no popup, so this hides whatever the last shown presenter covered.
        // Uncover later finds it in status Hide and reopens it.
        if (previousActiveScreen is { ScreenStatus: not ScreenStatus.Hide } covered)
            covered.HideView();
    }
}
