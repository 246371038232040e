using Hollin.DI;
using Hollin.Scripts.UIModule.ScreenFlow;
using Zindle.UI.Lists;

namespace Hollin.Scripts.UIModule.Adapter;

/// <summary>A recycling view whose items are models, each shown by a presenter that the current scene's container makes.</summary>
public abstract class PresenterAdapter<TParams, TModel, TView> : RecyclingView
    where TParams : ListParams, new()
    where TView : Component, IUIView
{
    public TParams Parameters { get; set; } = new();

    [NotCopied]
    public ModelList<TModel> Models { get; set; } = null!;

    protected IDependencyContainer container { get; private set; } = null!;

    protected sealed override ListParams Arrangement => Parameters;

    /// <summary>Shows exactly these items, from the start. It waits for the list's first frame if that is still to come.</summary>
    public virtual async GameTask InitItemAdapter(IReadOnlyList<TModel> models)
    {
        if (!IsInitialized)
            await Wait.Until(() => IsInitialized || IsDestroyed);
        if (!IsDestroyed)
            Fill(models);
    }

    protected override void OnCreate()
    {
        container = this.GetCurrentContainer();
        Models = new ModelList<TModel>(this, keepVelocity: true);
    }

    protected virtual void Fill(IReadOnlyList<TModel> models)
    {
        ResetItems(0);
        Models.ResetItems(models);
    }

    protected sealed override void Bind(ItemHolder holder)
    {
        if (holder.ItemIndex < 0 || holder.ItemIndex >= Models.Count)
            return;

        var view = holder.Root.Owner.GetInChildren<TView>(includeInactive: true)
            ?? throw new RecyclingException($"The template {holder.Template.Owner} has no {typeof(TView).Name}.");
        Present(holder.ItemIndex, Models[holder.ItemIndex], view);
    }

    protected abstract void Present(int index, TModel model, TView view);
}
