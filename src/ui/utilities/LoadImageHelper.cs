/*
 * Loads sprites from the asset store, or downloads pictures and puts them into images. A request
 * by address looks in the texture cache first and otherwise awaits an entry in the download table,
 * which lets concurrent callers share one fetch. A finished texture and its sprite are cached
 * together, while a failed download stays in the table and so prevents another attempt.
 */
using Hollin.Assets;
using Hollin.Scripts.Utilities.LogService;
using Zindle.Engine.Graphics;
using Zindle.Engine.Widgets;

namespace Hollin.Scripts.UIModule.Utilities;

/// <summary>Sprites by asset key or by address. An address is asked for once in a run, whether or not that succeeds.</summary>
public sealed class LoadImageHelper(IGameAssets gameAssets, ILogService logger, ObjectPoolManager objectPoolManager)
{
    [AssetKey<Sprite>]
    public const string FallbackSpriteKey = "None_Texture";

    [AssetKey<Image>]
    public const string LoadingIconKey = "LoadingIcon";

    private const float FadeInSeconds = 0.5f;

    private readonly Dictionary<string, Sprite> spriteCache = [];
    private readonly Dictionary<string, Texture> textureCache = [];

    /// <summary>The downloads that are running, and those that have failed.</summary>
    private readonly Dictionary<string, GameTask<Texture>> DownloadingOperation = [];

    public static Sprite CreateSpriteFromTexture(Texture texture) => new(texture);

    /// <summary>The fallback sprite for a key that gives none.</summary>
    public async GameTask<Sprite> LoadLocalSprite(string key)
    {
        try
        {
            return await gameAssets.LoadAssetAsync<Sprite>(key);
        }
        catch (Exception)
        {
            // Nothing catches a failure here, so it reaches the caller.
            return await gameAssets.LoadAssetAsync<Sprite>(FallbackSpriteKey);
        }
    }

    /// <summary>The image that starts a download shows a loading icon meanwhile, and keeps that if no picture comes.</summary>
    public async GameTask LoadSpriteFromUrl(Image image, string url, Action<Image>? onLoadingIconLoaded = null)
    {
        // A completed entry marks a failure, as a successful download is removed once awaited. The
        // image is left as it is.
        if (DownloadingOperation.GetValueOrDefault(url) is { IsCompleted: true })
            return;

        if (spriteCache.ContainsKey(url) || DownloadingOperation.ContainsKey(url))
        {
            // Cached or already under way, so no icon is shown; on failure the image keeps the
            // sprite it has by then.
            image.Sprite = await LoadSpriteFromUrl(url) ?? image.Sprite;
            return;
        }

        // Started before the icon is awaited, so that other images asking for this address
        // meanwhile join the download.
        var download = LoadSpriteFromUrl(url);
        // Read before the image is made transparent: with an alpha of 0.8, the fade at the end
        // goes back to 0.8.
        var (keptAspect, alpha) = (image.KeepsAspect, image.Alpha);
        (image.KeepsAspect, image.Alpha) = (true, 0);
        var loadingIcon = await objectPoolManager.Spawn(LoadingIconKey, image.Owner);
        (loadingIcon.LocalPosition, loadingIcon.LocalScale) = (new Vector3(image.Widget.Rect.Center, 0), Vector3.One);
        onLoadingIconLoaded?.Invoke(loadingIcon.Require<Image>());

        if (await download is not { } sprite)
            return;

        loadingIcon.Recycle();
        (image.KeepsAspect, image.Sprite) = (keptAspect, sprite);
        _ = image.FadeTo(alpha, FadeInSeconds);
    }

    /// <summary>Null if the download fails.</summary>
    public async GameTask<Sprite?> LoadSpriteFromUrl(string url) => await LoadTextureFromUrl(url) is null ? null : spriteCache[url];

    /// <summary>Null if the download fails, which is logged.</summary>
    public async GameTask<Texture?> LoadTextureFromUrl(string url)
    {
        if (textureCache.TryGetValue(url, out var cached))
            return cached;

        if (await DownloadTextureFromUrlInternal(url) is not { } texture)
        {
            logger.Error($"LoadTextureFromUrl {url} - Null texture");
            return null;
        }

        // Callers that shared one download each get here, so the first entry stands where Add
        // would throw on the second.
        textureCache.TryAdd(url, texture);
        spriteCache.TryAdd(url, CreateSpriteFromTexture(texture));
        return texture;
    }

    /// <summary>
    /// Bytes that cannot be decoded raise the same exception type as a refused request, so both are
    /// logged by message alone.
    /// </summary>
    private static async Task<Texture> Fetch(string url)
    {
        using var client = new HttpClient();
        var file = await client.GetByteArrayAsync(url).ConfigureAwait(false);
        return Texture.Decode(file) ?? throw new HttpRequestException("The response is not a picture.");
    }

    private async GameTask<Texture?> DownloadTextureFromUrlInternal(string url)
    {
        if (!DownloadingOperation.TryGetValue(url, out var download))
            DownloadingOperation.Add(url, download = Background.Await(Fetch(url)));

        try
        {
            var texture = await download;
            // Reached only on success. A failed task stays in the table, so later callers await
            // that instead of fetching again.
            DownloadingOperation.Remove(url);
            return texture;
        }
        catch (HttpRequestException refusal)
        {
            logger.Error(refusal.Message);
        }
        catch (Exception exception)
        {
            logger.Exception(exception);
        }

        return null;
    }
}
