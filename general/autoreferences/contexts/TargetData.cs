namespace Module.General.AutoReferences;

/// <summary>An object and those of its members that are to be filled.</summary>
public sealed record TargetData(object TargetObject, TargetMembersContainer TargetMembers);
