/*
 * Marks models and views, and lets presenters take any model.
 */
namespace Corvane.MVP.Interface;

public interface IModel;

public interface IView;

public interface IPresenter
{
    void Initialize(IModel model);
}
