using System.Diagnostics.CodeAnalysis;

namespace Module.General;

/// <summary>The templates of the managers that ask for one, by the full name of the manager's class.</summary>
public sealed class SelfInstancingPrefabs : ScriptableSingleton<SelfInstancingPrefabs>
{
    [EditorValue]
    internal SerializableDictionary<string, SceneObject> prefabsSet = [];

    public bool ContainsKey(string key) => prefabsSet.ContainsKey(key);

    public void Add(string typeName, SceneObject template) => prefabsSet.Add(typeName, template);

    public void Set(string typeName, SceneObject template) => prefabsSet[typeName] = template;

    public void Remove(string typeName) => prefabsSet.Remove(typeName);

    public bool TryGetValue(string typeName, [MaybeNullWhen(false)] out SceneObject template) =>
        prefabsSet.TryGetValue(typeName, out template);
}
