/*
 * Pairs a Type, which is not an editor value, with a text name that is. Setting Type writes the
 * name from the type; OnAfterDeserialize goes the other way and finds the type from the name. Both
 * paths feed one cache that all instances share, so a name seen before needs no new lookup.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Module.General.AutoReferences;

/// <summary>A reference to a type that can be an editor value.</summary>
public sealed class SerializedType : IStoredForm
{
    public const string EMPTY_CLASS = "(None)";
    public const string DESERIALIZE_EXCEPTION_MESSAGE = "Serialized class cannot be deserialized";
    public const string SEPARATOR = ", ";

    /// <summary>Scenes are built on loading threads too.</summary>
    private static readonly ConcurrentDictionary<string, Type> typeMap = new();

    [EditorValue]
    private string serializedName = "";

    private Type? type;

    public SerializedType() { }

    public SerializedType(Type type) => Type = type;

    /// <summary>An empty name gives a reference without a type.</summary>
    public SerializedType(string serializedName)
    {
        if (!string.IsNullOrEmpty(serializedName))
            Type = Type.GetType(serializedName)!;
    }

    [DisallowNull]
    public Type? Type
    {
        get => type;
        set
        {
            // The name is read from the value first, so null fails here before the name, the type
            // or the cache has changed.
            serializedName = GetSerializedName(value);
            typeMap[serializedName] = type = value;
        }
    }

    public static implicit operator SerializedType(Type type) => new(type);

    public static implicit operator Type?(SerializedType reference) => reference.Type;

    /// <summary>
    /// Gives the stored name with its assembly, unlike ToString, which gives the full name alone or
    /// the text for no type.
    /// </summary>
    public static implicit operator string(SerializedType reference) => reference.serializedName;

    /// <summary>The type's full name and the name of its assembly.</summary>
    public static string GetSerializedName(Type type) => type.FullName + SEPARATOR + type.Assembly.GetName().Name;

    public override string ToString() => string.IsNullOrEmpty(type?.FullName) ? EMPTY_CLASS : type.FullName;

    public void OnBeforeSerialize() { }

    /// <summary>
    /// Threads that meet a new name together may both run Resolve, but they share the one result
    /// that is kept. If Resolve throws, nothing is cached.
    /// </summary>
    public void OnAfterDeserialize() =>
        type = string.IsNullOrEmpty(serializedName) ? null : typeMap.GetOrAdd(serializedName, Resolve);

    private static Type Resolve(string name) =>
        Type.GetType(name) ?? throw new ArgumentException(DESERIALIZE_EXCEPTION_MESSAGE, name);
}
