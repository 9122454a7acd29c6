using System.Diagnostics.CodeAnalysis;

namespace Module.General.AutoReferences;

/// <summary>Fills members that are generic lists, or of the generic list interface.</summary>
public sealed class InjectModuleList : InjectModule
{
    public static bool ValidateType(Type type) =>
        type.IsGenericType
        && type.GetGenericTypeDefinition() is var definition
        && (definition == typeof(List<>) || definition == typeof(IList<>));

    public override bool TryConvertToSimple(Type complexType, [NotNullWhen(true)] out Type? simpleType) =>
        (simpleType = ValidateType(complexType) ? complexType.GenericTypeArguments[0] : null) is not null;

    protected override object Collect(Type elementType, List<object> values) => CopyList(elementType, values);

    private static object CopyList(Type elementType, List<object> values) =>
        Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType), (object)CopyArray(elementType, values))!;
}
