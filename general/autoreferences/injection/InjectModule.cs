using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>Fills the members of one kind of collection type. Each operation answers false for a type of another kind.</summary>
public abstract class InjectModule
{
    /// <summary>The static generic method that makes a new collection of those values that are of its type argument.</summary>
    protected abstract MethodInfo CopyMethod { get; }

    /// <summary>Finds the type of the collection's elements.</summary>
    public abstract bool TryConvertToSimple(Type complexType, [NotNullWhen(true)] out Type? simpleType);

    public virtual bool TrySetValueIntoField(object target, FieldInfo field, List<object> values) =>
        TrySet(field.FieldType, values, collection => field.SetValue(target, collection));

    public virtual bool TrySetValueIntoProperty(object target, PropertyInfo property, List<object> values) =>
        TrySet(property.PropertyType, values, collection => property.SetValue(target, collection));

    private bool TrySet(Type memberType, List<object> values, Action<object> set)
    {
        if (!TryConvertToSimple(memberType, out Type? elementType))
            return false;
        set(CopyMethod.MakeGenericMethod(elementType).Invoke(null, [values])!);
        return true;
    }
}
