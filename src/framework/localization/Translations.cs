using Hollin.Blueprints;

namespace Hollin.Localization;

/// <summary>
/// Every term in every language, and the language in use. The terms are the catalog's texts with the label <see cref="Label"/>:
/// tables whose first column holds the term and whose other columns are headed by the names of the languages.
/// </summary>
public sealed class Translations
{
    public const string Label = "terms";
    public const string DefaultLanguage = "English";

    private static readonly WorldLocal<Translations> Instance = new(() => new Translations());

    private readonly OrderedDictionary<string, Dictionary<string, string>> termsByLanguage = new() { [DefaultLanguage] = [] };

    private Translations()
    {
        foreach (var entry in World.Assets.Catalog.Labelled(Label))
            Read(World.Assets.Load<TextAsset>(entry.Key).Text);
    }

    public static Translations Current => Instance.Value;

    public IReadOnlyList<string> Languages => termsByLanguage.Keys;

    /// <summary>The terms that have a text in at least one language.</summary>
    public IEnumerable<string> Terms => termsByLanguage.Values.SelectMany(texts => texts.Keys).Distinct();

    /// <summary>Setting a name that stands for no language changes nothing.</summary>
    public string CurrentLanguage { get; set => field = Match(value) ?? field; } = DefaultLanguage;

    /// <summary>Null if the term has no text in that language, or in the current one when none is given.</summary>
    public string? Translate(string term, string? language = null) =>
        Match(language ?? CurrentLanguage) is { } known ? termsByLanguage[known].GetValueOrDefault(term) : null;

    /// <summary>The language of that name, also when a region follows it, as in "French (Canada)".</summary>
    private string? Match(string? name) => name is null || termsByLanguage.ContainsKey(name)
        ? name
        : Languages.FirstOrDefault(known => name.StartsWith($"{known} (", StringComparison.Ordinal));

    private void Read(string table)
    {
        using var csv = CsvTools.Open(table);
        var columns = Enumerable.Range(1, csv.FieldCount - 1).ToArray();
        foreach (var column in columns)
            termsByLanguage.TryAdd(csv.GetName(column), []);

        while (csv.Read())
        {
            foreach (var column in columns.Where(column => csv.GetString(column) is not ""))
                termsByLanguage[csv.GetName(column)].Add(csv.GetString(0), csv.GetString(column));
        }
    }
}

/// <summary>Holds the name of a language, and makes it the current one when told to.</summary>
public sealed class LanguageSetter : Component
{
    public string Language { get; set; } = Translations.DefaultLanguage;

    public void ApplyLanguage() => Translations.Current.CurrentLanguage = Language;
}
