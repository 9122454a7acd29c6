/*
 * Keeps the entries in a stored list, which sets their order, and finds them through keyPositions,
 * a map from each key to a position in that list. Lookups use the map, while enumeration, Count,
 * Keys and Values read the list, so both must change together. Append extends the two in step;
 * Remove and loading rebuild the map from the list.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Module.General;

/// <summary>A dictionary that can be an editor value and keeps its entries in the order in which they were added.</summary>
/// <remarks>Stored data may repeat a key or leave it null. Such pairs are kept and counted; a lookup finds a key's last pair.</remarks>
public class SerializableDictionary<TKey, TValue> : SerializableDictionary, IDictionary<TKey, TValue>, IStoredForm
    where TKey : notnull
{
    [EditorValue]
    private List<SerializableKeyValuePair> list = [];

    /// <summary>
    /// Not stored but derived from list, which is why it is rebuilt after loading.
    /// </summary>
    private Dictionary<TKey, int> keyPositions = [];

    public int Count => list.Count;
    public bool IsReadOnly => false;
    /// <summary>
    /// A snapshot that later changes do not reach. A key that stored data repeats appears once for
    /// each of its pairs.
    /// </summary>
    public ICollection<TKey> Keys => list.Select(pair => pair.Key).ToArray();
    public ICollection<TValue> Values => list.Select(pair => pair.Value).ToArray();

    private Dictionary<TKey, int> KeyPositions => keyPositions;

    public TValue this[TKey key]
    {
        // A key that is not there throws KeyNotFoundException; TryGetValue avoids that.
        get => list[KeyPositions[key]].Value;
        set
        {
            // A known key keeps its place in the order and only its value changes; a new key goes
            // to the end.
            if (KeyPositions.TryGetValue(key, out int position))
                list[position].SetValue(value);
            else
                Append(key, value);
        }
    }

    public bool ContainsKey(TKey key) => KeyPositions.ContainsKey(key);

    /// <summary>Only the key is compared.</summary>
    public bool Contains(KeyValuePair<TKey, TValue> item) => ContainsKey(item.Key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        bool isFound = KeyPositions.TryGetValue(key, out int position);
        value = isFound ? list[position].Value : default;
        return isFound;
    }

    /// <summary>A key that is already there is refused with a logged error.</summary>
    public void Add(TKey key, TValue value)
    {
        if (ContainsKey(key))
            Log.Error("ArgumentException: An element with the same key already exists in the dictionary.");
        else
            Append(key, value);
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool Remove(TKey key)
    {
        if (!KeyPositions.TryGetValue(key, out int position))
            return false;
        // If stored data repeats the key, only its last pair goes. With A, B, A, removing A drops
        // position 2, and the rebuilt map then finds A at 0.
        list.RemoveAt(position);
        // Entries after the removed one have moved down by one, so their old positions no longer
        // hold.
        RebuildIndex();
        return true;
    }

    /// <summary>Only the key is compared.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void Clear()
    {
        list.Clear();
        KeyPositions.Clear();
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        // Too little room copies nothing: with 5 slots, index 3 and 3 entries, 2 is less than 3.
        if ((long)array.Length - arrayIndex < Count)
        {
            Log.Error("ArgumentException: arrayIndex");
            return;
        }
        foreach (KeyValuePair<TKey, TValue> pair in this)
            array[arrayIndex++] = pair;
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        foreach (SerializableKeyValuePair pair in list)
            yield return new KeyValuePair<TKey, TValue>(pair.Key, pair.Value);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Searches the list, since keyPositions knows a key's last pair and not its first. Keys A, B,
    /// A give 0 to 0, 1 to 1 and 2 to 0, so a position that differs from its value marks a repeat.
    /// The time grows with the square of the count.
    /// </summary>
    public override Dictionary<int, int> GetKeysFirstIndexes() =>
        Enumerable
            .Range(0, Count)
            .ToDictionary(
                i => i,
                i => list.FindIndex(pair => EqualityComparer<TKey>.Default.Equals(pair.Key, list[i].Key))
            );

    public void OnBeforeSerialize() { }

    public void OnAfterDeserialize() => RebuildIndex();

    private void Append(TKey key, TValue value)
    {
        // Runs before the list grows, while Count is still the position that the new pair will
        // get. A null key throws here, which leaves the list unchanged.
        KeyPositions[key] = Count;
        list.Add(new SerializableKeyValuePair(key, value));
    }

    private void RebuildIndex()
    {
        keyPositions = new Dictionary<TKey, int>(Count);
        for (int i = 0; i < Count; i++)
        {
            // A null key cannot enter a Dictionary, so its pair stays in the list only. Assigning
            // through the indexer lets a later repeat replace the earlier position, where Add
            // would throw.
            if (list[i].Key is { } key)
                KeyPositions[key] = i;
        }
    }

    /// <summary>One stored entry.</summary>
    public sealed class SerializableKeyValuePair(TKey key, TValue value)
    {
        [EditorValue]
        public TKey Key = key;

        [EditorValue]
        public TValue Value = value;

        public SerializableKeyValuePair()
            : this(default!, default!) { }

        /// <summary>
        /// Takes effect in the list because the pair is a class: list[position] gives the entry
        /// itself, where a struct would give a copy.
        /// </summary>
        public void SetValue(TValue value) => Value = value;
    }
}
