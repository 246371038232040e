/*
 * Checks that a widget presenter gets its view from the template named after the view's type, and
 * that SetView makes a new one once the old is destroyed. The presenter notes its calls in a
 * string, so the test can tell which hooks ran.
 */
using Hollin.Assets;
using Hollin.DI;
using Hollin.Scripts.UIModule.ScreenFlow;
using Utilities;

namespace Zindle.Tests.ScreenFlow;

public sealed class WidgetPresenterTests
{
    [Fact]
    public void A_widget_loads_the_template_named_after_its_view_and_again_only_when_that_view_is_gone()
    {
        using var stage = new ScreenStage(catalog => catalog.Add("HeaderView", () => new SceneObject("Header").With(new HeaderView())));
        var (game, root) = (stage.Game, stage.Screens.CurrentRootScreen);

        var header = game.Finish(this.GetCurrentContainer().InstantiateUIPresenter<Header, string>(root, "bound"));
        game.Finish(header.SetView(root));
        // Only BindData has run by now. Had OnViewReady run too, the string would also hold
        // "ready".
        Assert.Equal(("bound", header.View.Owner), (header.Calls, Assert.Single(root.Children)));

        header.View.Owner.Destroy();
        // A frame passes so that the destroyed view is gone before the next SetView.
        game.Step();
        game.Finish(header.SetView(root));
        Assert.Same(header.View.Owner, Assert.Single(root.Children));
    }

    private sealed class HeaderView : TViewMono;

    private sealed class Header(IGameAssets assets) : BaseUIItemPresenter<HeaderView, string>(assets)
    {
        public string Calls { get; private set; } = "";

        public override void OnViewReady() => Calls += "ready";

        public override void BindData(string param) => Calls += param;
    }
}
