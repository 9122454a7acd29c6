namespace Module.General;

// Scans of the application's own assemblies, in the order in which it lists them.
public static partial class Extensions
{
    /// <summary>The classes below a base that can be made as they are: neither abstract nor generic.</summary>
    public static Type[] GetImplementations(this Type baseType) =>
        baseType.GetAllMatchingTypes(type => type.IsBelow(baseType) && !type.IsAbstract && !type.IsGenericType);

    public static Type[] GetAllImplementations(this Type baseType) =>
        baseType.GetAllMatchingTypes(type => type.IsBelow(baseType));

    /// <summary>The types that are not abstract and fit a variable of the base type, the base itself included.</summary>
    public static Type[] GetAssignableTypes(this Type baseType) =>
        baseType.GetAllMatchingTypes(type => type.IsAssignableTo(baseType) && !type.IsAbstract);

    /// <summary>The predicate alone decides.</summary>
    public static Type[] GetAllMatchingTypes(this Type baseType, Func<Type, bool> predicate) =>
        [.. Runtime.Current.App.Assemblies.SelectMany(assembly => assembly.GetTypes()).Where(predicate)];

    private static bool IsBelow(this Type type, Type baseType) => type != baseType && type.IsAssignableTo(baseType);
}
