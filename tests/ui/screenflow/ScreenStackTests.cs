/*
 * Checks how the screen manager stacks full screens and popups: which one is current, which views
 * show, when presenters are bound and disposed, and what a change of scene does to them. Most
 * tests open screens through the stage, step its world until the tasks end, and compare statuses,
 * parents and the journal that the journalling screens write. Taking the journal also empties it,
 * so each check sees only what happened since the last. The private screens and the scope at the
 * end supply cases that the stage's own screens do not.
 */
using Hollin.DI;
using Hollin.Scripts.UIModule.ScreenFlow;
using Hollin.Scripts.UIModule.Utilities;
using Hollin.Scripts.Utilities.LogService;
using Hollin.Signals;
using Utilities;
using static Zindle.Tests.ScreenStage;

namespace Zindle.Tests.ScreenFlow;

public sealed class ScreenStackTests : IDisposable
{
    /// <summary>
    /// The Loading scene brings a ready-made view named Still and a scope of its own. Tests that
    /// load it use one or the other.
    /// </summary>
    private readonly ScreenStage stage = new(catalog => catalog.AddScene("Loading", () =>
        [Canvas(View("Still", timeline: null)), new SceneObject("Scope").With(new LoadingScope())]));

    // Whatever the screens do, they also do while the game is paused.
    public ScreenStackTests() => Time.Scale = 0;

    private TestWorld Game => stage.Game;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_full_screen_hides_the_one_below_which_binds_again_when_it_is_uncovered()
    {
        var (menu, shop) = (stage.Open<Menu>(), stage.Open<Shop>());
        // The order matters: the shop is bound before the menu is covered and disposed, and the
        // menu is only hidden, not closed.
        Assert.Equal("Menu.bind Shop.bind Menu.covered Menu.dispose", stage.TakeJournal());
        Assert.Equal((ScreenStatus.Hide, false, true), (menu.ScreenStatus, Shows(menu), Shows(shop)));

        Game.Finish(stage.Screens.CloseCurrentScreen());

        Assert.Equal("Menu.bind Shop.dispose", stage.TakeJournal());
        Assert.Equal((menu, true, false), (stage.Current, Shows(menu), Shows(shop)));
        // A closed view is kept under the hidden root and not destroyed.
        Assert.Same(stage.Screens.CurrentHiddenRoot, shop.GetViewParent());
    }

    [Fact]
    public void Popups_leave_the_screen_showing_and_may_close_in_any_order()
    {
        var (menu, gift, offer) = (stage.Open<Menu>(), stage.Open<Gift>(), stage.Open<Offer>());
        Assert.True(Shows(menu) && Shows(gift) && Shows(offer));
        Assert.Equal(("Shown", "Overlay"), (gift.GetViewParent()?.Name, offer.GetViewParent()?.Name));

        // The gift is closed from beneath the offer, which must stay current.
        gift.CloseView();
        Assert.Same(offer, stage.Current);
        Game.Finish(offer.CloseViewAsync());

        Assert.Equal((menu, false), (stage.Current, stage.Screens.IsAnyPopupOpen()));
        // The menu is covered once for two popups, and it is neither disposed nor bound again when
        // they close.
        Assert.Equal("Menu.bind Menu.covered", stage.TakeJournal());
    }

    [Fact]
    public void A_hidden_popup_that_is_opened_again_is_drawn_over_the_screen_that_hid_it()
    {
        var (gift, menu) = (stage.Open<Gift>(), stage.Open<Menu>());

        stage.Open<Gift>();

        // Children are compared in order, and the later one is drawn on top. Reopening must
        // therefore move the gift behind the menu in this list.
        Assert.Equal([menu.CurrentTransform!, gift.CurrentTransform!], stage.Screens.CurrentRootScreen.Children);
    }

    [Fact]
    public void A_screen_may_close_the_one_it_replaces()
    {
        var shop = stage.Open<Shop>();
        var splash = stage.Open<Splash>();
        Game.Run(1);
        // Closed and not Hide, because Splash closes its predecessor. Nothing is left to return to
        // when the splash itself closes.
        Assert.Equal(ScreenStatus.Closed, shop.ScreenStatus);

        splash.CloseView();
        Assert.Null(stage.Current);
    }

    [Fact]
    public void Overlapping_requests_share_one_presenter_and_a_new_scene_gets_a_new_one()
    {
        // Both requests are made before either is waited for, so the second has to join the
        // creation already under way.
        var twins = Game.Finish(Wait.AllResults(stage.Screens.OpenScreen<Menu>(), stage.Screens.OpenScreen<Menu>()));
        Assert.Same(twins[0], twins[1]);
        Assert.Single(stage.Screens.CurrentRootScreen.Children);
        stage.TakeJournal();

        // The inner Finish waits for the director to hand over the load, the outer one for the
        // scene to become active.
        Game.Finish(Game.Finish(stage.Root.Resolve<SceneDirector>().LoadSingleSceneAsync("Yard")).Activated);
        Assert.Equal(("Menu.dispose", null), (stage.TakeJournal(), stage.Current));

        var next = stage.Open<Menu>();
        Assert.NotSame(twins[0], next);
        Assert.Equal(("Yard/BaseView", true), (next.ScreenId, Shows(next)));
    }

    [Fact]
    public void A_failed_creation_is_tried_again()
    {
        // Needy has a LoadingScope injected, and no scope has registered one before the Loading
        // scene is there. The later success shows that the failure was not remembered.
        Assert.Throws<ResolutionException>(stage.Open<Needy>);

        Game.Finish(World.Scenes.Load("Loading").Activated);

        Assert.True(Shows(stage.Open<Needy>()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_screen_asked_for_while_the_scene_changes_does_not_carry_the_old_scenes_services_over(int framesLater)
    {
        var load = World.Scenes.Load("Yard");
        // The load has begun but the old scene may still be active, so the menu opened next can be
        // built from the old container. With 0 it is asked for at once, with 1 a frame later.
        stage.Screens.CleanUpAllScreen();
        Game.Step(framesLater);
        stage.Open<Menu>();
        Game.Finish(load.Activated);

        var menu = stage.Open<Menu>();

        Assert.True(Shows(menu));
        // The menu must come from the container of the scene now active, not from the one it was
        // first asked for in.
        Assert.Same(this.GetCurrentContainer(), menu.Container);
    }

    [Fact]
    public void A_view_in_the_scene_is_bound_by_hand_without_being_opened()
    {
        Game.Finish(World.Scenes.Load("Loading").Activated);

        // The result is read without stepping, since the scene's scope has already set the menu
        // up.
        var menu = stage.Screens.GetScreen<Menu>().Result;

        Assert.Same(stage.Screens.CurrentRootScreen.Children[0], menu.CurrentTransform);
        // Bound once, yet still Closed: binding by hand does not count as opening.
        Assert.Equal(("Menu.bind", ScreenStatus.Closed), (stage.TakeJournal(), menu.ScreenStatus));
    }

    [Fact]
    public void A_popup_closed_in_the_frame_it_opened_never_shows()
    {
        // GetScreen creates the presenter without opening it, so opening and closing can both fall
        // before the next frame.
        var gift = Game.Finish(stage.Screens.GetScreen<Gift>());

        var opening = gift.OpenViewAsync();
        gift.CloseView();
        Game.Finish(opening);

        Assert.False(Shows(gift));
    }

    [Fact]
    public void A_screen_opened_again_during_its_outro_stays_open()
    {
        var shop = stage.Open<Shop>();
        shop.CloseView();
        Game.Step(5);

        stage.Open<Shop>();
        // Long enough for the interrupted outro to have run out, had it still been able to close
        // the shop.
        Game.Run(3 * TransitionSeconds);

        Assert.Equal((shop, true, true), (stage.Current, Shows(shop), World.EventSystem.Enabled));
        Assert.DoesNotContain("dispose", stage.TakeJournal());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Input_is_locked_during_a_transition_and_freed_if_the_view_goes_midway(bool whileOpening)
    {
        // To catch the opening, the shop is fetched but not yet opened. To catch the closing, it
        // must first be fully open.
        var shop = whileOpening ? Game.Finish(stage.Screens.GetScreen<Shop>()) : stage.Open<Shop>();
        var transition = whileOpening ? shop.OpenViewAsync() : shop.CloseViewAsync();
        Game.Step(5);
        Assert.False(World.EventSystem.Enabled);

        // Leaving the scene takes the view away in mid-transition. The transition must still end,
        // or input would stay locked.
        Game.Finish(World.Scenes.Load("Yard").Activated);

        Assert.True(World.EventSystem.Enabled && transition.IsSucceeded);
    }

    [Fact]
    public void A_model_is_kept_for_later_openings()
    {
        var report = stage.Open<Report>();
        Assert.Contains(Game.Log, entry => entry.Message == "Report don't have Model!!!");

        Game.Finish(stage.Screens.OpenScreen<Report, string>("A"));
        Game.Finish(stage.Screens.CloseAllScreenAsync());
        stage.Open<Report>();

        // One A comes from the opening with the model and one from the last opening, which passes
        // none. The first opening had no model and added nothing.
        Assert.Equal("AA", report.Bound);
    }

    [ScreenInfo("Still")]
    private sealed class Splash(SignalBus bus, ILogService log) : JournalScreen(bus, log)
    {
        /// <summary>
        /// Makes opening this screen close the one before it, where a full screen otherwise only
        /// hides it.
        /// </summary>
        public override bool IsClosePrevious => true;
    }

    [ScreenInfo("Still")]
    private sealed class Needy(SignalBus bus, ILogService log) : JournalScreen(bus, log)
    {
        [Inject]
        public LoadingScope Scope { get; set; } = null!;
    }

    [ScreenInfo("Still")]
    private sealed class Report(SignalBus bus, ILogService log) : BaseScreenPresenter<BaseView, string>(bus, log)
    {
        /// <summary>
        /// Appended to and not replaced, so the number of bindings can be read from it.
        /// </summary>
        public string Bound { get; private set; } = "";

        public override async GameTask BindData(string screenModel) => Bound += screenModel;
    }

    private sealed class LoadingScope : SceneScope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            // Registers the scope itself, which is what lets Needy be resolved in this scene.
            builder.RegisterInstance(this);
            // Binds the menu to the view already in the scene, with no call to open it.
            builder.InitScreenManually<Menu>(autoBindData: true);
        }
    }
}
