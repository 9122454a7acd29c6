namespace Module.General;

/// <summary>Tells the tooling for automatic references that a member is to be filled.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FindReferenceAttribute : Attribute;
