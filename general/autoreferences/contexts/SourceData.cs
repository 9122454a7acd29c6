namespace Module.General.AutoReferences;

/// <summary>An object and the types under which it is offered.</summary>
public sealed record SourceData(object SourceObject, Type[] SourceObjectTypes);
