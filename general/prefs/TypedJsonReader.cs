using System.Reflection;
using System.Text.Json;
using static Module.General.StoredTypes;

namespace Module.General;

/// <summary>Reads what <see cref="TypedJsonWriter"/> wrote. The whole text is checked before any object is constructed.</summary>
internal static class TypedJsonReader
{
    private const BindingFlags AnyConstructor = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Makes a value that has been checked.</summary>
    private delegate object? Maker();

    public static object? Read(string json, Type expected) => Plan(JsonElement.Parse(json), expected)();

    private static Maker Plan(JsonElement stored, Type declared)
    {
        Type expected = Nullable.GetUnderlyingType(declared) ?? declared;
        if (stored.ValueKind == JsonValueKind.Null && (!declared.IsValueType || expected != declared))
            return () => null;
        if (IsPlain(expected))
            return PlanPlain(stored, expected);
        if (IsPair(expected))
            return PlanPair(stored, expected);
        if (stored.ValueKind != JsonValueKind.Object)
            throw Unreadable(expected);

        Type type = Resolve(
            stored.TryGetProperty(TypeKey, out JsonElement name) ? name.ToString() : NameOf(expected),
            expected
        );
        return IsPlain(type) ? PlanPlain(Required(stored, ValueKey, type), type)
            : ItemType(type) is { } itemType ? PlanCollection(Required(stored, ItemsKey, type), type, itemType)
            : PlanObject(stored, type);
    }

    private static Maker PlanPlain(JsonElement stored, Type type)
    {
        object? value = stored.Deserialize(type, PlainDialect);
        return () => value;
    }

    private static Maker PlanPair(JsonElement stored, Type type)
    {
        if (Items(stored, type) is not [var key, var value])
            throw Unreadable(type);
        (Maker makeKey, Maker makeValue) = (
            Plan(key, type.GenericTypeArguments[0]),
            Plan(value, type.GenericTypeArguments[1])
        );
        return () => Activator.CreateInstance(type, makeKey(), makeValue());
    }

    private static Maker PlanCollection(JsonElement stored, Type type, Type itemType)
    {
        Maker[] items = Array.ConvertAll(Items(stored, type), item => Plan(item, itemType));
        Func<Array, object> collect = Collector(type, itemType);
        return () =>
        {
            var array = Array.CreateInstance(itemType, items.Length);
            for (int i = 0; i < items.Length; i++)
                array.SetValue(items[i](), i);
            return collect(array);
        };
    }

    /// <summary>The way in which an array of items becomes a collection of a type.</summary>
    private static Func<Array, object> Collector(Type type, Type itemType)
    {
        if (type.IsSZArray)
            return items => items;
        if (type.GetConstructor([typeof(IEnumerable<>).MakeGenericType(itemType)]) is { } fromItems)
            return items => fromItems.Invoke([items]);

        Type collectionType = typeof(ICollection<>).MakeGenericType(itemType);
        Func<object> create = type.IsAssignableTo(collectionType) ? Creator(type) : throw Unreadable(type);
        MethodInfo add = collectionType.GetMethod(nameof(ICollection<>.Add))!;
        return items =>
        {
            object collection = create();
            foreach (object? item in items)
                add.Invoke(collection, [item]);
            return collection;
        };
    }

    private static Maker PlanObject(JsonElement stored, Type type)
    {
        Func<object> create = Creator(type);
        List<(Member Member, Maker Make)> members = [];
        foreach (Member member in MembersOf(type))
        {
            if (stored.TryGetProperty(member.Name, out JsonElement value))
                members.Add((member, Plan(value, member.Type)));
        }
        return () =>
        {
            object made = create();
            members.ForEach(entry => entry.Member.Set(made, entry.Make()));
            return made;
        };
    }

    private static Func<object> Creator(Type type) =>
        type.IsValueType || type.GetConstructor(AnyConstructor, []) is not null
            ? () => Activator.CreateInstance(type, nonPublic: true)!
            : throw Unreadable(type);

    private static JsonElement Required(JsonElement stored, string key, Type type) =>
        stored.TryGetProperty(key, out JsonElement found) ? found : throw Unreadable(type);

    private static JsonElement[] Items(JsonElement stored, Type type) =>
        stored.ValueKind == JsonValueKind.Array ? [.. stored.EnumerateArray()] : throw Unreadable(type);

    private static JsonException Unreadable(Type type) => new($"The stored text cannot be read as {type}.");
}
