namespace Tavrel.Script;

/// <summary>Reads and writes a saved list of pairs as the small map that it is.</summary>
internal static class PairLists
{
    extension<TKey, TValue>(List<KeyValuePair<TKey, TValue>> pairs)
    {
        public bool Holds(TKey key) => pairs.IndexOfKey(key) >= 0;

        /// <summary>The default value for a key that has no pair.</summary>
        public TValue? ValueOf(TKey key) => pairs.IndexOfKey(key) is >= 0 and var index ? pairs[index].Value : default;

        public void Put(TKey key, TValue value)
        {
            if (pairs.IndexOfKey(key) is >= 0 and var index)
                pairs[index] = new(key, value);
            else
                pairs.Add(new(key, value));
        }

        private int IndexOfKey(TKey key)
        {
            for (var i = 0; i < pairs.Count; i++)
            {
                if (EqualityComparer<TKey>.Default.Equals(pairs[i].Key, key))
                    return i;
            }

            return -1;
        }
    }
}
