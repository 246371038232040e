using Hollin.Assets;
using Hollin.Localization;

namespace Zindle.Content.Tests;

/// <summary>For tests that show the game's views without launching the game.</summary>
internal static class BareLocalization
{
    public static LocalizationService Start() => new(new GameAssets(), SceneObject.Create("Language").Add<LanguageSetter>());
}
