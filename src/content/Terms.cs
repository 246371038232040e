using Hollin.Localization;

namespace Zindle.Content;

/// <summary>The tables under <c>assets/terms</c>, which hold every text in every language, and the font that they name.</summary>
internal static class Terms
{
    public static void AddTo(Catalog catalog)
    {
        catalog.Add("TitleFont", () => Fonts.Title);
        foreach (var path in ShippedFiles.In("terms"))
            catalog.Add(path, () => new TextAsset(ShippedFiles.Bytes(path)), Translations.Label);
    }
}
