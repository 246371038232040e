/*
 * Checks how scenes are loaded, held, stacked and unloaded, mostly through the order of lifecycle
 * notes in a shared diary. The constructor registers scene factories in the catalog, and Probe
 * components write a note at each callback. Loads take effect when the world steps, so tests step
 * it themselves or let Enter run a load to its end.
 */
namespace Zindle.Engine.Tests;

public sealed class SceneTests : InFreshWorld
{
    /// <summary>
    /// The base constructor has already given the catalog to the world, so scenes added here must
    /// be looked up when they are loaded.
    /// </summary>
    public SceneTests() => catalog
        .AddScene("Menu", () => [diary.Probed("View"), Scope()])
        .AddScene("Room", () => [diary.Probed("Desk"), diary.Probed("Bot")])
        .AddScene("Broken", () => throw new InvalidOperationException("No floor."));

    private static IEnumerable<string> Loaded => World.Scenes.Loaded.Select(scene => scene.Name);

    [Fact]
    public void A_scene_comes_in_the_next_frame_its_scope_first_and_all_created_before_any_starts()
    {
        NoteAfter(World.Scenes.Load("Menu").Activated, "loaded").Forget();
        Assert.Equal("", diary.Take());

        world.Step();
        // View is listed first in the scene, but the Scope's order of -1 puts it ahead.
        Assert.Equal("Scope create, Scope enable, View create, View enable, Scope start, View start, loaded", diary.Take());
    }

    [Fact]
    public void The_old_scene_goes_its_scope_last_before_the_new_one_is_created()
    {
        var menu = Enter("Menu");
        // Scope becomes the first root, so its being destroyed last cannot come from its place
        // among the siblings.
        menu.Roots[1].SiblingIndex = 0;
        var keeper = Started(diary.Probed("Keeper"));
        keeper.KeepAcrossScenes();

        var room = world.Finish(World.Scenes.Load("Room").Activated);

        Assert.StartsWith("View disable, View destroy, Scope disable, Scope destroy, Desk create", diary.Take());
        Assert.Equal(["Room"], Loaded);
        Assert.Same(room, World.Scenes.Active);
        Assert.True(keeper.IsActiveInScene && !menu.IsLoaded);
    }

    [Fact]
    public void What_is_spawned_while_a_scene_goes_does_not_leak_into_the_next()
    {
        // Objects are spawned at two awkward moments: while the old scene is being destroyed, and
        // after it is unloaded.
        Enter("Menu").Roots[0].Require<Probe>().Reactions["destroy"] = _ => SceneObject.Create("Debris");
        World.Scenes.SceneUnloaded += _ => SceneObject.Create("Echo");

        Enter("Room");

        Assert.Equal(["Desk", "Bot"], World.Scenes.Objects().Select(found => found.Name));
        // Only the probes of Desk and Bot count, so those of the old scene must have left the live
        // list too.
        Assert.Equal(2, World.Live<Probe>().Count);
    }

    [Fact]
    public void A_held_load_leaves_the_old_scene_running_until_it_is_activated()
    {
        Enter("Menu");
        var load = World.Scenes.Load("Room", activate: false);
        Assert.Equal(0, load.Progress);

        world.Run(1);
        var activated = load.Activate();
        // Activate only asks for the switch. Until the next step progress stays at 0.9 and no
        // object is created or destroyed.
        Assert.Equal((0.9f, ""), (load.Progress, diary.Take()));

        world.Step();
        Assert.True(activated.IsSucceeded);
        Assert.Equal(1, load.Progress);
        Assert.Equal(["Room"], Loaded);
    }

    [Fact]
    public void An_additive_scene_joins_the_active_one_and_takes_over_when_that_is_unloaded()
    {
        var menu = Enter("Menu");
        var room = Enter("Room", SceneLoadMode.Additive);
        Assert.Equal(["Menu", "Room"], Loaded);
        // New objects go to the active scene, which is still Menu. This one therefore vanishes
        // with it, as the final list shows.
        Assert.Same(menu, SceneObject.Create("New").Scene);

        world.Finish(World.Scenes.Unload(menu));

        Assert.Same(room, World.Scenes.Active);
        Assert.Equal(["Desk", "Bot"], World.Scenes.Objects().Select(found => found.Name));
    }

    /// <summary>
    /// In one case the factory throws, in the other the catalog has no such key. Both must end the
    /// same way.
    /// </summary>
    [Theory]
    [InlineData("Broken")]
    [InlineData("Nowhere")]
    public void A_scene_that_cannot_be_built_is_reported_once_and_the_old_one_stays(string key)
    {
        Enter("Menu");

        World.Scenes.Load(key);
        // Several steps show that the failed load is not tried and reported again.
        world.Step(3);

        Assert.Single(world.TakeErrors());
        Assert.Equal(["Menu"], Loaded);
    }

    private SceneObject Scope() => new SceneObject("Scope").With(new Probe { Diary = diary, Order = -1 });

    private Scene Enter(string key, SceneLoadMode mode = SceneLoadMode.Single)
    {
        var scene = world.Finish(World.Scenes.Load(key, mode).Activated);
        // Drops the notes of the load, so that a test sees only what its own actions cause.
        diary.Take();
        return scene;
    }
}
