public static class DictionaryExtensions
{
    /// <summary>The value under the key, which is made and entered when there is none.</summary>
    public static TValue GetOrCreate<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key)
        where TKey : notnull where TValue : new()
    {
        if (!dictionary.TryGetValue(key, out TValue? value))
            dictionary[key] = value = new();
        return value;
    }
}
