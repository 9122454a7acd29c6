using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>A reference to a field that can be an editor value.</summary>
public struct SerializedInjectField(FieldInfo field)
{
    [EditorValue]
    public SerializedType type = field.DeclaringType!;

    [EditorValue]
    public string path = field.Name;

    public readonly FieldInfo? GetFieldInfo() => type.Type?.GetField(path, AutoReferencesUtility.FOUND_BINDING_FLAGS);
}
