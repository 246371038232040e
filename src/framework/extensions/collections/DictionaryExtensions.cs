namespace Hollin.Scripts.Utilities.Extension;

/// <summary>Gets an entry, making it first if it is absent. Nothing is stored when the making fails.</summary>
public static class DictionaryExtensions
{
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, Func<TValue> valueFunc)
    {
        if (!dictionary.ContainsKey(key))
            dictionary.Add(key, valueFunc());
        return dictionary[key];
    }

    /// <summary>Overlapping requests for one absent key each make a value, and all but the first to finish fail to add theirs.</summary>
    public static async GameTask<TValue> GetOrAdd<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary, TKey key, Func<GameTask<TValue>> valueFunc)
    {
        if (!dictionary.ContainsKey(key))
            dictionary.Add(key, await valueFunc());
        return dictionary[key];
    }
}
