using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>Fills the members of one kind of collection type. Each operation answers false for a type of another kind.</summary>
public abstract class InjectModule
{
    /// <summary>Finds the type of the collection's elements.</summary>
    public abstract bool TryConvertToSimple(Type complexType, [NotNullWhen(true)] out Type? simpleType);

    public virtual bool TrySetValueIntoField(object target, FieldInfo field, List<object> values) =>
        TrySet(field.FieldType, values, collection => field.SetValue(target, collection));

    public virtual bool TrySetValueIntoProperty(object target, PropertyInfo property, List<object> values) =>
        TrySet(property.PropertyType, values, collection => property.SetValue(target, collection));

    /// <summary>A new array of the values that are instances of a type.</summary>
    protected static Array CopyArray(Type elementType, List<object> values)
    {
        object[] fitting = [.. values.Where(elementType.IsInstanceOfType)];
        var copy = Array.CreateInstance(elementType, fitting.Length);
        fitting.CopyTo(copy, 0);
        return copy;
    }

    /// <summary>A new collection of the values that are instances of a type.</summary>
    protected abstract object Collect(Type elementType, List<object> values);

    private bool TrySet(Type memberType, List<object> values, Action<object> set)
    {
        if (!TryConvertToSimple(memberType, out Type? elementType))
            return false;
        set(Collect(elementType, values));
        return true;
    }
}
