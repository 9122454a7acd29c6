using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>Turns the names of instance members into the members and back. A name that is found nowhere gives null.</summary>
public static class SerializedTypeConverter
{
    public static FieldInfo?[] GetFieldInfos(Type type, string[] names) =>
        Array.ConvertAll(
            names,
            name => Nearest(type, owner => owner.GetField(name, AutoReferencesUtility.FOUND_BINDING_FLAGS))
        );

    public static PropertyInfo?[] GetPropertyInfos(Type type, string[] names) =>
        Array.ConvertAll(
            names,
            name =>
                Nearest(
                    type,
                    owner =>
                        owner.GetProperty(name, AutoReferencesUtility.FOUND_BINDING_FLAGS | BindingFlags.DeclaredOnly)
                )
        );

    public static string[] GetPaths(IEnumerable<MemberInfo> members) => [.. members.Select(member => member.Name)];

    /// <summary>A private member can only be found on the class that declares it, so each base class is asked in turn.</summary>
    private static T? Nearest<T>(Type? type, Func<Type, T?> find)
        where T : MemberInfo => type is null ? null : find(type) ?? Nearest(type.BaseType, find);
}
