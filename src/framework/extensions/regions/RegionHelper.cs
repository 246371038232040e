using System.Globalization;

namespace Utilities.Utils;

/// <summary>Guesses the player's country from the language of the device. Codes are two lower-case letters.</summary>
public static partial class RegionHelper
{
    public const string COUNTRY_CODE_DEFAULT = "us";
    public const string LANG_CODE_DEFAULT = "en";

    /// <param name="lang">The English name of a language, or a part of it, in any case.</param>
    public static string GetCountryCodeByLang(string lang)
    {
        var name = lang.ToLowerInvariant();
        var row = Array.FindIndex(ListLang, known => known.Contains(name, StringComparison.Ordinal));
        var language = row >= 0 ? ListLangCode[row] : LANG_CODE_DEFAULT;
        return ListCountryCode.Chunk(2).FirstOrDefault(pair => pair[0] == language)?[1] ?? COUNTRY_CODE_DEFAULT;
    }

    public static string GetCountryCodeByDeviceLang() => GetCountryCodeByLang(DeviceLanguage());

    public static bool IsEUAndEEACountry(string countryCode) =>
        ListEUCountryCode.Contains(countryCode) || ListEEACountryCode.Contains(countryCode);

    public static bool IsEUAndEEACountry() => IsEUAndEEACountry(GetCountryCodeByDeviceLang());

    /// <summary>"French" of "French (Canada)".</summary>
    private static string DeviceLanguage() => CultureInfo.CurrentUICulture.EnglishName.Split(" (")[0];
}
