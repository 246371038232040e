namespace Hollin.Scripts.UIModule.ScreenFlow;

public enum ScreenStatus
{
    Opened = 0,
    Closed = 1,

    /// <summary>Still on the stack, under a full screen.</summary>
    Hide = 2,

    Destroyed = 3,
}

public interface IUIPresenter
{
    void SetView(IUIView viewInstance);
}

public interface IUIPresenterWithModel<in TModel>
{
    void Init(IUIView viewInstance, TModel param);
}

public interface IUIModel;

public interface IScreenModel : IUIModel;

/// <summary>A screen or popup as the screen manager drives it. Each close, hide and destroy disposes it. It may open again.</summary>
public interface IScreenPresenter : IUIPresenter, IDisposable
{
    /// <summary>The scene's name, a slash, and the name of the view's class.</summary>
    string ScreenId { get; }

    /// <summary>Whether opening this screen closes the one below, instead of covering it.</summary>
    bool IsClosePrevious { get; }

    ScreenStatus ScreenStatus { get; }

    /// <summary>The view's object, or null once that is gone.</summary>
    SceneObject? CurrentTransform { get; }

    int ViewSiblingIndex { get; set; }

    void SetViewParent(SceneObject? parent);

    SceneObject? GetViewParent();

    /// <summary>Fills the view, at the start of every opening: also of one that finds the screen open already.</summary>
    GameTask BindData();

    /// <summary>Ends after the intro.</summary>
    GameTask OpenViewAsync();

    /// <summary>Ends after the outro, when the screen has left the stack and been disposed.</summary>
    GameTask CloseViewAsync();

    void CloseView();

    void HideView();

    void DestroyView();

    /// <summary>Another screen has come to lie over this one.</summary>
    void OnOverlap();
}

public interface IScreenPresenter<in TModel> : IScreenPresenter
{
    /// <summary>The model is kept, and bound again at every later opening that brings none.</summary>
    GameTask OpenView(TModel model);
}

/// <param name="assetScreenPath">The asset key of the view's template.</param>
[AttributeUsage(AttributeTargets.Class)]
public class ScreenInfoAttribute(string assetScreenPath) : Attribute
{
    public string AssetScreenPath => assetScreenPath;
}

/// <summary>Every popup bears one. Of its flags, only <see cref="IsOverlay"/> has an effect.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PopupInfoAttribute(string assetScreenPath, bool isEnableBlur, bool isCloseWhenTapOutside, bool isOverlay)
    : ScreenInfoAttribute(assetScreenPath)
{
    public bool IsEnableBlur => isEnableBlur;

    public bool IsCloseWhenTapOutside => isCloseWhenTapOutside;

    /// <summary>Whether the popup lies over all other screens and popups.</summary>
    public bool IsOverlay => isOverlay;
}
