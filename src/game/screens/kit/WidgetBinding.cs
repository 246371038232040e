namespace Tavrel.Script;

public static class WidgetBinding
{
    /// <summary>Gives a widget's presenter its slot in a screen's view and its model.</summary>
    public static void Bind<TView, TModel>(this BaseUIItemPresenter<TView, TModel> presenter, TView view, TModel model)
        where TView : Component, IUIView
    {
        presenter.SetView(view);
        presenter.BindData(model);
    }
}
