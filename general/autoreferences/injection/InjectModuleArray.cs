using System.Diagnostics.CodeAnalysis;

namespace Module.General.AutoReferences;

/// <summary>Fills members that are arrays.</summary>
public sealed class InjectModuleArray : InjectModule
{
    public static bool ValidateType(Type type) => type.IsArray;

    public override bool TryConvertToSimple(Type complexType, [NotNullWhen(true)] out Type? simpleType) =>
        (simpleType = ValidateType(complexType) ? complexType.GetElementType() : null) is not null;

    protected override object Collect(Type elementType, List<object> values) => CopyArray(elementType, values);
}
