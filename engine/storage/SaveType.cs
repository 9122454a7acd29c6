using System.Text.Json;

namespace Hoverfair.Engine.Storage;

/// <summary>Writes and reads one class for the save file.</summary>
public abstract class SaveType<T>
    where T : class
{
    /// <summary>The handler in use: of those declared in the class's own assembly, the one of the highest priority.</summary>
    public static SaveType<T> Registered =>
        field ??=
            typeof(T)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(SaveType<T>)))
                .Select(type => (SaveType<T>)Activator.CreateInstance(type)!)
                .MaxBy(handler => handler.Priority)
            ?? throw new NotSupportedException($"{typeof(T).Name} has no save type.");

    public virtual int Priority => 1;

    public abstract void Write(Utf8JsonWriter writer, T value);

    /// <summary>Makes a new value; throws as <see cref="JsonElement"/> does if the stored one has another shape.</summary>
    public abstract T Read(JsonElement stored);
}
