namespace Module.General;

/// <summary>What all dictionaries that can be editor values have in common, whatever their keys and values.</summary>
public abstract class SerializableDictionary
{
    /// <summary>Whether an editor shows key and value side by side.</summary>
    [EditorValue]
    public bool IsSingleLineView = true;

    /// <summary>For each position, the position of the first pair with the same key.</summary>
    public abstract Dictionary<int, int> GetKeysFirstIndexes();
}
