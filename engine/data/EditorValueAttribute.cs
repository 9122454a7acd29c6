namespace Hoverfair.Engine;

/// <summary>Marks a member that scene builders and data files set, and that a copy of a template takes over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EditorValueAttribute : Attribute;
