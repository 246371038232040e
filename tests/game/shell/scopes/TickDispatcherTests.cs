/*
 * Checks when MonoCycleServices calls the things registered with it. One test runs a whole scope
 * and lets a component register itself through AutoRegisterBehaviour; the other drives a bare
 * dispatcher by hand to pin down what happens when the list changes in the middle of a pass.
 */
using Hollin.DI;
using Tavrel.Script;

namespace Zindle.Game.Tests;

public class TickDispatcherTests
{
    [Fact]
    public void A_component_is_ticked_from_its_creation_to_its_destruction_even_while_inactive()
    {
        // A frame as long as the fixed step gives one fixed tick per step, so each call is
        // expected exactly once.
        using var world = new TestWorld { FramesPerSecond = 1 / Time.FixedStep };
        SceneObject.Create("Root").Add<Scope>();
        world.Step();
        var listener = SceneObject.Create("Listener").Add<Listener>();

        listener.Owner.IsActive = false;
        world.Step();
        Assert.Equal(["fixed", "tick", "late"], listener.Calls);

        listener.Owner.Destroy();
        world.Step();
        // Calls made up to the end of this step are not judged; from here on even the end of the
        // world must not reach the destroyed listener.
        listener.Calls.Clear();
        world.Step();
        World.End();
        Assert.Empty(listener.Calls);
    }

    [Fact]
    public void A_pass_reaches_what_is_added_during_it_and_skips_the_one_after_a_leaver()
    {
        var (dispatcher, ticked) = (new MonoCycleServices(), "");
        dispatcher.AddTickable(new Ticker(self =>
        {
            dispatcher.RemoveTickable(self);
            dispatcher.AddTickable(new Ticker(_ => ticked += "added "));
        }));
        dispatcher.AddTickable(new Ticker(_ => ticked += "second "));

        dispatcher.Tick();
        dispatcher.Tick();

        // In the first pass the leaver's place is taken by the second ticker, which is passed
        // over, while the newcomer at the end is reached: "added ". The second pass runs both that
        // remain: "second added ".
        Assert.Equal("added second added ", ticked);
    }

    private sealed class Scope : RootScope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            builder.RegisterEntryPoint<ContainerWrapper>();
            builder.RegisterEntryPoint<ContainerAdapter>();
            builder.RegisterEntryPoint<MonoCycleServices>().AsSelf();
        }
    }

    private sealed class Listener : AutoRegisterBehaviour, ITickable, IFixedTickable, ILateTickable, ILateDisposable
    {
        public List<string> Calls { get; } = [];

        public void Tick() => Calls.Add("tick");

        public void FixedTick() => Calls.Add("fixed");

        public void LateTick() => Calls.Add("late");

        public void LateDispose() => Calls.Add("dispose");
    }

    private sealed class Ticker(Action<ITickable> onTick) : ITickable
    {
        public void Tick() => onTick(this);
    }
}
