/*
 * Holds the lookup tables that turn a language name into a country code and tell whether a country
 * belongs to the EU or the EEA. GetCountryCodeByLang finds the row of a name in ListLang, reads
 * the language code at the same row of ListLangCode, then takes the country from the first
 * matching pair in ListCountryCode. IsEUAndEEACountry looks for a country code in the last two
 * lists. Languages is the one source for both name and code, so a new language goes there, in
 * lower case because the search text is lowered first, and needs a pair in ListCountryCode to lead
 * anywhere but the default country.
 */
namespace Utilities.Utils;

public static partial class RegionHelper
{
    // A search takes the first name that fits, so the order counts.
    private static readonly (string Name, string Code)[] Languages =
    [
        ("abkhaz", "ab"), ("afar", "aa"), ("afrikaans", "af"), ("akan", "ak"), ("albanian", "sq"), ("amharic", "am"),
        ("arabic", "ar"), ("aragonese", "an"), ("armenian", "hy"), ("assamese", "as"), ("avaric", "av"), ("avestan", "ae"),
        ("aymara", "ay"), ("azerbaijani", "az"), ("bambara", "bm"), ("bashkir", "ba"), ("basque", "eu"), ("belarusian", "be"),
        ("bengali", "bn"), ("bihari", "bh"), ("bislama", "bi"), ("bosnian", "bs"), ("breton", "br"), ("bulgarian", "bg"),
        ("burmese", "my"), ("catalan; valencian", "ca"), ("chamorro", "ch"), ("chechen", "ce"), ("chichewa;", "ny"),
        ("chinese", "zh"), ("chuvash", "cv"), ("cornish", "kw"), ("corsican", "co"), ("cree", "cr"), ("serbocroatian", "hr"),
        ("czech", "cs"), ("danish", "da"), ("divehi", "dv"), ("dutch", "nl"), ("english", "en"), ("esperanto", "eo"),
        ("estonian", "et"), ("ewe", "ee"), ("faroese", "fo"), ("fijian", "fj"), ("finnish", "fi"), ("french", "fr"),
        ("fula", "ff"), ("galician", "gl"), ("georgian", "ka"), ("german", "de"), ("greek", "el"), ("guarani", "gn"),
        ("gujarati", "gu"), ("haitian", "ht"), ("hausa", "ha"), ("hebrew", "he"), ("herero", "hz"), ("hindi", "hi"),
        ("hiri motu", "ho"), ("hungarian", "hu"), ("interlingua", "ia"), ("indonesian", "id"), ("interlingue", "ie"),
        ("irish", "ga"), ("igbo", "ig"), ("inupiaq", "ik"), ("ido", "io"), ("icelandic", "is"), ("italian", "it"),
        ("inuktitut", "iu"), ("japanese", "ja"), ("javanese", "jv"), ("kalaallisut", "kl"), ("kannada", "kn"), ("kanuri", "kr"),
        ("kashmiri", "ks"), ("kazakh", "kk"), ("khmer", "km"), ("kikuyu", "ki"), ("kinyarwanda", "rw"), ("kirghiz", "ky"),
        ("komi", "kv"), ("kongo", "kg"), ("korean", "ko"), ("kurdish", "ku"), ("kwanyama", "kj"), ("latin", "la"),
        ("luxembourgish", "lb"), ("luganda", "lg"), ("limburgish", "li"), ("lingala", "ln"), ("lao", "lo"), ("lithuanian", "lt"),
        ("luba-katanga", "lu"), ("latvian", "lv"), ("manx", "gv"), ("macedonian", "mk"), ("malagasy", "mg"), ("malay", "ms"),
        ("malayalam", "ml"), ("maltese", "mt"), ("mäori", "mi"), ("marathi", "mr"), ("marshallese", "mh"), ("mongolian", "mn"),
        ("nauru", "na"), ("navajo", "nv"), ("norwegian", "nb"), ("north ndebele", "nd"), ("nepali", "ne"), ("ndonga", "ng"),
        ("norwegian nynorsk", "nn"), ("norwegian", "no"), ("nuosu", "ii"), ("south ndebele", "nr"), ("occitan", "oc"),
        ("ojibwe", "oj"), ("church slavic", "cu"), ("oromo", "om"), ("oriya", "or"), ("ossetian", "os"), ("panjabi", "pa"),
        ("päli", "pi"), ("persian", "fa"), ("polish", "pl"), ("pashto", "ps"), ("portuguese", "pt"), ("quechua", "qu"),
        ("romansh", "rm"), ("kirundi", "rn"), ("romanian", "ro"), ("russian", "ru"), ("sanskrit", "sa"), ("sardinian", "sc"),
        ("sindhi", "sd"), ("northern sami", "se"), ("samoan", "sm"), ("sango", "sg"), ("serbian", "sr"), ("scottish gaelic", "gd"),
        ("shona", "sn"), ("sinhala", "si"), ("slovak", "sk"), ("slovenian", "sl"), ("somali", "so"), ("southern sotho", "st"),
        ("spanish", "es"), ("sundanese", "su"), ("swahili", "sw"), ("swati", "ss"), ("swedish", "sv"), ("tamil", "ta"),
        ("telugu", "te"), ("tajik", "tg"), ("thai", "th"), ("tigrinya", "ti"), ("tibetan standard", "bo"), ("turkmen", "tk"),
        ("tagalog", "tl"), ("tswana", "tn"), ("tonga", "to"), ("turkish", "tr"), ("tsonga", "ts"), ("tatar", "tt"), ("twi", "tw"),
        ("tahitian", "ty"), ("uighur", "ug"), ("ukrainian", "uk"), ("urdu", "ur"), ("uzbek", "uz"), ("venda", "ve"),
        ("vietnamese", "vi"), ("volapã¼k", "vo"), ("walloon", "wa"), ("welsh", "cy"), ("wolof", "wo"), ("western frisian", "fy"),
        ("xhosa", "xh"), ("yiddish", "yi"), ("yoruba", "yo"), ("zhuang, chuang", "za"),
    ];

    /// <summary>
    /// Must stay below Languages in this file: static fields are set in the order they are written,
    /// and Select on a null table would make the class fail to initialise. A name matches when it
    /// contains the search text, so "valencian" finds "catalan; valencian", and "malay" finds Malay
    /// ("ms", then "my") only because that row stands before "malayalam", which contains it too.
    /// </summary>
    private static readonly string[] ListLang = [.. Languages.Select(language => language.Name)];

    /// <summary>
    /// Row for row parallel to ListLang, so neither list may be sorted, filtered or stripped of
    /// duplicates alone. "Afrikaans" is found at index 2, which gives "af" here and then "za" from
    /// the pairs. A name that is not found skips this list and uses "en", which leads to "us"; a
    /// code without a pair, such as "cy" for Welsh, also ends at "us".
    /// </summary>
    private static readonly string[] ListLangCode = [.. Languages.Select(language => language.Code)];

    /// <summary>Pairs of a language code and the code of its country.</summary>
    private static readonly string[] ListCountryCode =
    [
        "af", "za", "ar", "sa", "be", "by", "bg", "bg", "bs", "ba", "ca", "es", "cs", "cz", "da", "dk", "de", "de", "el", "gr",
        "en", "us", "es", "es", "et", "ee", "eu", "es", "fa", "ir", "fi", "fi", "fr", "fr", "gl", "es", "he", "il", "hi", "in",
        "hr", "hr", "id", "id", "is", "is", "it", "it", "ja", "jp", "ka", "ge", "km", "kh", "kn", "in", "ko", "kr", "lo", "la",
        "lt", "lt", "mi", "nz", "ml", "in", "ms", "my", "nl", "nl", "nn", "no", "no", "no", "ph", "ph", "pt", "pt", "ro", "ro",
        "ru", "ru", "sk", "sk", "sl", "si", "so", "so", "sq", "al", "sv", "se", "ta", "in", "th", "th", "tr", "tr", "uk", "ua",
        "vi", "vn", "zh", "cn",
    ];

    /// <summary>
    /// These are country codes, not language codes, and the two can clash: "cy" is Cyprus here but
    /// Welsh in Languages, and Greek is "el" there but "gr" here. A language code must therefore go
    /// through ListCountryCode first. The match is exact, so "FR" is not found. Order plays no
    /// part, as only presence is tested.
    /// </summary>
    private static readonly string[] ListEUCountryCode =
    [
        "at", "be", "bg", "hr", "cy", "cz", "dk", "ee", "fi", "fr", "de", "gr", "hu", "ie", "it", "lv", "lt", "lu", "mt", "nl",
        "pl", "pt", "ro", "sk", "si", "es", "se",
    ];

    /// <summary>The members of the European Economic Area that are not in the Union.</summary>
    private static readonly string[] ListEEACountryCode = ["no", "is", "li"];
}
