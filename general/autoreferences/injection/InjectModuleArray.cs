/*
 * Claims array types and supplies CopyArray, which the base class closes over the element type and
 * calls by reflection to build the new value.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>Fills members that are arrays.</summary>
public sealed class InjectModuleArray : InjectModule
{
    private readonly MethodInfo copyArrayMethodInfo = typeof(InjectModuleArray).GetMethod(
        nameof(CopyArray),
        BindingFlags.Static | BindingFlags.NonPublic
    )!;

    protected override MethodInfo CopyMethod => copyArrayMethodInfo;

    public static bool ValidateType(Type type) => type.IsArray;

    public override bool TryConvertToSimple(Type complexType, [NotNullWhen(true)] out Type? simpleType) =>
        (simpleType = ValidateType(complexType) ? complexType.GetElementType() : null) is not null;

    /// <summary>
    /// OfType drops nulls and objects of other types, so the array may be shorter than the list;
    /// the order stays.
    /// </summary>
    private static T[] CopyArray<T>(List<object> values) => [.. values.OfType<T>()];
}
