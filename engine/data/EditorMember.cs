using System.Collections.Concurrent;
using System.Reflection;

namespace Hoverfair.Engine;

/// <summary>A field or property that is marked as an editor value.</summary>
public sealed class EditorMember
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, EditorMember[]> Known = new();

    private readonly MemberInfo _member;

    private EditorMember(MemberInfo member) => _member = member;

    /// <summary>The name in data files: the member's own without a leading underscore. Case does not matter.</summary>
    public string Name => _member.Name.TrimStart('_');

    public Type Type => _member is FieldInfo info ? info.FieldType : ((PropertyInfo)_member).PropertyType;

    /// <summary>Whether the member is declared as a reference that is never null, so that leaving it unset is a fault.</summary>
    public bool IsRequired
    {
        get
        {
            var context = new NullabilityInfoContext();
            NullabilityInfo nullability = _member is FieldInfo info
                ? context.Create(info)
                : context.Create((PropertyInfo)_member);
            return !Type.IsValueType && nullability.ReadState == NullabilityState.NotNull;
        }
    }

    /// <summary>The editor values of a type, those of its base classes first.</summary>
    public static IReadOnlyList<EditorMember> Of(Type type) => Known.GetOrAdd(type, Discover);

    public object? Read(object owner) =>
        _member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)_member).GetValue(owner);

    public void Write(object owner, object? value)
    {
        if (_member is FieldInfo field)
            field.SetValue(owner, value);
        else
            ((PropertyInfo)_member).SetValue(owner, value);
    }

    private static EditorMember[] Discover(Type type) =>
        [
            .. type.BaseType is { } parent ? Of(parent) : [],
            .. type.GetFields(Declared)
                .Concat<MemberInfo>(type.GetProperties(Declared))
                .Where(member => member.IsDefined(typeof(EditorValueAttribute)))
                .Select(member => new EditorMember(member)),
        ];
}
