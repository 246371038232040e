using Hollin.Scripts.UIModule.ScreenFlow;
using Zindle.Engine.Widgets;
using Zindle.UI.Lists;

namespace Hollin.Scripts.UIModule.Adapter;

/// <summary>Items of one template. Each view keeps one presenter, which is disposed and bound anew when the view is recycled.</summary>
public abstract class BasicAdapter<TParams, TModel, TView, TPresenter> : PresenterAdapter<TParams, TModel, TView>
    where TParams : SingleTemplateParams, new()
    where TView : Component, IUIView
    where TPresenter : BaseUIItemPresenter<TView, TModel>
{
    private readonly Dictionary<TView, TPresenter> viewToPresenter = [];
    private readonly Dictionary<int, TPresenter> indexToPresenter = [];

    /// <summary>The presenter that showed an item last. It may have gone on to another since.</summary>
    /// <exception cref="KeyNotFoundException">The item was never shown.</exception>
    public TPresenter GetPresenterAtIndex(int index) => indexToPresenter[index];

    /// <summary>The presenter of each item that was ever shown, in the order of the items, so one may come up several times.</summary>
    public List<TPresenter> GetPresenters() => [.. indexToPresenter.OrderBy(entry => entry.Key).Select(entry => entry.Value)];

    /// <exception cref="RecyclingException">It was called while an item was being bound.</exception>
    public void ForceUpdateFullVisibleItems() => RefreshVisibleItems();

    protected override void Present(int index, TModel model, TView view)
    {
        if (viewToPresenter.TryGetValue(view, out var presenter))
        {
            presenter.Dispose();
        }
        else
        {
            viewToPresenter[view] = presenter = container.Instantiate<TPresenter>();
            presenter.SetView(view);
            presenter.OnViewReady();
        }

        indexToPresenter[index] = presenter;
        presenter.BindData(model);
    }
}

/// <summary>A row or a column of items that all look alike.</summary>
public class BasicListAdapter<TModel, TView, TPresenter> : BasicAdapter<SingleTemplateParams, TModel, TView, TPresenter>
    where TView : Component, IUIView
    where TPresenter : BaseUIItemPresenter<TView, TModel>
{
    protected override ItemHolder CreateHolder(int itemIndex) => new MyListItemViewsHolder(Parameters.ItemTemplate, Content!);
}

/// <summary>A grid of cells that all look alike.</summary>
public class BasicGridAdapter<TModel, TView, TPresenter> : BasicAdapter<GridParams, TModel, TView, TPresenter>
    where TView : Component, IUIView
    where TPresenter : BaseUIItemPresenter<TView, TModel>
{
    protected override ItemHolder CreateHolder(int itemIndex) => new MyGridItemViewsHolder(Parameters.ItemTemplate, Content!);
}

public sealed class MyListItemViewsHolder(Widget template, Widget content) : ItemHolder(template, content);

public sealed class MyGridItemViewsHolder(Widget template, Widget content) : ItemHolder(template, content);
