namespace Utilities.Extension;

/// <summary>Copies and text forms of dictionaries. A copy uses the default equality of its keys, and a copy of null is empty.</summary>
public static class DictionaryExtension
{
    public static Dictionary<TKey, TValue> Copy<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? source) where TKey : notnull =>
        source is null ? [] : new(source);

    /// <summary>The entries of all the inputs that are not null. Of a key that several hold, the earliest value stands.</summary>
    public static Dictionary<TKey, TValue> Merge<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue>? source, params IReadOnlyDictionary<TKey, TValue>?[]? dictionaries) where TKey : notnull
    {
        var merged = source.Copy();
        foreach (var (key, value) in (dictionaries ?? []).SelectMany(Entries))
            merged.TryAdd(key, value);
        return merged;
    }

    /// <exception cref="ArgumentException">Two keys have the same text form.</exception>
    public static Dictionary<string, object?> ToGeneric<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? source) =>
        Entries(source).ToDictionary(entry => $"{entry.Key}", entry => (object?)entry.Value);

    /// <inheritdoc cref="ToGeneric"/>
    public static Dictionary<string, string?> ToStringVals<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? source) =>
        Entries(source).ToDictionary(entry => $"{entry.Key}", entry => entry.Value?.ToString());

    /// <summary>The text form of the value; null when the key is absent or holds null.</summary>
    public static string? TryGetString(this IReadOnlyDictionary<string, object?> source, string key) =>
        source.GetValueOrDefault(key)?.ToString();

    /// <summary>For example "{a=1,b=2}".</summary>
    public static string ToDebugString<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) =>
        "{" + string.Join(',', dictionary.Select(entry => $"{entry.Key}={entry.Value}")) + "}";

    private static IEnumerable<KeyValuePair<TKey, TValue>> Entries<TKey, TValue>(IReadOnlyDictionary<TKey, TValue>? source) =>
        source ?? Enumerable.Empty<KeyValuePair<TKey, TValue>>();
}
