namespace Module.General;

/// <summary>Restricts a choice of type in an editor's inspector to the classes derived from one.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InheritorTypeAttribute(Type type) : Attribute
{
    public readonly Type type = type;
}
