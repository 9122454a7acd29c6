using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>A class and those of its members that are to be filled.</summary>
public sealed record TargetInfo(Type TargetType, FieldInfo?[] FieldInfos, PropertyInfo?[] PropertyInfos)
{
    /// <summary>Looks the members up by name.</summary>
    internal TargetInfo(Type type, string[] fieldNames, string[] propertyNames)
        : this(
            type,
            SerializedTypeConverter.GetFieldInfos(type, fieldNames),
            SerializedTypeConverter.GetPropertyInfos(type, propertyNames)
        ) { }

    public TargetMembersContainer GetMembers() => new([.. FieldInfos], [.. PropertyInfos]);
}
