namespace Rangefall.Foundation;

/// <summary>Dictionary lookups that never fail.</summary>
public static class DictionaryExtension
{
    /// <summary>The value under a key, or the default when the key is absent or null.</summary>
    public static TValue? GetOrDefault<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, TKey? key)
        where TKey : notnull => key is not null && dictionary.TryGetValue(key, out var value) ? value : default;

    /// <summary>The value under a key, which is created first when it is absent.</summary>
    public static TValue GetOrAdd<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key)
        where TKey : notnull
        where TValue : new() => dictionary.TryGetValue(key, out var value) ? value : dictionary[key] = new TValue();
}
