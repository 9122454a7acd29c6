using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>The members to fill. A name that matched no member has left a null, and filling that fails.</summary>
public sealed record TargetMembersContainer(List<FieldInfo?> FieldInfos, List<PropertyInfo?> PropertyInfos)
{
    /// <summary>Appends the members that a map lists for a class and for each class above it, nearest first.</summary>
    public void AddBaseTypeMembers(Type? baseType, IReadOnlyDictionary<Type, TargetMembersContainer> membersByType)
    {
        for (; baseType is not null; baseType = baseType.BaseType)
        {
            if (!membersByType.TryGetValue(baseType, out TargetMembersContainer? inherited))
                continue;
            FieldInfos.AddRange(inherited.FieldInfos);
            PropertyInfos.AddRange(inherited.PropertyInfos);
        }
    }
}
