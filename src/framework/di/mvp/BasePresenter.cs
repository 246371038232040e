/*
 * Gives presenters a typed model and view, and a factory that calls Initialize on each new
 * presenter before returning it.
 */
using Corvane.MVP.Interface;
using Hollin.DI;

namespace Corvane.MVP.Base;

public abstract class BasePresenter<TModel, TView> : IPresenter where TModel : IModel where TView : IView
{
    public TModel? Model { get; set; }

    public TView? View { get; set; }

    /// <summary>
    /// Does nothing with the model, so Model stays at its default unless an override or a caller
    /// sets it.
    /// </summary>
    public virtual void Initialize(IModel model) { }

    public abstract void CreateView();

    public abstract GameTask CreateViewAsync();

    public abstract void DestroyView();

    public abstract GameTask DestroyViewAsync();
}

/// <summary>Makes presenters from the services of the scope that it was resolved in.</summary>
public sealed class MvpFactory(IDependencyContainer container)
{
    public T Create<T>(IModel model) where T : IPresenter
    {
        var presenter = container.Instantiate<T>();
        presenter.Initialize(model);
        return presenter;
    }
}
