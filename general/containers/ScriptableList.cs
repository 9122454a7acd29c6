namespace Module.General;

/// <summary>A growable list that is stored through an array.</summary>
public class ScriptableList<T> : List<T>, IStoredForm
{
    [EditorValue]
    private T[]? items;

    public void OnBeforeSerialize() => items = ToArray();

    public void OnAfterDeserialize()
    {
        Clear();
        AddRange(items ?? []);
    }
}
