namespace Module.General.AutoReferences;

/// <summary>A target as a context stores it: an object and the names of the members to fill.</summary>
public sealed class SerializedTarget
{
    [EditorValue]
    public object targetObject = null!;

    [EditorValue]
    public string[] fieldPaths = [];

    [EditorValue]
    public string[] propertyPaths = [];

    public TargetData GetTargetData() =>
        new(targetObject, new TargetInfo(targetObject.GetType(), fieldPaths, propertyPaths).GetMembers());
}
