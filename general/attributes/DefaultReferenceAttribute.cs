namespace Module.General;

/// <summary>Tells the tooling for automatic references that a class is the default source for its interfaces.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DefaultReferenceAttribute : Attribute;
