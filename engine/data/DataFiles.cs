using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Hoverfair.Engine;

/// <summary>The data files that are embedded in an assembly under one folder. Any thread may read them.</summary>
public sealed class DataFiles(Assembly assembly, string folder)
{
    private readonly ConcurrentDictionary<string, JsonElement> _parsed = new();

    // A build on Windows writes backslashes into resource names.
    private readonly Dictionary<string, string> _resources = assembly
        .GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    public string ReadText(string file)
    {
        if (!_resources.TryGetValue($"{folder}/{file}", out string? resource))
            throw new FileNotFoundException($"There is no data file {file}.");
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }

    /// <summary>Makes a new value from a file, or from one member of the file's top object.</summary>
    public T Load<T>(string file, string? section = null) =>
        (T)Convert(Find(file, section), typeof(T), Place(file, section))!;

    /// <summary>Sets the editor values that a file, or one member of its top object, names; the others stay as they are.</summary>
    public T Fill<T>(T target, string file, string? section = null)
        where T : class
    {
        IReadOnlyList<EditorMember> members = EditorMember.Of(target.GetType());
        foreach (JsonProperty stored in Find(file, section).EnumerateObject())
        {
            string place = $"{Place(file, section)}, \"{stored.Name}\"";
            EditorMember member =
                members.FirstOrDefault(member => member.Name.Equals(stored.Name, StringComparison.OrdinalIgnoreCase))
                ?? throw new InvalidDataException($"{place}: {target.GetType().Name} has no such editor value.");
            member.Write(target, Convert(stored.Value, member.Type, place));
        }
        return target;
    }

    private static string Place(string file, string? section) => section is null ? file : $"{file}, \"{section}\"";

    private static object? Convert(JsonElement stored, Type type, string place) =>
        Naming(place, () => stored.Deserialize(type, DataJson.Options));

    private static T Naming<T>(string place, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{place} at {exception.Path}: {exception.Message}", exception);
        }
    }

    private JsonElement Find(string file, string? section)
    {
        JsonElement top = _parsed.GetOrAdd(file, _ => Naming(file, () => JsonElement.Parse(ReadText(file))));
        if (section is null)
            return top;
        return top.TryGetProperty(section, out JsonElement found)
            ? found
            : throw new InvalidDataException($"{file} has no \"{section}\".");
    }
}
