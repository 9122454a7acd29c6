using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Module.General.StoredTypes;

namespace Module.General;

/// <summary>Writes an object as JSON in which every object and collection carries the name of its type.</summary>
internal static class TypedJsonWriter
{
    /// <summary>Deeper than this, an object is taken to contain itself.</summary>
    private const int DeepestNesting = 30;

    public static string Write(object? value, Type declared) =>
        ToNode(value, declared, depth: 0)?.ToJsonString() ?? "null";

    private static JsonNode? ToNode(object? value, Type declared, int depth)
    {
        if (value is null)
            return null;
        if (depth > DeepestNesting)
            throw new JsonException($"The {value.GetType().Name} is nested too deeply to be stored.");

        Type type = value.GetType();
        CheckReadable(type, declared);
        if (IsPair(type))
            return new JsonArray(
                Part("Key", type.GenericTypeArguments[0]),
                Part("Value", type.GenericTypeArguments[1])
            );
        if (IsPlain(type) && type == (Nullable.GetUnderlyingType(declared) ?? declared))
            return JsonSerializer.SerializeToNode(value, PlainDialect);

        var node = new JsonObject { [TypeKey] = NameOf(type) };
        if (IsPlain(type))
            node[ValueKey] = ToNode(value, type, depth);
        else if (ItemType(type) is { } itemType)
            node[ItemsKey] = new JsonArray([
                .. ((IEnumerable)value).Cast<object?>().Select(item => ToNode(item, itemType, depth + 1)),
            ]);
        else
            WriteMembers(node, value, depth + 1);
        return node;

        JsonNode? Part(string name, Type partType) =>
            ToNode(type.GetProperty(name)!.GetValue(value), partType, depth + 1);
    }

    /// <summary>Refuses a value that would not read back, before anything of it is stored.</summary>
    /// <remarks>The name of a type is written wherever it is not the declared one, and the reader looks up only some.</remarks>
    private static void CheckReadable(Type type, Type declared)
    {
        if (!CanStore(type))
            throw new JsonException($"A {type} cannot be stored: it could not be made again from what is written.");
        Type expected = Nullable.GetUnderlyingType(declared) ?? declared;
        if (type != expected && (IsPair(type) || !IsAllowed(type)))
            throw new JsonException($"A {type} cannot be stored as a {declared}: it would not be known by its name.");
    }

    private static void WriteMembers(JsonObject node, object owner, int depth)
    {
        foreach (Member member in MembersOf(owner.GetType()))
            node[member.Name] = ToNode(member.Get(owner), member.Type, depth);
    }
}
