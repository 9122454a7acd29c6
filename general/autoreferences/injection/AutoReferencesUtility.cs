/*
 * Works out which type of source a member wants and writes matching values into it by reflection.
 * The collection modules are asked first; a member that none of them claims counts as a single
 * reference if its type is a class or an interface. For any other type, such as int, the Try
 * methods answer false and write nothing.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>Writes sources into a member: all of them into an array or a list, the first into a single reference.</summary>
public static class AutoReferencesUtility
{
    public const BindingFlags FOUND_BINDING_FLAGS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly InjectModule[] modules = [new InjectModuleArray(), new InjectModuleList()];
    private static readonly int modulesCount = modules.Length;

    /// <summary>The type of the sources that a member wants; a value type has none.</summary>
    public static bool TryGetSimpleType(Type complexType, [NotNullWhen(true)] out Type? simpleType)
    {
        // The modules go before the plain check because arrays and lists are classes too:
        // List<Foo> has to give Foo, not List<Foo>.
        for (int i = 0; i < modulesCount; i++)
        {
            if (modules[i].TryConvertToSimple(complexType, out simpleType))
                return true;
        }
        simpleType = IsReference(complexType) ? complexType : null;
        return simpleType is not null;
    }

    /// <summary>
    /// Any stops at the first module that answers true, so the fallback runs only for a type that
    /// no module claims.
    /// </summary>
    public static bool TrySetValueIntoField(object target, FieldInfo field, List<object> values) =>
        modules.Any(module => module.TrySetValueIntoField(target, field, values))
        || TrySetFirst(field.FieldType, values, first => field.SetValue(target, first));

    public static bool TrySetValueIntoProperty(object target, PropertyInfo property, List<object> values) =>
        modules.Any(module => module.TrySetValueIntoProperty(target, property, values))
        || TrySetFirst(property.PropertyType, values, first => property.SetValue(target, first));

    private static bool IsReference(Type type) => type.IsClass || type.IsInterface;

    private static bool TrySetFirst(Type memberType, List<object> values, Action<object?> set)
    {
        // An empty list still counts as success: FirstOrDefault gives null, the member is set to
        // null and the answer is true.
        if (!IsReference(memberType))
            return false;
        set(values.FirstOrDefault());
        return true;
    }
}
