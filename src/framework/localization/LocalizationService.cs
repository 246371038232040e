using Hollin.Assets;
using Zindle.Engine.Graphics;

namespace Hollin.Localization;

/// <summary>Texts and the font of the current language. Saving the player's choice is the caller's business.</summary>
public sealed class LocalizationService
{
    /// <summary>The term that holds the asset key of each language's font.</summary>
    [Term]
    public const string FontTerm = "TextMeshFontSmart";

    private static readonly WorldLocal<LocalizationService> Current = new();

    private readonly IGameAssets gameAssets;
    private readonly LanguageSetter setLanguage;

    public LocalizationService(IGameAssets gameAssets, LanguageSetter setLanguage) =>
        (this.gameAssets, this.setLanguage, Current.Value) = (gameAssets, setLanguage, this);

    /// <summary>Raised by every <see cref="ChangeLanguage"/>, also when the language stays.</summary>
    public event Action? OnLanguageChange;

    public static LocalizationService Instance => Current.Value;

    public string CurrentLanguage => Translations.Current.CurrentLanguage;

    /// <summary>The term's translation, or the key itself; either way a warning when what comes back is the key.</summary>
    /// <param name="formation">The values for {0}, {1} and so on.</param>
    public string GetTextWithKey(string? key, List<string>? formation = null, string? overrideLanguage = null)
    {
        if (string.IsNullOrEmpty(key))
            return "";

        var translation = Translations.Current.Translate(key, overrideLanguage);
        var text = formation is [_, ..] ? string.Format(translation ?? key, [.. formation]) : translation ?? key;
        // Also for a translation that is spelled like its key, which is as likely a term nobody has translated.
        if (text == key)
            Log.Warning($"{key} have no localization");
        return text;
    }

    public GameTask<Font> GetFontAsset() => gameAssets.LoadAssetAsync<Font>(Translations.Current.Translate(FontTerm) ?? FontTerm).ToTask();

    public void ChangeLanguage(string language)
    {
        setLanguage.Language = language;
        setLanguage.ApplyLanguage();
        OnLanguageChange?.Invoke();
    }

    public List<string> ListLanguages() => [.. Translations.Current.Languages];
}
