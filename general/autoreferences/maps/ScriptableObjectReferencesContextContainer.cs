/*
 * Keeps the asset contexts in a stored list, next to constants for names and lookup flags.
 */
using System.Reflection;

namespace Module.General.AutoReferences;

/// <summary>The tooling's list of all contexts that are assets.</summary>
public sealed class ScriptableObjectReferencesContextContainer
    : ScriptableSingleton<ScriptableObjectReferencesContextContainer>
{
    public const BindingFlags BINDING_FLAGS = BindingFlags.Instance | BindingFlags.NonPublic;
    public const string DEFAULT_NAME = "DefaultScriptableObjectContext";
    public const string MAP_FIELD = "map";
    /// <summary>
    /// Taken from the other container's constant, so that the name is written in one place only.
    /// </summary>
    public const string DEFAULT_REFERENCES_MAP_NAME = ReferencesMapContainer.DEFAULT_NAME;

    [EditorValue]
    internal ScriptableList<ScriptableObjectReferencesContext> contexts = [];
}
