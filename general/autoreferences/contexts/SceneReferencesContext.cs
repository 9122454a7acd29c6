/*
 * Enters itself into ContextHandler when created and leaves it when destroyed, and turns its
 * stored sources and targets into data on request.
 */
namespace Module.General.AutoReferences;

/// <summary>A context that lives as long as its scene object.</summary>
public sealed class SceneReferencesContext : Component, IContext
{
    [EditorValue]
    internal SerializedSource[] sources = [];

    [EditorValue]
    internal SerializedTarget[] targets = [];

    /// <summary>
    /// Converted again at each call, so the result reflects the entries as they are now.
    /// </summary>
    public SourceData[] GetSourcesData() => Array.ConvertAll(sources, source => source.GetSourceData());

    public TargetData[] GetTargetsData() => Array.ConvertAll(targets, target => target.GetTargetData());

    protected override void OnCreated() => ContextHandler.Add(this);

    protected override void OnDestroyed() => ContextHandler.Remove(this);
}
