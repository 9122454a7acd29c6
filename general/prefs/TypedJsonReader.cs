using System.Reflection;
using System.Text.Json;
using static Module.General.StoredTypes;

namespace Module.General;

/// <summary>Reads what <see cref="TypedJsonWriter"/> wrote. The whole text is checked before any object is constructed.</summary>
/// <remarks>A member or item that cannot be read, such as one of a type that is gone, is left out with a warning, so that the rest still reads.</remarks>
internal static class TypedJsonReader
{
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
        Maker[] items =
        [
            .. Items(stored, type)
                .Select(item => PlanOrMiss(item, itemType, $"An item of a stored {type}"))
                .OfType<Maker>(),
        ];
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
        if (!CanCollect(type, itemType))
            throw Unreadable(type);
        if (type.IsSZArray)
            return items => items;
        if (FromItems(type, itemType) is { } fromItems)
            return items => fromItems.Invoke([items]);

        MethodInfo add = typeof(ICollection<>).MakeGenericType(itemType).GetMethod(nameof(ICollection<>.Add))!;
        return items =>
        {
            object collection = Activator.CreateInstance(type, nonPublic: true)!;
            foreach (object? item in items)
                add.Invoke(collection, [item]);
            return collection;
        };
    }

    private static Maker PlanObject(JsonElement stored, Type type)
    {
        ConstructorInfo? constructor = type.IsValueType ? null : MakerOf(type) ?? throw Unreadable(type);
        Dictionary<string, (Member Member, Maker Make)> members = [];
        foreach (Member member in MembersOf(type))
        {
            if (
                stored.TryGetProperty(member.Name, out JsonElement value)
                && PlanOrMiss(value, member.Type, $"The {member.Name} of a stored {type}") is { } make
            )
                members[member.Name] = (member, make);
        }

        // A positional record takes its members through its constructor, and those that were not stored by default.
        (ParameterInfo Parameter, Maker? Make)[] arguments =
        [
            .. (constructor?.GetParameters() ?? []).Select(parameter =>
                (parameter, members.Remove(parameter.Name!, out var entry) ? entry.Make : null)
            ),
        ];
        return () =>
        {
            object made = constructor is null
                ? Activator.CreateInstance(type)!
                : constructor.Invoke([.. arguments.Select(Argument)]);
            foreach ((Member member, Maker make) in members.Values)
                member.Set(made, make());
            return made;
        };
    }

    private static object? Argument((ParameterInfo Parameter, Maker? Make) argument) =>
        argument.Make is { } make ? make()
        : argument.Parameter.HasDefaultValue ? argument.Parameter.DefaultValue
        : null;

    /// <summary>Plans a member or an item, or leaves it out with a warning if it cannot be read.</summary>
    private static Maker? PlanOrMiss(JsonElement stored, Type declared, string what)
    {
        try
        {
            return Plan(stored, declared);
        }
        catch (JsonException exception)
        {
            Log.Warning($"{what} cannot be read, and is left out: {exception.Message}");
            return null;
        }
    }

    private static JsonElement Required(JsonElement stored, string key, Type type) =>
        stored.TryGetProperty(key, out JsonElement found) ? found : throw Unreadable(type);

    private static JsonElement[] Items(JsonElement stored, Type type) =>
        stored.ValueKind == JsonValueKind.Array ? [.. stored.EnumerateArray()] : throw Unreadable(type);

    private static JsonException Unreadable(Type type) => new($"The stored text cannot be read as {type}.");
}
