using Hollin.Scripts.UIModule.Utilities;
using R3;

namespace Hollin.Scripts.UIModule.ScreenFlow;

/// <summary>
/// Opens, stacks and closes screens. A full screen hides what it covers, and a popup leaves that showing. There is one presenter
/// for each class, made with its view at the first request in a scene.
/// </summary>
public interface IScreenManager
{
    /// <summary>The screen that was shown last, or null. One whose view is destroyed stays here until another is shown.</summary>
    ReactiveProperty<IScreenPresenter?> CurrentActiveScreen { get; }

    RootUICanvas RootUICanvas { get; }

    SceneObject CurrentRootScreen { get; }

    SceneObject CurrentHiddenRoot { get; }

    SceneObject CurrentOverlayRoot { get; }

    /// <summary>The presenter with its view bound, without opening it.</summary>
    GameTask<TPresenter> GetScreen<TPresenter>() where TPresenter : IScreenPresenter;

    /// <summary>Opens on top of whatever is showing, and ends after the intro.</summary>
    GameTask<TPresenter> OpenScreen<TPresenter>() where TPresenter : IScreenPresenter;

    /// <inheritdoc cref="OpenScreen{TPresenter}()"/>
    GameTask<TPresenter> OpenScreen<TPresenter, TModel>(TModel model) where TPresenter : IScreenPresenter<TModel>;

    /// <summary>Waits its turn among the callers of this operation. For a popup it ends only when that has closed again.</summary>
    GameTask<TPresenter> OpenScreenNoneOverLay<TPresenter>() where TPresenter : IScreenPresenter;

    /// <inheritdoc cref="OpenScreenNoneOverLay{TPresenter}()"/>
    GameTask<TPresenter> OpenScreenNoneOverLay<TPresenter, TModel>(TModel model) where TPresenter : IScreenPresenter<TModel>;

    /// <summary>Runs the openers in order, each when no queued popup is open any more.</summary>
    GameTask ShowPopupQueue(IEnumerable<Func<GameTask>> popupOpeners);

    GameTask CloseCurrentScreen();

    void CloseAllScreen();

    GameTask CloseAllScreenAsync();

    /// <summary>Forgets every screen without closing any: their views are about to go with the scene.</summary>
    void CleanUpAllScreen();

    /// <summary>Whether the stack holds a popup, open or hidden.</summary>
    bool IsAnyPopupOpen();
}

public static class ScreenHelper
{
    /// <summary>The name of the current scene, a slash, and the name of the class.</summary>
    public static string GetScreenId<T>() => $"{SceneDirector.CurrentSceneName}/{typeof(T).Name}";
}
