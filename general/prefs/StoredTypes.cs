using System.Reflection;
using System.Text.Json;

namespace Module.General;

/// <summary>Which types stored JSON may name, and what is stored of each.</summary>
/// <remarks>The file is outside input, so a name is only ever looked up among the program's own types, plain values and a few collections.</remarks>
internal static class StoredTypes
{
    public const string TypeKey = "$type";
    public const string ValueKey = "$value";
    public const string ItemsKey = "$values";

    public static readonly JsonSerializerOptions PlainDialect = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly Type[] Plain =
    [
        typeof(bool),
        typeof(char),
        typeof(string),
        typeof(byte),
        typeof(sbyte),
        typeof(short),
        typeof(ushort),
        typeof(int),
        typeof(uint),
        typeof(long),
        typeof(ulong),
        typeof(float),
        typeof(double),
        typeof(decimal),
        typeof(DateTime),
        typeof(DateTimeOffset),
        typeof(TimeSpan),
        typeof(Guid),
        typeof(DateOnly),
        typeof(TimeOnly),
        typeof(Version),
        typeof(Uri),
        typeof(Vector2),
        typeof(Vector3),
        typeof(Quaternion),
    ];

    private static readonly Type[] Standard =
    [
        .. Plain,
        typeof(object),
        typeof(Nullable<>),
        typeof(List<>),
        typeof(HashSet<>),
        typeof(Queue<>),
        typeof(Dictionary<,>),
    ];

    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const string BackingFieldEnd = ">k__BackingField";

    private static List<Assembly> OwnAssemblies => Runtime.Current.App.Assemblies;

    /// <summary>Whether values of a type are written whole, by the standard writer.</summary>
    public static bool IsPlain(Type type) => type.IsEnum || Plain.Contains(type);

    public static string NameOf(Type type) => type.ToString();

    /// <exception cref="JsonException">No type that may be read has this name, or it does not fit.</exception>
    public static Type Resolve(string name, Type expected)
    {
        Type? type = name == NameOf(expected) ? expected : FindAllowed(name);
        return type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsAssignableTo(expected)
            ? type
            : throw new JsonException($"The stored type \"{name}\" may not be read as {expected}.");
    }

    /// <summary>The element type of a collection, or null for any other type.</summary>
    public static Type? ItemType(Type type) =>
        Array
            .Find(
                type.GetInterfaces(),
                face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>)
            )
            ?.GenericTypeArguments[0];

    /// <summary>Whether a value of this type is written whole, so that it can be made again from what is written.</summary>
    /// <remarks>
    /// An object is when it can be constructed from its stored members and they hold all of it. The program's own types
    /// declare their values as such members; of any other, every field must be a stored member or lie behind one.
    /// Of collections only arrays, the standard ones and the program's own are: the others need not take their items
    /// back in the order in which they gave them.
    /// </remarks>
    public static bool CanStore(Type type)
    {
        if (type.HasElementType)
            return type.IsSZArray;
        if (IsPlain(type) || IsPair(type))
            return true;
        if (Standard.Contains(type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type))
            return true;
        if (ItemType(type) is { } itemType)
            return OwnAssemblies.Contains(type.Assembly) && CanCollect(type, itemType);
        return (type.IsValueType || MakerOf(type) is not null)
            && (OwnAssemblies.Contains(type.Assembly) || HoldsAllInMembers(type));
    }

    /// <summary>Whether nothing of an object is kept outside its stored members.</summary>
    private static bool HoldsAllInMembers(Type type)
    {
        HashSet<string> stored = [.. MembersOf(type).Select(member => member.Name)];
        for (Type? level = type; level is not null; level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(AnyInstance | BindingFlags.DeclaredOnly))
            {
                if (!stored.Contains(field.IsPublic ? field.Name : BackedProperty(field.Name)))
                    return false;
            }
        }
        return true;
    }

    /// <summary>The property that the compiler keeps in a field of this name, or the name itself.</summary>
    private static string BackedProperty(string field) =>
        field.StartsWith('<') && field.EndsWith(BackingFieldEnd, StringComparison.Ordinal)
            ? field[1..^BackingFieldEnd.Length]
            : field;

    /// <summary>The constructor of a stored object: one without parameters, or else one whose parameters are all stored members, as a positional record's are.</summary>
    public static ConstructorInfo? MakerOf(Type type)
    {
        if (type.GetConstructor(AnyInstance, []) is { } plain)
            return plain;
        Member[] members = [.. MembersOf(type)];
        return type.GetConstructors()
            .Where(constructor =>
                constructor
                    .GetParameters()
                    .All(parameter =>
                        Array.Exists(
                            members,
                            member => member.Name == parameter.Name && member.Type == parameter.ParameterType
                        )
                    )
            )
            .MaxBy(constructor => constructor.GetParameters().Length);
    }

    /// <summary>The constructor that takes a collection's items, if it has one.</summary>
    public static ConstructorInfo? FromItems(Type type, Type itemType) =>
        type.GetConstructor([typeof(IEnumerable<>).MakeGenericType(itemType)]);

    /// <summary>Whether a collection can be made again from its items.</summary>
    public static bool CanCollect(Type type, Type itemType) =>
        type.IsSZArray
        || FromItems(type, itemType) is not null
        || type.IsAssignableTo(typeof(ICollection<>).MakeGenericType(itemType))
            && (type.IsValueType || type.GetConstructor(AnyInstance, []) is not null);

    public static bool IsPair(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>);

    /// <summary>The public fields and properties that can be both read and set.</summary>
    public static IEnumerable<Member> MembersOf(Type type) =>
        type.GetFields()
            .Where(field => !field.IsStatic)
            .Select(field => new Member(field.Name, field.FieldType, field.GetValue, field.SetValue))
            .Concat(
                type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
                    .Where(property =>
                        property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true }
                        && property.GetIndexParameters() is []
                    )
                    .Select(property => new Member(
                        property.Name,
                        property.PropertyType,
                        property.GetValue,
                        property.SetValue
                    ))
            );

    private static Type? FindAllowed(string name)
    {
        try
        {
            Type? type = Type.GetType(name, assemblyResolver: _ => null, typeResolver: (_, part, _) => FindPart(part));
            return type is not null && IsAllowed(type) ? type : null;
        }
        catch (Exception exception)
            when (exception is ArgumentException or TypeLoadException or IOException or InvalidOperationException)
        {
            return null;
        }
    }

    private static Type? FindPart(string name) =>
        Array.Find(Standard, type => type.FullName == name)
        ?? OwnAssemblies.Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type is not null);

    /// <summary>Whether a stored name may stand for this type.</summary>
    public static bool IsAllowed(Type type) =>
        type.HasElementType ? type.IsSZArray && IsAllowed(type.GetElementType()!)
        : type.IsConstructedGenericType
            ? IsAllowed(type.GetGenericTypeDefinition()) && type.GenericTypeArguments.All(IsAllowed)
        : Standard.Contains(type) || OwnAssemblies.Contains(type.Assembly);

    /// <summary>A stored field or property.</summary>
    public sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);
}
