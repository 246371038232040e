/*
 * Exercises the dependency container, from plain resolution to the calls that scopes make on their
 * services as a world runs. The first tests build scopes by hand from a ContainerBuilder and
 * resolve from them; the later ones mostly start a root scope inside a TestWorld, load scenes and
 * compare what was written to a shared Journal. The Journal must be registered before its services
 * are resolved, and Take empties it, so each comparison of its lines covers the time since the
 * last one.
 */
using Hollin.DI;
using Hollin.Signals;

namespace Zindle.Tests.DI;

public sealed class ContainerTests
{
    [Fact]
    public void A_singleton_is_made_from_the_scope_that_registered_it_and_a_scoped_service_from_the_one_that_asks()
    {
        var rootBuilder = new ContainerBuilder();
        rootBuilder.RegisterInstance("root");
        rootBuilder.Register<Named>(Lifetime.Singleton);
        // Registered as object alone, this one does not compete with the singleton when Named is
        // asked for.
        rootBuilder.Register<Named>(Lifetime.Scoped).As<object>();
        var root = rootBuilder.Build();

        var sceneBuilder = new ContainerBuilder();
        sceneBuilder.RegisterInstance("scene");
        sceneBuilder.Register<Journal>(Lifetime.Transient);
        var scene = sceneBuilder.Build(root);

        Assert.Equal("root", scene.Resolve<Named>().Name);
        Assert.Same(root.Resolve<Named>(), scene.Resolve<Named>());
        Assert.Equal("scene", ((Named)scene.Resolve<object>()).Name);
        Assert.Same(scene.Resolve<object>(), scene.Resolve<object>());
        Assert.NotSame(scene.Resolve<Journal>(), scene.Resolve<Journal>());
        Assert.Equal(["scene", "root"], scene.Resolve<IEnumerable<string>>());
        Assert.Throws<ResolutionException>(root.Resolve<Journal>);
    }

    [Fact]
    public void Extra_arguments_fill_whatever_they_fit_and_the_scope_fills_the_rest()
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance("scope");
        builder.Register<Journal>(Lifetime.Singleton);
        var container = new ContainerWrapper(builder.Build());

        // 3.5 fits no parameter and is passed over. The string "first" fits both the constructor
        // and Greet, since an argument is not used up by its first match, so "second" is left out.
        var given = container.Instantiate<Derived>(3.5, "first", "second");
        // The brackets make an array holding one null, which fits no string parameter, so the
        // scope's string is used.
        var plain = container.Instantiate<Derived>([null]);

        Assert.Equal(("first", "first", "scope"), (given.Name, given.Greeted, plain.Name));
        Assert.Same(container.Resolve<Journal>(), given.Inherited);
    }

    [Fact]
    public void Services_may_hold_each_other_in_fields_but_not_need_each_other_to_be_constructed()
    {
        var builder = new ContainerBuilder();
        builder.Register<Mirror>(Lifetime.Singleton);
        builder.Register<Knot>(Lifetime.Singleton);
        var scope = builder.Build();

        // Image is filled after construction, when the singleton already exists and can be handed
        // to itself. Knot needs two Knots before its constructor can run, so the resolution
        // reports the cycle.
        Assert.Same(scope.Resolve<Mirror>(), scope.Resolve<Mirror>().Image);
        Assert.Contains("Knot -> Knot", Assert.Throws<ResolutionException>(scope.Resolve<Knot>).Message);
    }

    [Fact]
    public void Each_service_is_driven_once_by_its_own_scope_in_the_order_of_registration()
    {
        var journal = new Journal();
        using var world = new TestWorld(new Catalog()
            .AddScene("A", () =>
                [new SceneObject("Witness").With(new Witness()), TestScopes.SceneScope(builder => Enlist(builder, "b", "c"))])
            .AddScene("B", () => []));
        world.FramesPerSecond = 50;
        TestScopes.StartRoot(builder =>
        {
            builder.RegisterInstance(journal);
            Enlist(builder, "a");
        });
        world.Step();
        Assert.Equal("a.init a.start a.post a.tick a.late", journal.Take());

        world.Load("A");
        // The witness is created before the new scope's services start. Unlike the root's first
        // pass, the scene's services start before they are initialized, and each phase runs
        // through b and c before the next begins.
        Assert.Equal(
            "witness.create a.fixed b.start c.start b.init c.init b.post c.post a.tick b.tick c.tick a.late b.late c.late",
            journal.Take());

        world.Load("B");
        // LateDispose follows the order of registration and Dispose reverses it. The root lives
        // on, so a keeps ticking without an end.
        Assert.Equal("witness.destroy b.end c.end c.dispose b.dispose a.fixed a.tick a.late", journal.Take());
    }

    [Fact]
    public void A_service_that_throws_ends_its_pass_and_no_other()
    {
        var journal = new Journal();
        using var world = new TestWorld();
        TestScopes.StartRoot(builder =>
        {
            builder.RegisterInstance(journal);
            builder.RegisterEntryPoint<Faulty>();
            Enlist(builder, "a");
        });

        world.Step();

        // Faulty comes first and throws in Initialize, so a.init is missing, yet the later phases
        // still reach a.
        Assert.Equal("a.start a.post a.tick a.late", journal.Take());
        Assert.Single(world.TakeErrors());
    }

    [Fact]
    public void The_current_container_follows_the_scene_and_is_the_roots_without_one()
    {
        using var world = new TestWorld(new Catalog().AddScene("Scoped", () => [TestScopes.SceneScope()]).AddScene("Bare", () => []));
        var root = TestScopes.StartRoot();

        var first = world.Load("Scoped").Resolve<SignalBus>();
        Assert.Same(first, DIExtensions.GetCurrentContainer().Resolve<SignalBus>());
        Assert.NotSame(first, world.Load("Scoped").Resolve<SignalBus>());
        Assert.Same(root, world.Load("Bare"));
    }

    [Fact]
    public void A_missing_template_fails_the_first_resolution_and_a_missing_scene_component_the_build()
    {
        using var world = new TestWorld();
        var builder = new ContainerBuilder();
        builder.RegisterComponentInNewTemplateResource<Witness>("Nowhere", Lifetime.Singleton);
        // Build succeeds here, as the template is looked up at the first resolution.
        Assert.Equal("Nowhere not found", Assert.Throws<ResolutionException>(builder.Build().Resolve<Witness>).Message);

        // The builder is used again with one more registration, and this one makes Build itself
        // throw because the active scene holds no Witness.
        builder.RegisterComponentInScene<Witness>(World.Scenes.Active);
        Assert.Throws<ResolutionException>(() => builder.Build());
    }

    private static void Enlist(ContainerBuilder builder, params string[] names)
    {
        foreach (var name in names)
            builder.Register(scope => new Service(name, scope.Resolve<Journal>()), Lifetime.Singleton).AsImplementedInterfaces();
    }

    private sealed class Journal : List<string>
    {
        public string Take()
        {
            var lines = string.Join(' ', this);
            Clear();
            return lines;
        }
    }

    private class Named(string name)
    {
        /// <summary>
        /// With no Journal registered this is an empty sequence instead of a failure, which lets
        /// the first test's root make a Named.
        /// </summary>
        [Inject] private readonly IEnumerable<Journal> journals = null!;

        public string Name => name;

        public Journal Inherited => journals.Single();
    }

    private sealed class Derived(string name) : Named(name)
    {
        public string? Greeted { get; private set; }

        [Inject]
        private void Greet(string greeted) => Greeted = greeted;
    }

    private sealed class Mirror
    {
        [Inject]
        public Mirror Image { get; private set; } = null!;
    }

    private sealed record Knot(Knot Left, Knot Right);

    private sealed class Faulty : IInitializable
    {
        public void Initialize() => throw new InvalidOperationException();
    }

    private sealed class Witness : Component
    {
        [Inject] private readonly Journal journal = null!;

        protected override void OnCreate() => journal.Add("witness.create");

        protected override void OnDestroy() => journal.Add("witness.destroy");
    }

    private sealed class Service(string name, Journal journal)
        : IStartable, IPostStartable, IInitializable, ITickable, ILateTickable, IFixedTickable, ILateDisposable, IDisposable
    {
        public void Start() => journal.Add($"{name}.start");

        public void PostStart() => journal.Add($"{name}.post");

        public void Initialize() => journal.Add($"{name}.init");

        public void Tick() => journal.Add($"{name}.tick");

        public void LateTick() => journal.Add($"{name}.late");

        public void FixedTick() => journal.Add($"{name}.fixed");

        public void LateDispose() => journal.Add($"{name}.end");

        public void Dispose() => journal.Add($"{name}.dispose");
    }
}
