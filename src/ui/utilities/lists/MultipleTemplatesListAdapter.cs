using Hollin.Scripts.UIModule.ScreenFlow;
using Zindle.Engine.Widgets;
using Zindle.UI.Lists;

namespace Hollin.Scripts.UIModule.Adapter;

/// <summary>An item of a mixed list, which says itself how it is shown.</summary>
public abstract class MultipleTemplatesModel
{
    /// <summary>The name of the template's object.</summary>
    public abstract string TemplateName { get; }

    public abstract Type PresenterType { get; }
}

public sealed class MultipleTemplatesParams : ListParams
{
    /// <summary>Of two with one name, the later counts.</summary>
    public List<Widget> itemTemplates { get; set; } = [];

    /// <summary>Whether an item's size along the list is its template's height, rather than the default size.</summary>
    public bool templateControlsDefaultItemSize { get; set; } = true;

    public Dictionary<string, Widget> ItemTemplates { get; } = [];

    public Dictionary<string, float> ItemSizes { get; } = [];

    public override void Initialize(RecyclingView list)
    {
        base.Initialize(list);
        foreach (var template in itemTemplates)
        {
            var size = CheckedSizeOf(template);
            ItemTemplates[template.Owner.Name] = template;
            ItemSizes[template.Owner.Name] = templateControlsDefaultItemSize ? size.Y : DefaultItemSize;
        }
    }
}

/// <summary>A list of items of several kinds. Each index keeps one presenter, which is given whichever view shows that item.</summary>
public class MultipleTemplatesListAdapter<TModel, TView, TPresenter> : PresenterAdapter<MultipleTemplatesParams, TModel, TView>
    where TModel : MultipleTemplatesModel
    where TView : Component, IUIView
    where TPresenter : BaseUIItemPresenter<TView, TModel>
{
    private readonly Dictionary<int, TPresenter> presenters = [];
    private readonly HashSet<TView> readiedViewSet = [];

    // A spare holder's old index says nothing about its kind once the models have been replaced.
    private readonly Dictionary<ItemHolder, Type> presenterTypeOf = [];

    public override GameTask InitItemAdapter(IReadOnlyList<TModel> models)
    {
        foreach (var presenter in presenters.Values)
            presenter.Dispose();
        return base.InitItemAdapter(models);
    }

    protected override void Fill(IReadOnlyList<TModel> models)
    {
        base.Fill(models);
        for (var i = 0; i < models.Count; i++)
            ChangeItemSize(i, Parameters.ItemSizes[models[i].TemplateName]);
    }

    protected override ItemHolder CreateHolder(int itemIndex)
    {
        var holder = new ItemHolder(TemplateOf(itemIndex), Content!);
        presenterTypeOf[holder] = Models[itemIndex].PresenterType;
        return holder;
    }

    protected override bool IsRecyclable(ItemHolder holder, int itemIndex) =>
        presenterTypeOf[holder] == Models[itemIndex].PresenterType && holder.Template == TemplateOf(itemIndex);

    protected override void Present(int index, TModel model, TView view)
    {
        if (presenters.TryGetValue(index, out var presenter) && presenter.GetType() == model.PresenterType)
        {
            presenter.SetView(view);
            presenter.Dispose();
        }
        else
        {
            presenter?.Dispose();
            presenters[index] = presenter = (TPresenter)container.Instantiate(model.PresenterType);
            presenter.SetView(view);
        }

        presenter.BindData(model);
        if (readiedViewSet.Add(view))
            presenter.OnViewReady();
    }

    private Widget TemplateOf(int itemIndex) => Parameters.ItemTemplates[Models[itemIndex].TemplateName];
}
