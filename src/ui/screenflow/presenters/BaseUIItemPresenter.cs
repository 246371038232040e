using Hollin.Assets;

namespace Hollin.Scripts.UIModule.ScreenFlow;

/// <summary>The base of the views of widgets.</summary>
public class TViewMono : Component, IUIView;

public interface IUIItemPresenter
{
    void SetActiveView(bool value);
}

/// <summary>A widget's presenter, for a caller that does not know the class of its view.</summary>
public interface IUIItemPresenter<in TModel> : IUIItemPresenter
{
    /// <summary>Loads the view's template and binds a copy of it under the parent.</summary>
    GameTask SetView(SceneObject parent);

    void BindData(TModel param);
}

public interface IUIItemPresenter<in TView, in TModel> : IUIItemPresenter<TModel>
{
    void SetView(TView viewInstance);
}

/// <summary>
/// A part of a screen with a view of its own. It has no status, and the screen manager does not know it. Binding a view calls no
/// hook: that is up to whoever owns the widget. The forms that make a view do nothing while one is bound.
/// </summary>
public abstract class BaseUIItemPresenter<TView>(IGameAssets gameAssets) : IUIItemPresenter, IUIPresenter where TView : Component, IUIView
{
    public TView View { get; private set; } = null!;

    /// <summary>The asset key of the view's template.</summary>
    protected virtual string TemplatePath => typeof(TView).Name;

    protected IGameAssets GameAssets => gameAssets;

    public void SetView(IUIView viewInstance) => View = (TView)viewInstance;

    public virtual void SetView(TView viewInstance) => View = viewInstance;

    public virtual async GameTask SetView(SceneObject parent)
    {
        if (!View.IsAlive())
            BindCopy(await GameAssets.LoadAssetAsync<SceneObject>(TemplatePath), parent);
    }

    public async GameTask SetView(Vector3 worldPosition)
    {
        if (!View.IsAlive())
            BindCopy(await GameAssets.LoadAssetAsync<SceneObject>(TemplatePath), parent: null).Position = worldPosition;
    }

    public void SetView(SceneObject template, SceneObject parent)
    {
        if (!View.IsAlive())
            BindCopy(template, parent);
    }

    public virtual void SetActiveView(bool value)
    {
        if (View.IsAlive())
            View.Owner.IsActive = value;
    }

    private SceneObject BindCopy(SceneObject template, SceneObject? parent)
    {
        var copy = template.Instantiate(parent);
        SetView(copy.Get<TView>()!);
        return copy;
    }
}

/// <inheritdoc/>
public abstract class BaseUIItemPresenter<TView, TModel>(IGameAssets gameAssets)
    : BaseUIItemPresenter<TView>(gameAssets), IUIItemPresenter<TView, TModel>, IDisposable where TView : Component, IUIView
{
    public virtual void OnViewReady() { }

    public abstract void BindData(TModel param);

    /// <summary>The place to undo what <see cref="BindData"/> did.</summary>
    public virtual void Dispose() { }
}

/// <inheritdoc/>
public abstract class BaseUIItemPresenter<TView, TModel1, TModel2>(IGameAssets gameAssets)
    : BaseUIItemPresenter<TView>(gameAssets) where TView : Component, IUIView
{
    public abstract void BindData(TModel1 param1, TModel2 param2);
}
