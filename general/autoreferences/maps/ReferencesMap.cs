namespace Module.General.AutoReferences;

/// <summary>What tooling records about which classes are sources and which are targets. Filling does not consult it.</summary>
public sealed class ReferencesMap : Asset
{
    [EditorValue]
    internal SerializedType[] usingTypes = [];

    [EditorValue]
    internal SerializedType[] sourcesTypes = [];

    [EditorValue]
    internal SerializedTargetInfo[] targetsInfos = [];

    [EditorValue]
    internal SerializedDefaultContainer[] defaultContainers = [];

    private Type[]? cashedUsingTypes;
    private HashSet<Type>? cashedSourcesTypesHash;
    private HashSet<Type>? cashedTargetsTypesHash;
    private Dictionary<Type, TargetMembersContainer>? cashedTargetsDictionary;

    public Type[] CashedUsingTypes => cashedUsingTypes ??= [.. Types(usingTypes)];
    public HashSet<Type> CashedSourcesTypesHash => cashedSourcesTypesHash ??= [.. Types(sourcesTypes)];
    public HashSet<Type> CashedTargetsTypesHash => cashedTargetsTypesHash ??= [.. CashedTargetsDictionary.Keys];

    /// <summary>The members to fill of each target class, followed by those that it inherits from other target classes.</summary>
    public Dictionary<Type, TargetMembersContainer> CashedTargetsDictionary =>
        cashedTargetsDictionary ??= GatherTargets();

    public Dictionary<SerializedType, SerializedType> DefaultContainers =>
        defaultContainers.ToDictionary(container => container.GetInterface(), container => container.GetType());

    public bool IsSource(Type type) => CashedSourcesTypesHash.Contains(type);

    public bool IsTarget(Type type) => CashedTargetsTypesHash.Contains(type);

    public bool TryGetFieldInfos(Type type, out TargetMembersContainer? members) =>
        CashedTargetsDictionary.TryGetValue(type, out members);

    private static IEnumerable<Type> Types(SerializedType[] references) =>
        references.Select(reference => reference.Type).OfType<Type>();

    private Dictionary<Type, TargetMembersContainer> GatherTargets()
    {
        // Inherited members are taken from a map of their own, or those of a distant ancestor would arrive twice.
        Dictionary<Type, TargetMembersContainer> declared = DeclaredMembers();
        Dictionary<Type, TargetMembersContainer> targets = DeclaredMembers();
        foreach ((Type type, TargetMembersContainer members) in targets)
            members.AddBaseTypeMembers(type.BaseType, declared);
        return targets;
    }

    private Dictionary<Type, TargetMembersContainer> DeclaredMembers() =>
        targetsInfos
            .Select(stored => stored.GetTargetInfo())
            .ToDictionary(info => info.TargetType, info => info.GetMembers());
}
