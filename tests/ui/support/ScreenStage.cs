/*
 * Builds a running test world for the UI tests: a catalog with two screen views and two scenes, a
 * root container, and the Hall scene made active. Tests make a stage, open presenters by type
 * through Open, step the game, and dispose the stage at the end. The key in each presenter's
 * attribute, Still or Animated, matches a view in the catalog, which is how a screen gets a view
 * without or with a timeline. Screens derived from JournalScreen write to one list shared through
 * the container, and TakeJournal reads and empties it.
 */
using Hollin;
using Hollin.DI;
using Hollin.Scripts.Models;
using Hollin.Scripts.UIModule.ScreenFlow;
using Hollin.Scripts.Utilities.LogService;
using Hollin.Signals;
using Zindle.Engine.Animation;
using Zindle.Engine.Widgets;

namespace Zindle.Tests;

/// <summary>The whole framework in a scene with a canvas, and a few screens that write what happens to them into a journal.</summary>
public sealed class ScreenStage : IDisposable
{
    public const float TransitionSeconds = 0.5f;

    private readonly List<string> journal = [];

    public ScreenStage(Action<Catalog>? more = null)
    {
        var catalog = new Catalog()
            .Add("Still", () => View("Still", timeline: null))
            .Add("Animated", () => View("Animated", new Timeline(TransitionSeconds)));
        // Both scenes get the same contents, made anew by the factory, so a test can change from
        // one to the other and still find a scope and a canvas.
        foreach (var name in new[] { "Hall", "Yard" })
            catalog.AddScene(name, () => [new SceneObject("Scope").With(new EmptyScope()), Canvas()]);
        // The caller's entries go in before the world is built from the catalog, so they are there
        // from the first frame.
        more?.Invoke(catalog);

        Game = new TestWorld(catalog);
        Root = SceneObject.Create("Root").Add(new AppScope(journal)).Container;
        Game.Finish(World.Scenes.Load("Hall").Activated);
    }

    public TestWorld Game { get; }

    public Resolver Root { get; }

    public IScreenManager Screens => Root.Resolve<IScreenManager>();

    public IScreenPresenter? Current => Screens.CurrentActiveScreen.Value;

    public static SceneObject View(string name, Timeline? timeline, BaseView? view = null)
    {
        // The two players share one timeline but are separate components, since the transition
        // refers to its intro and its outro separately.
        var (intro, outro) = (new TimelinePlayer { Timeline = timeline }, new TimelinePlayer { Timeline = timeline });
        return new SceneObject(name).With(
            new Widget(), new WidgetGroup(), view ?? new BaseView(), intro, outro,
            new UIScreenTransition { IntroAnimation = intro, OutroAnimation = outro });
    }

    public static SceneObject Canvas(params IEnumerable<SceneObject> views)
    {
        // The same three objects become the canvas's children and the transforms that the root
        // canvas refers to, so the indexes below must follow this order.
        SceneObject[] roots = [new("Closed"), new SceneObject("Shown").Holding(views), new("Overlay")];
        return new SceneObject("Canvas").Holding(roots).With(
            new Canvas(),
            new RootUICanvas { RootUIClosedTransform = roots[0], RootUIShowTransform = roots[1], RootUIOverlayTransform = roots[2] });
    }

    /// <summary>
    /// Without a transform the comparison is between null and 1, which is false, so a presenter
    /// that has no view counts as not shown. A view that is still partly faded does not count
    /// either.
    /// </summary>
    public static bool Shows(IScreenPresenter presenter) => presenter.CurrentTransform?.Require<WidgetGroup>().Alpha == 1;

    public T Open<T>() where T : IScreenPresenter => Game.Finish(Screens.OpenScreen<T>());

    /// <summary>What has happened to the screens since this was last asked.</summary>
    public string TakeJournal()
    {
        var lines = string.Join(' ', journal);
        journal.Clear();
        return lines;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Takes the stage's own list, not a copy, so what the screens write through the container is
    /// what TakeJournal returns.
    /// </summary>
    private sealed class AppScope(List<string> journal) : RootScope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            builder.RegisterHollin(Owner);
            builder.Register<SoundSetting>(Lifetime.Singleton);
            builder.RegisterInstance(journal);
        }
    }

    private sealed class EmptyScope : SceneScope
    {
        protected override void Configure(ContainerBuilder builder) { }
    }
}

public abstract class JournalScreen(SignalBus bus, ILogService log) : BaseScreenPresenter<BaseView>(bus, log)
{
    /// <summary>
    /// Injected into a field, so that the derived screens pass only the bus and the log through
    /// their constructors.
    /// </summary>
    [Inject] private readonly List<string> journal = null!;

    [Inject]
    public IDependencyContainer Container { get; set; } = null!;

    /// <summary>
    /// GetType gives the concrete class, so Menu writes Menu.bind and Shop writes Shop.bind.
    /// </summary>
    public override async GameTask BindData() => journal.Add($"{GetType().Name}.bind");

    public override void OnOverlap() => journal.Add($"{GetType().Name}.covered");

    public override void Dispose() => journal.Add($"{GetType().Name}.dispose");
}

public abstract class PlainPopup(SignalBus bus, ILogService log) : BasePopupPresenter<BaseView>(bus, log)
{
    public override GameTask BindData() => GameTask.Completed;
}

[ScreenInfo("Still")]
public sealed class Menu(SignalBus bus, ILogService log) : JournalScreen(bus, log);

[ScreenInfo("Animated")]
public sealed class Shop(SignalBus bus, ILogService log) : JournalScreen(bus, log);

/// <summary>
/// Uses the same Still view as Menu, but as a popup that is not an overlay; Offer is the overlay.
/// </summary>
[PopupInfo("Still", false, false, isOverlay: false)]
public sealed class Gift(SignalBus bus, ILogService log) : PlainPopup(bus, log);

[PopupInfo("Animated", false, false, isOverlay: true)]
public sealed class Offer(SignalBus bus, ILogService log) : PlainPopup(bus, log);
