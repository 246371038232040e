/*
 * Fixes the order in which components are created, enabled, started, ticked, disabled and
 * destroyed. Each Probe writes a line such as "A create" to the shared diary, and Take returns the
 * lines so far and empties it, so every assertion covers just the steps since the last one.
 * Reactions hook extra code into a callback, which lets a test switch, spawn or destroy objects in
 * the middle of one. Started leaves the diary empty.
 */
namespace Zindle.Engine.Tests;

public sealed class LifecycleTests : InFreshWorld
{
    [Fact]
    public void A_copy_is_prepared_whole_then_created_inside_the_call_and_started_in_the_next_frame()
    {
        var template = diary.Probed("A").Holding(diary.Probed("B"), diary.Probed("Off").Inactive());
        world.Step();
        // A template built with new takes no part in the world, so even a frame leaves no trace.
        Assert.Equal("", diary.Take());

        template.Instantiate(prepare: copy => diary.Note($"prepare {copy.Subtree().Count()}"));
        // The prepare callback counts A, B and Off before any component is created. Off is
        // inactive and gets no line of its own.
        Assert.Equal("prepare 3, A create, A enable, B create, B enable", diary.Take());

        world.Step(2);
        Assert.Equal("A start, B start", diary.Take());
    }

    [Fact]
    public void Creation_and_start_happen_once_however_often_it_is_switched()
    {
        var parent = Started(new SceneObject("Parent").Inactive().Holding(diary.Probed("A")));

        parent.IsActive = true;
        parent.IsActive = false;
        // The object was switched off again before this frame, so start is still owed and comes
        // with the first frame it spends active.
        world.Step();
        Assert.Equal("A create, A enable, A disable", diary.Take());

        // Sets the same value twice, and the second time must not enable it again.
        parent.IsActive = parent.IsActive = true;
        world.Step();
        parent.IsActive = false;
        parent.IsActive = true;
        world.Step();
        Assert.Equal("A enable, A start, A disable, A enable", diary.Take());
    }

    [Fact]
    public void A_disabled_component_is_created_when_added_but_starts_and_ticks_only_once_enabled()
    {
        var probe = new Probe { Diary = diary, Enabled = false, Reactions = { ["frame"] = _ => diary.Note("tick") } };
        SceneObject.Create("A").Add(probe);
        Assert.Equal("A create", diary.Take());

        // Nothing may happen in this frame, since the later assertion would also show a start or
        // tick from here.
        world.Step();
        probe.Enabled = true;
        world.Step();
        Assert.Equal("A enable, A start, tick", diary.Take());
    }

    [Fact]
    public void An_object_that_hides_itself_when_created_is_not_enabled_and_its_children_wait()
    {
        // Hiding itself inside create stops the rest of the activation, so neither A's enable nor
        // B's create follows until IsActive is set again.
        var hider = diary.Probed("A", ("create", self => self.Owner.IsActive = false)).Holding(diary.Probed("B")).Instantiate();
        Assert.Equal("A create", diary.Take());

        hider.IsActive = true;
        Assert.Equal("A enable, B create, B enable", diary.Take());
    }

    [Fact]
    public void A_component_that_switches_itself_on_while_it_is_created_is_enabled_only_afterwards()
    {
        diary.Probed("A", ("create", SwitchOn)).Instantiate();

        Assert.Equal("A create, created, A enable", diary.Take());

        void SwitchOn(Probe self)
        {
            // Setting this inside create must not call enable at once. The note after it shows
            // that create runs to its end first.
            self.Enabled = true;
            diary.Note("created");
        }
    }

    [Fact]
    public void What_a_tick_switches_off_ticks_no_more_and_what_it_spawns_starts_before_its_first_tick()
    {
        (string, Action<Probe>) ticking = ("frame", self => diary.Note($"{self.Owner.Name} tick"));
        var meddler = Started(diary.Probed("Meddler")).Require<Probe>();
        var victim = Started(diary.Probed("Victim", ticking));
        Started(diary.Probed("Bystander", ticking));
        // Meddler was started first and ticks first, so Victim loses its tick in this very frame.
        meddler.Reactions["frame"] = self =>
        {
            (self.Enabled, victim.IsActive) = (false, false);
            diary.Probed("New", ticking, ("late", _ => diary.Note("New late"))).Instantiate();
        };

        world.Step();
        Assert.Equal("Meddler disable, Victim disable, New create, New enable, Bystander tick", diary.Take());
        world.Step();
        // New was spawned during the last frame's ticks, so it waits for this one. Its start comes
        // before Bystander's tick, as starts precede all ticks.
        Assert.Equal("New start, Bystander tick, New tick, New late", diary.Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_is_harmless_twice()
    {
        var root = Started(diary.Probed("A").Holding(diary.Probed("Hidden"), diary.Probed("Unborn").Inactive()));
        var hidden = root.Find("Hidden")!;
        // Disabling it here means that its destruction later brings no second disable. Unborn was
        // never created, so it gets no destroy either.
        hidden.IsActive = false;
        diary.Take();
        IDestructible probe = hidden.Require<Probe>();
        var scores = new Dictionary<object, int> { [probe] = 3 };

        root.Destroy();
        root.Destroy();
        hidden.Destroy();
        // Destroy only marks the object. Everything stays alive until the step below ends the
        // frame.
        Assert.True(root.IsAlive() && probe.IsAlive());
        world.Step();
        root.Destroy();
        root.IsActive = true;
        world.Step();

        Assert.Equal("A disable, A destroy, Hidden destroy", diary.Take());
        // Adding to a destroyed object yields a component that is itself not alive, rather than
        // throwing.
        Assert.False(root.IsAlive() || probe.IsAlive() || root.Add<Probe>().IsAlive());
        // A destroyed component must keep its hash code and equality, or dictionaries keyed by it
        // would lose their entries.
        Assert.Equal(3, scores[probe]);
        Assert.Empty(World.Scenes.Active.Roots);
    }

    [Fact]
    public void A_component_can_be_destroyed_without_its_object()
    {
        var holder = Started(diary.Probed("A"));
        var probe = holder.Require<Probe>();

        probe.Destroy();
        world.Step();

        Assert.Equal("A disable, A destroy", diary.Take());
        Assert.True(holder.IsAlive() && probe.IsDestroyed);
        Assert.Null(holder.Get<Probe>());
        Assert.Equal(0, World.Live<Probe>().Count);
    }

    [Fact]
    public void What_a_last_callback_destroys_or_adds_to_the_dying_object_goes_in_the_same_frame()
    {
        var (other, stray) = (Started(diary.Probed("Other")), Started(diary.Probed("Stray")));
        // Stray joins the dying object during A's disable and so dies with it. Other is marked
        // during A's destroy, and the same frame still has to deal with it.
        Started(diary.Probed("A", ("disable", self => stray.SetParent(self.Owner)), ("destroy", _ => other.Destroy()))).Destroy();

        world.Step();

        Assert.Equal("A disable, Stray disable, A destroy, Stray destroy, Other disable, Other destroy", diary.Take());
        Assert.Empty(World.Scenes.Active.Roots);
    }

    [Fact]
    public void A_child_taken_out_before_the_end_of_the_frame_outlives_its_parent()
    {
        var parent = Started(new SceneObject("Parent").Holding(diary.Probed("Child")));
        var child = parent.Children[0];

        parent.Destroy();
        // What dies with the parent is settled at the end of the frame, so leaving before then is
        // enough to survive.
        child.SetParent(null);
        world.Step();

        Assert.True(child.IsActiveInScene);
        Assert.Equal("", diary.Take());
    }
}
