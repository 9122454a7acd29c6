namespace Module.General.AutoReferences;

/// <summary>A target class as a map stores it: the class and the names of the members to fill.</summary>
public sealed class SerializedTargetInfo
{
    [EditorValue]
    public SerializedType targetObjectType = new();

    [EditorValue]
    public string[] fieldsPaths = [];

    [EditorValue]
    public string[] propertiesPaths = [];

    public TargetInfo GetTargetInfo() => new(targetObjectType.Type!, fieldsPaths, propertiesPaths);
}
