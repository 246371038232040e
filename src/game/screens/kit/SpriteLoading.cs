using System.Runtime.CompilerServices;
using Hollin.Scripts.UIModule.Utilities;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public static class SpriteLoading
{
    private static readonly ConditionalWeakTable<Image, string> WantedKeys = [];

    /// <summary>Puts a sprite on an image when it arrives, unless another has been asked for meanwhile.</summary>
    public static void ShowOn(this LoadImageHelper loader, Image image, string key)
    {
        WantedKeys.AddOrUpdate(image, key);
        Load().Forget();

        async GameTask Load()
        {
            var sprite = await loader.LoadLocalSprite(key);
            if (WantedKeys.TryGetValue(image, out var wanted) && wanted == key)
                image.Sprite = sprite;
        }
    }
}
