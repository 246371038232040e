/*
 * Checks the object pools behind Spawn and Recycle, both through the template's extension methods
 * and through ObjectPoolManager by asset key. A spawned copy is on loan until it is recycled, then
 * waits in its pool for the next Spawn. The tests follow copies through reuse, scene changes and
 * the end of their pool, with Bounce on the template recording injection and provoking a nested
 * recycle.
 */
using Hollin.Assets;
using Hollin.DI;
using Hollin.Signals;

namespace Zindle.Tests.Assets;

public sealed class ObjectPoolTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, so the world exists before the root scope starts and
    /// before the template is made.
    /// </summary>
    private readonly TestWorld world = new(new Catalog().Add("Ball", Ball).AddScene("Scene", () => [TestScopes.SceneScope()]));
    private readonly ObjectPoolManager pools = TestScopes.StartRoot().Resolve<ObjectPoolManager>();
    private readonly SceneObject ball = Ball();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_loan_that_is_over_leaves_the_copy_to_its_next_user()
    {
        var copy = ball.Spawn();
        var first = copy.OnLoan().RecycleAfter(Wait.Seconds(1));
        copy.Recycle();
        Assert.True(first.IsOver && copy.OnLoan().IsOver);

        Assert.Same(copy, ball.Spawn());
        copy.OnLoan().RecycleAfter(Wait.Seconds(2));
        // 1.5 s is past the first loan's 1 s but short of the second's 2 s, so a timer left over
        // from the first would show here.
        world.Run(1.5f);
        Assert.True(copy.IsActive);

        world.Run(1);
        Assert.False(copy.IsActive);
    }

    [Fact]
    public void The_copy_recycled_last_comes_back_first_as_good_as_new_and_destroyed_ones_are_passed_over()
    {
        var (a, b, c) = (ball.Spawn(), ball.Spawn(), ball.Spawn());
        Assert.Equal("ObjectPoolManager/[Pool] Ball/Ball", a.Path);
        b.LocalScale = Vector3.Zero;
        ball.RecycleAll();
        // RecycleAll put c in last, so it would be next in turn. Destroyed, it is skipped and b
        // follows, which leaves a as the one pooled copy.
        c.Destroy();
        world.Step();

        var again = ball.Spawn(new Vector3(1, 2, 3));

        Assert.Same(b, again);
        Assert.Equal((new Vector3(1, 2, 3), ball.LocalScale, true), (b.Position, b.Scale, b.IsActive));
        Assert.Equal((1, 1), (ball.CountPooled(), ball.CountSpawned()));
    }

    [Fact]
    public void A_copy_enters_its_pool_once_however_often_it_is_recycled()
    {
        var copy = ball.Spawn();
        copy.Require<Bounce>().RecyclesWhenDisabled = true;

        // Recycling disables the copy, and its OnDisable recycles it again from within this call.
        // The inner or repeated call ends in a warning, not in a second entry.
        copy.Recycle();

        Assert.Equal(1, ball.CountPooled());
        Assert.Equal([$"Object {copy.Path} is not in spawned pool, skipping recycle."], world.Warnings());
    }

    [Fact]
    public void New_copies_are_injected_by_the_scene_before_they_are_created_and_end_with_it()
    {
        var bus = world.Load("Scene").Resolve<SignalBus>();
        SceneObject[] copies = [ball.SpawnWithAutoInject(null, Vector3.Zero), ball.SpawnWithAutoInject(null, Vector3.Zero)];
        Assert.All(copies, copy => Assert.Same(bus, copy.Require<Bounce>().BusAtCreation));

        // Even a copy kept across scenes must go, because it was injected by the scene that ends.
        copies[0].KeepAcrossScenes();
        world.Load("Scene");

        Assert.All(copies, copy => Assert.True(copy.IsDestroyed && !pools.IsSpawned(copy)));
        Assert.False(ball.Spawn().IsDestroyed);
    }

    [Fact]
    public void Destroying_a_pool_releases_its_key_but_an_old_pool_leaves_its_successor_alone()
    {
        var old = world.Finish(pools.CreatePool("Ball", 2));
        old.template.CleaUpAll();
        var spawning = pools.Spawn("Ball");
        // CleaUpAll has given up the key, so this spawn has to load it again and cannot finish at
        // once.
        Assert.False(spawning.IsCompleted);
        var copy = world.Finish(spawning);

        old.Owner.Destroy();
        world.Step();
        Assert.True(copy.IsActiveInScene);

        // Called through the template, this reaches the pool in use now, so the successor's copy
        // goes as well.
        old.template.DestroyPool();
        world.Step();
        Assert.True(copy.IsDestroyed);
        Assert.False(pools.Spawn("Ball").IsCompleted);
    }

    /// <summary>
    /// Scale 2 differs from the usual 1, so a copy reset to 1 and not to its template would be
    /// noticed.
    /// </summary>
    private static SceneObject Ball() => new SceneObject("Ball").Scaled(2).With(new Bounce());

    private sealed class Bounce : Component
    {
        [Inject] private readonly SignalBus? bus = null;

        public bool RecyclesWhenDisabled { get; set; }

        public SignalBus? BusAtCreation { get; private set; }

        /// <summary>
        /// Keeps what was injected by this moment; a bus that came later would leave null here.
        /// </summary>
        protected override void OnCreate() => BusAtCreation = bus;

        protected override void OnDisable()
        {
            if (RecyclesWhenDisabled)
                this.Recycle();
        }
    }
}
