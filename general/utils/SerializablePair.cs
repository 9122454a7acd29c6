namespace Module.General.Utils;

/// <summary>A key and a value that can be an editor value.</summary>
public sealed class SerializablePair<TKey, TValue>(TKey key, TValue value)
{
    [EditorValue]
    public TKey key = key;

    [EditorValue]
    public TValue value = value;

    public SerializablePair()
        : this(default!, default!) { }

    public void Deconstruct(out TKey key, out TValue value) => (key, value) = (this.key, this.value);
}
