namespace Module.General.AutoReferences;

/// <summary>An interface and the class that stands for it by default.</summary>
public sealed class SerializedDefaultContainer
{
    [EditorValue]
    internal SerializedType defaultInterface = new();

    [EditorValue]
    internal SerializedType defaultType = new();

    public SerializedType GetInterface() => defaultInterface;

    public new SerializedType GetType() => defaultType;
}
