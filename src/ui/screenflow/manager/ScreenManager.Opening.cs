using Hollin.DI;

namespace Hollin.Scripts.UIModule.ScreenFlow;

// Making presenters and their views, opening them, and the queue that shows popups one at a time.
public sealed partial class ScreenManager
{
    private readonly Dictionary<Type, IScreenPresenter> typeToLoadedScreenPresenter = [];
    private readonly Dictionary<Type, GameTask<IScreenPresenter>> typeToPendingScreen = [];
    private readonly AsyncGate popupSemaphore = new();

    /// <summary>Whether a popup that was opened through the queue is having its turn.</summary>
    private bool isPopupOpen;

    /// <summary>Counts the scenes that have begun to load, so that a popup asked for in one can tell that it has been left.</summary>
    private int sceneLoads;

    public async GameTask<TPresenter> GetScreen<TPresenter>() where TPresenter : IScreenPresenter
    {
        var type = typeof(TPresenter);
        if (typeToLoadedScreenPresenter.TryGetValue(type, out var loaded))
            return (TPresenter)loaded;

        if (!typeToPendingScreen.TryGetValue(type, out var creation))
        {
            // Struck off however it ends, so that a failed creation is tried again at the next request.
            typeToPendingScreen.Add(type, creation = CreateScreen(type));
            creation.WhenEnded(() => typeToPendingScreen.Remove(type));
        }

        return (TPresenter)await creation;
    }

    public GameTask<TPresenter> OpenScreen<TPresenter>() where TPresenter : IScreenPresenter =>
        OpenAtOnce<TPresenter>(presenter => presenter.OpenViewAsync());

    public GameTask<TPresenter> OpenScreen<TPresenter, TModel>(TModel model) where TPresenter : IScreenPresenter<TModel> =>
        OpenAtOnce<TPresenter>(presenter => presenter.OpenView(model));

    public GameTask<TPresenter> OpenScreenNoneOverLay<TPresenter>() where TPresenter : IScreenPresenter =>
        OpenInTurn<TPresenter>(presenter => presenter.OpenViewAsync());

    public GameTask<TPresenter> OpenScreenNoneOverLay<TPresenter, TModel>(TModel model) where TPresenter : IScreenPresenter<TModel> =>
        OpenInTurn<TPresenter>(presenter => presenter.OpenView(model));

    public async GameTask ShowPopupQueue(IEnumerable<Func<GameTask>> popupOpeners)
    {
        foreach (var opener in popupOpeners)
        {
            await opener();
            await Wait.While(() => isPopupOpen);
        }
    }

    private async GameTask<IScreenPresenter> CreateScreen(Type type)
    {
        var container = this.GetCurrentContainer();
        var presenter = (IScreenPresenter)container.Instantiate(type);
        var template = await gameAssets.LoadAssetAsync<SceneObject>(InfoOf<ScreenInfoAttribute>(presenter).AssetScreenPath);

        // The scene changed during the load, and the services that the presenter was given went with the old one.
        if (container != this.GetCurrentContainer())
            return await CreateScreen(type);

        presenter.SetView(template.Instantiate(RootFor(presenter)).Require<IScreenView>());
        return typeToLoadedScreenPresenter[type] = presenter;
    }

    private async GameTask<TPresenter> OpenAtOnce<TPresenter>(Func<TPresenter, GameTask> open) where TPresenter : IScreenPresenter
    {
        var nextScreen = await GetScreen<TPresenter>();
        nextScreen.SetViewParent(RootFor(nextScreen));
        await open(nextScreen);
        return nextScreen;
    }

    /// <summary>
    /// Opens it once those that were asked for before it have had their turn. One whose turn comes, or whose view is made, only after
    /// the scene that asked for it has been left is given up, cancelled: it was meant for that scene, and in the next one it could
    /// stop the world under screens that are not its own, where nobody would see it to close it.
    /// </summary>
    private async GameTask<TPresenter> OpenInTurn<TPresenter>(Func<TPresenter, GameTask> open) where TPresenter : IScreenPresenter
    {
        var askedIn = sceneLoads;
        await popupSemaphore.Enter();
        try
        {
            GiveUpIfLeft();
            var nextScreen = await GetScreen<TPresenter>();
            GiveUpIfLeft();

            if (!CheckScreenIsPopup(nextScreen))
                return await OpenAtOnce(open);

            await ShowQueuedPopup(nextScreen, () => OpenAtOnce(open));
            return nextScreen;
        }
        finally
        {
            popupSemaphore.Leave();
        }

        void GiveUpIfLeft()
        {
            if (askedIn != sceneLoads)
                throw new OperationCanceledException($"{typeof(TPresenter).Name} was asked for in a scene that has been left.");
        }
    }

    private async GameTask ShowQueuedPopup(IScreenPresenter popup, Func<GameTask> open)
    {
        isPopupOpen = true;
        try
        {
            await open();

            // However it goes, closed, destroyed or forgotten with its scene, it leaves the stack.
            await Wait.While(() => activeScreens.Contains(popup));
        }
        finally
        {
            isPopupOpen = false;
        }
    }

    private void OnManualInitScreen(ManualInitScreenSignal signal)
    {
        var presenter = signal.ScreenPresenter;
        if (!typeToLoadedScreenPresenter.TryAdd(presenter.GetType(), presenter))
            return;

        var path = InfoOf<ScreenInfoAttribute>(presenter).AssetScreenPath;
        var node = path.Split('/').Aggregate((SceneObject?)CurrentRootScreen, (parent, name) =>
            parent?.Children.FirstOrDefault(child => child.Name == name));
        if (node is null)
        {
            logger.Error($"The {path} object may be not instantiated in the RootUICanvas!!!");
            return;
        }

        presenter.SetView(node.Require<IScreenView>());
        if (signal.IncludingBindData)
            presenter.BindData().Forget();
    }
}
