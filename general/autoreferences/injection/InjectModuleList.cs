/*
 * Claims List<> and IList<> members and supplies CopyList, which the base class closes over the
 * element type and calls by reflection.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>Fills members that are generic lists, or of the generic list interface.</summary>
public sealed class InjectModuleList : InjectModule
{
    /// <summary>
    /// CopyList is private and static, so GetMethod finds it only with both of these flags.
    /// </summary>
    private const BindingFlags BINDING_FLAGS = BindingFlags.Static | BindingFlags.NonPublic;

    private readonly MethodInfo copyListMethodInfo = typeof(InjectModuleList).GetMethod(
        nameof(CopyList),
        BINDING_FLAGS
    )!;

    protected override MethodInfo CopyMethod => copyListMethodInfo;

    /// <summary>
    /// IsGenericType must come first, as GetGenericTypeDefinition throws for other types. A class
    /// derived from List&lt;Foo&gt; does not match.
    /// </summary>
    public static bool ValidateType(Type type) =>
        type.IsGenericType
        && type.GetGenericTypeDefinition() is var definition
        && (definition == typeof(List<>) || definition == typeof(IList<>));

    public override bool TryConvertToSimple(Type complexType, [NotNullWhen(true)] out Type? simpleType) =>
        (simpleType = ValidateType(complexType) ? complexType.GenericTypeArguments[0] : null) is not null;

    private static List<T> CopyList<T>(List<object> values) => [.. values.OfType<T>()];
}
