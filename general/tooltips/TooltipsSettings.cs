using System.Diagnostics.CodeAnalysis;
using Module.General.Utils;

namespace Module.General.Tooltips;

/// <summary>The templates of tooltips, by id.</summary>
public sealed class TooltipsSettings : ScriptableSingleton<TooltipsSettings>
{
    public const string DEFAULT_TEMPLATE_ID = "default";

    [EditorValue]
    internal List<SerializablePair<string, SceneObject?>> templates = [new(DEFAULT_TEMPLATE_ID, null)];

    private readonly Dictionary<string, Tooltip> cache = [];

    /// <summary>The template of an id, else the default one, else null.</summary>
    public Tooltip? GetTemplate(string? id) =>
        TryGetTemplate(id, out Tooltip? template) || TryGetTemplate(DEFAULT_TEMPLATE_ID, out template)
            ? template
            : null;

    public bool TryGetTemplate(string? id, [NotNullWhen(true)] out Tooltip? template)
    {
        template = null;
        if (id is null)
            return false;
        template = cache.GetValueOrDefault(id) ?? templates.Find(pair => pair.key == id)?.value?.Find<Tooltip>();
        if (template is not null)
            cache[id] = template;
        return template is not null;
    }
}
