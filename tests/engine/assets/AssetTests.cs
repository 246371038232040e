/*
 * Checks how World.Assets loads, shares and releases assets. Loads come back as tasks: a first one
 * is completed by a later frame, and later ones are answered at once from what is kept. Finish
 * steps the world until a task has ended and gives its result or throws its error.
 */
namespace Zindle.Engine.Tests;

public sealed class AssetTests : InFreshWorld
{
    /// <summary>
    /// One key holds two assets of different types, and the text starts with a byte order mark that
    /// loading must strip.
    /// </summary>
    public AssetTests() => catalog.Add("Egg", () => diary.Probed("Egg")).Add("Egg", () => new TextAsset("\uFEFFFragile"));

    [Fact]
    public void The_first_load_ends_in_the_next_frame_even_while_paused_and_a_later_one_at_once()
    {
        Time.Scale = 0;
        var (first, second) = (LoadEgg(), LoadEgg());
        // The second request comes while the first is still under way, so it has to wait as well
        // and then receive the same object.
        Assert.False(first.IsCompleted || second.IsCompleted);

        world.Step();

        Assert.Same(first.Result, second.Result);
        Assert.Same(first.Result, LoadEgg().Result);
    }

    [Fact]
    public void An_asset_that_shares_its_key_has_a_first_load_of_its_own()
    {
        world.Finish(LoadEgg());

        var note = World.Assets.LoadAsync<TextAsset>("Egg");

        Assert.False(note.IsCompleted);
        Assert.Equal("Fragile", world.Finish(note).Text);
    }

    [Fact]
    public void Releasing_a_key_breaks_no_copy_and_makes_the_next_load_a_first_one()
    {
        var copy = world.Finish(LoadEgg()).Instantiate();

        World.Assets.Release("Egg");
        Assert.False(LoadEgg().IsCompleted);

        world.Step(2);
        Assert.True(copy.IsActiveInScene);
    }

    [Fact]
    public void A_missing_key_fails_the_load_but_not_inside_the_call()
    {
        // The key exists, but not for a Curve, so the type counts in the lookup. The error stays
        // in the task until it is awaited.
        var load = World.Assets.LoadAsync<Curve>("Egg");

        Assert.False(load.IsCompleted);
        Assert.Equal("Egg", Assert.Throws<MissingAssetException>(() => world.Finish(load)).Key);
    }

    private static GameTask<SceneObject> LoadEgg() => World.Assets.LoadAsync<SceneObject>("Egg");
}
