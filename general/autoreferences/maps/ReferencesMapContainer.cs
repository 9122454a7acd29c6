namespace Module.General.AutoReferences;

/// <summary>The tooling's list of all maps.</summary>
public sealed class ReferencesMapContainer : ScriptableSingleton<ReferencesMapContainer>
{
    public const string DEFAULT_NAME = "DefaultReferencesMap";

    [EditorValue]
    internal ScriptableList<ReferencesMap> maps = [];
}
