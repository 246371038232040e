/*
 * Checks the order, scope and error rules of the SignalBus. A root bus is started for every test,
 * and the catalogue offers a scene with a scope and a bus of its own. The subscribers A and B
 * append their letter to one shared string, so that string records who was called and in which
 * order.
 */
using Hollin.Signals;

namespace Zindle.Tests.Signals;

public sealed class SignalBusTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the world exists before the root scope is
    /// started in it.
    /// </summary>
    private readonly TestWorld world = new(new Catalog().AddScene("Scene", () => [TestScopes.SceneScope()]));
    private readonly SignalBus bus = TestScopes.StartRoot().Resolve<SignalBus>();
    private string heard = "";

    public void Dispose() => world.Dispose();

    [Fact]
    public void Subscribers_are_called_in_the_order_they_came_unless_they_have_left_by_their_turn()
    {
        bus.Subscribe<Bell>(A);
        bus.Subscribe<Bell>(() => bus.TryUnsubscribe<Bell>(B));
        bus.Subscribe<Bell>(B);
        bus.Subscribe<Bell>(bell => heard += bell?.Tone ?? "null");
        bus.Fire(new Bell("ding"));

        // Leaving and returning moves A to the end. The first firing gives "A" and "ding", with B
        // removed just before its turn; the second gives "null", as no signal was passed, and then
        // "A".
        bus.Unsubscribe<Bell>(A);
        bus.Subscribe<Bell>(A);
        bus.Fire<Bell>();

        Assert.Equal("AdingnullA", heard);
    }

    [Fact]
    public void A_signal_crosses_scopes_and_a_scenes_subscriptions_end_with_it()
    {
        var sceneBus = world.Load("Scene").Resolve<SignalBus>();
        bus.Subscribe<Bell>(A);
        sceneBus.Subscribe<Bell>(A);
        sceneBus.Subscribe<Bell>(B);
        bus.Fire<Bell>();
        Assert.Equal("AAB", heard);

        // Loading the scene again ends the first one. Its old bus then ignores Subscribe and
        // Unsubscribe without throwing, yet firing on it still reaches the root's A, which adds
        // the last letter.
        world.Load("Scene");
        sceneBus.Subscribe<Bell>(B);
        sceneBus.Unsubscribe<Bell>(A);
        sceneBus.Fire<Bell>();
        Assert.Equal("AABA", heard);
    }

    [Fact]
    public void Misuse_and_a_subscribers_error_reach_the_caller()
    {
        bus.Subscribe<Bell>(() => throw new TimeoutException());
        bus.Subscribe<Bell>(A);

        Assert.Equal("Bell - Void A() - Already subscribed", Assert.Throws<ArgumentException>(() => bus.Subscribe<Bell>(A)).Message);
        Assert.Equal("Bell - Void B() - Not subscribed", Assert.Throws<ArgumentException>(() => bus.Unsubscribe<Bell>(B)).Message);
        // The exception arrives unwrapped and stops the round, so A, which subscribed later, is
        // not called.
        Assert.Throws<TimeoutException>(bus.Fire<Bell>);
        Assert.Equal("", heard);
    }

    [Fact]
    public void Firing_allocates_nothing()
    {
        bus.Subscribe<Bell>(() => { });
        // A first firing gets one-time allocations out of the way before measuring.
        bus.Fire<Bell>();

        var before = GC.GetAllocatedBytesForCurrentThread();
        bus.Fire<Bell>();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void A() => heard += "A";

    private void B() => heard += "B";

    private sealed record Bell(string Tone);
}
