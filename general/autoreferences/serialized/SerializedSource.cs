namespace Module.General.AutoReferences;

/// <summary>A source as a context stores it.</summary>
public sealed class SerializedSource
{
    [EditorValue]
    public object sourceObject = null!;

    [EditorValue]
    public SerializedType[] SourceTypes = [];

    public SourceData GetSourceData() => new(sourceObject, [.. SourceTypes.Select(type => type.Type).OfType<Type>()]);
}
