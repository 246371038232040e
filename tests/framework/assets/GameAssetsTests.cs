/*
 * Checks the handle cache of GameAssets: when a key is loaded, shared, kept, released or loaded
 * again. Calls return handles at once, and world.Finish runs the world until a task is done, so
 * IsDone or Result read without it tells whether the asset was already there. Warnings and errors
 * collected by the world serve as evidence too, since releasing a key that is not held logs a
 * warning.
 */
using Hollin.Assets;

namespace Zindle.Tests.Assets;

public sealed class GameAssetsTests : IDisposable
{
    private readonly GameAssets assets = new();

    private readonly TestWorld world = new(new Catalog()
        .Add("Note", () => new TextAsset("hello"), "paper")
        .Add("Memo", () => new TextAsset("again"), "paper")
        .AddScene("Hall", () => [new SceneObject("Door")])
        .AddScene("Yard", () => []));

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_key_is_loaded_once_and_only_its_first_caller_decides_whether_it_goes_with_the_scene()
    {
        world.Finish(assets.LoadSceneAsync("Hall").ToTask());
        var first = assets.LoadAssetAsync<TextAsset>("Note", isAutoUnload: false);
        Assert.False(first.IsDone);
        // The second call leaves isAutoUnload at its default, yet gets the first handle and does
        // not change the first caller's choice.
        Assert.Equal(first, assets.LoadAssetAsync<TextAsset>("Note"));
        world.Finish(assets.LoadAssetAsync<TextAsset>("Memo").ToTask());

        world.Finish(assets.UnloadUnusedAssets("Hall"));

        Assert.Empty(World.Scenes.Objects());
        Assert.Equal("hello", assets.LoadAssetAsync<TextAsset>("Note").Result?.Text);
        // Memo was loaded with the default and went with the scene, so this request starts a new
        // load. Note above had its result at hand.
        Assert.False(assets.LoadAssetAsync<TextAsset>("Memo").IsDone);
        Assert.Empty(world.Warnings());
    }

    [Fact]
    public void A_load_released_on_its_way_still_serves_its_waiter_but_is_not_kept()
    {
        var waiter = assets.LoadAssetAsync<TextAsset>("Note").ToTask();
        // The release comes before any step, while the load is still under way.
        assets.ReleaseAsset("Note");

        Assert.Equal("hello", world.Finish(waiter).Text);
        // This second release finds nothing under the key, which shows that the finished load was
        // not stored; hence the warning.
        assets.ReleaseAsset("Note");
        Assert.Equal(["[GameAssets] Cannot ReleaseAsset RuntimeKey 'Note': It is not loading or loaded."], world.Warnings());
    }

    [Fact]
    public void A_failed_load_stays_failed_and_a_load_as_the_wrong_type_gives_an_empty_handle()
    {
        Assert.Throws<MissingAssetException>(() => world.Finish(assets.LoadAssetAsync<TextAsset>("Nothing").ToTask()));
        // The status is read without running the world, so the failure must come from the first
        // attempt and not from a new one.
        Assert.Equal(LoadStatus.Failed, assets.LoadAssetAsync<TextAsset>("Nothing").Status);

        Assert.Equal("hello", assets.ForceLoadAsset<TextAsset>("Note")?.Text);
        Assert.False(assets.LoadAssetAsync<SceneObject>("Note").IsValid);
        Assert.StartsWith("Unable to load load assets Note, error: ", Assert.Single(world.TakeErrors()));
        Assert.Throws<InvalidKeyException>(() => assets.LoadAssetAsync<TextAsset>(new AssetReference("")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_load_on_its_way_or_come_outlasts_a_request_of_another_type_and_is_kept(bool hasCome)
    {
        var first = assets.LoadAssetAsync<TextAsset>("Note");
        // One case asks for the wrong type after the load has finished, the other while it is
        // still running.
        if (hasCome)
            world.Finish(first.ToTask());
        Assert.False(assets.LoadAssetAsync<SceneObject>("Note").IsValid);
        Assert.Single(world.TakeErrors());

        world.Finish(first.ToTask());
        Assert.Equal(first, assets.LoadAssetAsync<TextAsset>("Note"));
        // A release without a warning proves that the key was still held after the refused
        // request.
        assets.ReleaseAsset("Note");
        Assert.Empty(world.Warnings());
    }

    [Fact]
    public void A_scene_can_be_held_back_and_is_loaded_anew_once_another_has_replaced_it()
    {
        var held = world.Finish(assets.LoadSceneAsync("Hall", activeOnLoad: false).ToTask());
        world.Step(3);
        // The load task is done, but the scene stays inactive until Activate is called, however
        // many steps pass.
        Assert.Equal("", World.Scenes.Active.Name);

        world.Finish(held.Activate());
        world.Finish(assets.LoadSceneAsync("Yard").ToTask());
        // Yard has replaced Hall, so a handle kept from the first load would not bring Hall back.
        world.Finish(assets.LoadSceneAsync("Hall").ToTask());
        Assert.Equal("Hall", World.Scenes.Active.Name);
    }

    [Fact]
    public void Assets_loaded_by_label_are_then_at_hand_by_key()
    {
        Assert.Equal(2, world.Finish(assets.LoadAssetsByLabelAsync("paper").ToTask()).Count);
        Assert.Equal("again", assets.LoadAssetAsync<TextAsset>("Memo").Result?.Text);
    }
}
