using Hollin.DI;
using Hollin.Scripts.UIModule.ScreenFlow;
using Hollin.Signals;
using Zindle.Engine.Widgets;

namespace Utilities;

public static class ExtensionMethod
{
    /// <summary>Has a scene's scope make a presenter for a view that is already in the scene, under the root of shown screens.</summary>
    public static void InitScreenManually<TPresenter>(this ContainerBuilder builder, bool autoBindData = false)
        where TPresenter : IScreenPresenter =>
        builder.RegisterBuildCallback(resolver =>
            resolver.Resolve<SignalBus>().Fire(new ManualInitScreenSignal(resolver.Instantiate<TPresenter>(), autoBindData)));

    /// <summary>Binds the model, first making the presenter for that view if there is none yet.</summary>
    public static void InstantiateUIPresenter<TPresenter, TView, TModel>(
        this IDependencyContainer container, ref TPresenter? presenter, TView view, TModel model)
        where TPresenter : IUIItemPresenter<TView, TModel>
    {
        if (presenter is null)
        {
            presenter = container.Instantiate<TPresenter>();
            presenter.SetView(view);
        }

        presenter.BindData(model);
    }

    /// <summary>A new widget with a view of its own under a parent.</summary>
    public static async GameTask<TPresenter> InstantiateUIPresenter<TPresenter, TModel>(
        this IDependencyContainer container, SceneObject parentView, TModel model) where TPresenter : IUIItemPresenter<TModel> =>
        await Show(container.Instantiate<TPresenter>(), parentView, model);

    /// <summary>The list grows once the widget's view has been loaded and bound.</summary>
    public static void Add<TPresenter, TModel>(
        this List<TPresenter> listPresenter, TPresenter presenter, SceneObject parentView, TModel model)
        where TPresenter : IUIItemPresenter<TModel>
    {
        AddWhenShown().Forget();

        async GameTask AddWhenShown() => listPresenter.Add(await Show(presenter, parentView, model));
    }

    /// <summary>Takes all listeners off the buttons on and below the view, except those that are switched off.</summary>
    public static void OnRemoveButtonListener(this Component view) =>
        view.Owner.GetAllInChildren<Button>().ForEach(button => button.ClearClicked());

    /// <summary>Whether two boxes overlap or touch.</summary>
    public static bool CheckObjectOnBound(this Component view, Bounds bounds, Bounds g) =>
        Vector3.LessThanOrEqualAll(bounds.Min, g.Max) && Vector3.GreaterThanOrEqualAll(bounds.Max, g.Min);

    public static void FillChildWidthWithParentWidth(this IUIItemPresenter presenter, Widget childRect, Widget parentRect) =>
        childRect.SizeBeyondAnchors = childRect.SizeBeyondAnchors with { X = parentRect.Size.X };

    private static async GameTask<TPresenter> Show<TPresenter, TModel>(TPresenter presenter, SceneObject parentView, TModel model)
        where TPresenter : IUIItemPresenter<TModel>
    {
        await presenter.SetView(parentView);
        presenter.BindData(model);
        return presenter;
    }
}
