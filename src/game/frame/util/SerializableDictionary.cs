/*
 * Wraps an OrderedDictionary and passes its calls on, so that lookups go by hash while enumeration
 * and CopyTo follow insertion order. Add refuses a key that is present, whereas the indexer
 * overwrites its value.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

/// <summary>A dictionary that keeps its pairs in insertion order, so that it is stored and read back as it was written.</summary>
public sealed class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly OrderedDictionary<TKey, TValue> pairs = [];

    public int Count => pairs.Count;

    public bool IsReadOnly => false;

    /// <summary>
    /// A copy, so a caller may remove pairs while looping over it; each read costs a pass over all
    /// keys.
    /// </summary>
    public ICollection<TKey> Keys => pairs.Keys.ToArray();

    public ICollection<TValue> Values => pairs.Values.ToArray();

    /// <summary>
    /// Reading a missing key throws KeyNotFoundException. Writing one appends it, while an existing
    /// key keeps its place.
    /// </summary>
    public TValue this[TKey key]
    {
        get => pairs[key];
        set => pairs[key] = value;
    }

    public void Add(TKey key, TValue value)
    {
        if (!pairs.TryAdd(key, value))
        {
            throw new ArgumentException("An element with the same key already exists in the dictionary.");
        }
    }

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    public bool ContainsKey(TKey key) => pairs.ContainsKey(key);

    /// <summary>Compares the key only.</summary>
    public bool Contains(KeyValuePair<TKey, TValue> pair) => ContainsKey(pair.Key);

    public bool Remove(TKey key) => pairs.Remove(key);

    /// <summary>Compares the key only.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> pair) => Remove(pair.Key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => pairs.TryGetValue(key, out value);

    public void Clear() => pairs.Clear();

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        // Checked before the first write, so a short array stays untouched: length 5 from index 3
        // has room for 2 pairs.
        if (array.Length - arrayIndex < Count)
        {
            throw new ArgumentException(nameof(arrayIndex));
        }

        foreach (var pair in pairs)
        {
            array[arrayIndex++] = pair;
        }
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => pairs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
