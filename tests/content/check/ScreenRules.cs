/*
 * Checks that each concrete, non-generic presenter class names a path where a view of its class
 * exists. ViewClassOf works out the class, ViewsInScenes looks under the roots of shown screens,
 * and the catalog is asked only if nothing fitting is there.
 */
using System.Reflection;
using Hollin.Scripts.UIModule.ScreenFlow;

namespace Zindle.Content.Tests.Check;

internal static class ScreenRules
{
    /// <summary>A view is a template of the catalog, or waits under a scene's root of shown screens to be bound by hand.</summary>
    public static IEnumerable<Fault> PresentersHaveTheirViews(Survey survey) => survey.Code
        .Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false } && type.IsAssignableTo(typeof(IScreenPresenter)))
        .SelectMany(presenter => presenter.GetCustomAttribute<ScreenInfoAttribute>() switch
        {
            null => [new Fault(presenter.Name, $"has no {nameof(ScreenInfoAttribute)}")],
            var info when ViewsInScenes(survey, info.AssetScreenPath).Any(ViewClassOf(presenter).IsInstanceOfType) => [],
            var info => survey.Asking(presenter.Name, info.AssetScreenPath, ViewClassOf(presenter)),
        });

    /// <summary>
    /// Climbs the base classes: Loaded leads to Presenter, then to BaseScreenPresenter&lt;View&gt;,
    /// which gives View. Without such a base, any component will do.
    /// </summary>
    private static Type ViewClassOf(Type presenter) =>
        presenter.IsGenericType && presenter.GetGenericTypeDefinition() == typeof(BaseScreenPresenter<>) ? presenter.GenericTypeArguments[0]
        : presenter.BaseType is { } inherited ? ViewClassOf(inherited)
        : typeof(Component);

    /// <summary>
    /// Gives each component of the object at exactly this path, since the view may be any of them.
    /// </summary>
    private static IEnumerable<Component> ViewsInScenes(Survey survey, string path) =>
        from canvas in survey.All<RootUICanvas>()
        let shown = canvas.Component.RootUIShowTransform
        from view in shown.GetAllInChildren<Component>(includeInactive: true)
        where view.Owner.Path == $"{shown.Path}/{path}"
        select view;
}
