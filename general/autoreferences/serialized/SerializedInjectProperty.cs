using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>A reference to a property that can be an editor value.</summary>
public struct SerializedInjectProperty(PropertyInfo property)
{
    [EditorValue]
    public SerializedType type = property.DeclaringType!;

    [EditorValue]
    public string path = property.Name;

    public readonly PropertyInfo? GetPropertyInfo() =>
        type.Type?.GetProperty(path, AutoReferencesUtility.FOUND_BINDING_FLAGS);
}
