/*
 * Checks that LoadImageHelper falls back, shares downloads and remembers failures, using a small
 * file server that counts requests. The stage's catalog supplies the fallback sprite and the
 * loading icon under the helper's own keys. Tests start a load, let the game run until it
 * finishes, then compare the images, the logged errors and the number of requests.
 */
using Hollin.Scripts.UIModule.Utilities;
using Zindle.Engine.Graphics;
using Zindle.Engine.Widgets;

namespace Zindle.Tests.UIUtilities;

public sealed class ImageLoaderTests : IDisposable
{
    private const string OnePixelPng = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8DwHwAFBQIAX8jx0gAAAABJRU5ErkJggg==";

    /// <summary>
    /// The two bytes under /text are no image, so that download succeeds but gives no texture,
    /// while /missing is not served at all.
    /// </summary>
    private readonly FileServer server = new() { Files = { ["/red.png"] = Convert.FromBase64String(OnePixelPng), ["/text"] = [1, 2] } };

    /// <summary>
    /// The fallback is 2 by 2, which is how a test recognises it by size.
    /// </summary>
    private readonly ScreenStage stage = new(catalog => catalog
        .Add(LoadImageHelper.FallbackSpriteKey, () => new Sprite(new Texture(2, 2)))
        .Add(LoadImageHelper.LoadingIconKey, () => new SceneObject("Spinner").With(new Image())));

    private LoadImageHelper Loader => stage.Root.Resolve<LoadImageHelper>();

    public void Dispose()
    {
        server.Dispose();
        stage.Dispose();
    }

    [Fact]
    public void An_unknown_key_quietly_gives_the_fallback() =>
        Assert.Equal(new Vector2(2), stage.Game.Finish(Loader.LoadLocalSprite("nothing")).Size);

    [Fact]
    public void Images_that_want_one_address_share_its_download_and_the_first_fades_in()
    {
        Image[] images = [NewImage(), NewImage(), NewImage()];
        var url = server.Address + "/red.png";

        stage.Game.Finish(Wait.All(Loader.LoadSpriteFromUrl(images[0], url), Loader.LoadSpriteFromUrl(images[1], url)));
        // The download is finished by now, so this load must succeed at once, without a frame
        // being stepped.
        Assert.True(Loader.LoadSpriteFromUrl(images[2], url).IsSucceeded);

        Assert.All(images, image => Assert.Equal([255, 0, 0, 255], image.Sprite!.Texture!.Pixels));
        // The first image has only begun to fade in, and having no children shows that no loading
        // icon is left on it.
        Assert.True(images[0].Alpha < 0.5f && images[0].Owner.Children is []);
        stage.Game.Run(0.5f);
        // Half a second completes the fade, and one request has served all three images.
        Assert.Equal((1, 1), (images[0].Alpha, server.Requests.Count));
    }

    [Theory]
    [InlineData("/missing")]
    [InlineData("/text")]
    public void A_failed_download_is_logged_and_not_tried_again(string path)
    {
        var url = server.Address + path;

        Assert.Null(stage.Game.Finish(Loader.LoadSpriteFromUrl(url)));
        Assert.Null(stage.Game.Finish(Loader.LoadTextureFromUrl(url)));

        // Both calls log the same message, the sprite one too, so there are two errors although
        // only one request reached the server.
        Assert.Equal(2, stage.Game.TakeErrors().Count(error => error == $"LoadTextureFromUrl {url} - Null texture"));
        Assert.Single(server.Requests);
    }

    private Image NewImage() => stage.Screens.CurrentRootScreen.AddChild("Picture").Add<Image>();
}
