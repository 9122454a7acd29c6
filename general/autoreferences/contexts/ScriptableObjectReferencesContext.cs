namespace Module.General.AutoReferences;

/// <summary>A context that lives as long as it is loaded among the resources.</summary>
public sealed class ScriptableObjectReferencesContext : Asset, IContext
{
    [EditorValue]
    internal SerializedSource[] sources = [];

    [EditorValue]
    internal SerializedTarget[] targets = [];

    public SourceData[] GetSourcesData() => Array.ConvertAll(sources, source => source.GetSourceData());

    public TargetData[] GetTargetsData() => Array.ConvertAll(targets, target => target.GetTargetData());

    protected override void OnEnabled() => ContextHandler.Add(this);

    protected override void OnDisabled() => ContextHandler.Remove(this);
}
