/*
 * Walks from each component of a scene through its editor values and reports those that are unset,
 * empty or out of place. FaultsIn reads the members of one owner, and FaultsOf decides by the kind
 * of value whether to stop, report or go deeper, which leads back to FaultsIn. The set of owners
 * already seen ends cycles. It lasts as long as the instance, so the faults should be enumerated
 * once.
 */
using System.Collections;

namespace Hoverfair.Content.Tests.Check;

/// <summary>Follows every editor value of a built scene, into lists, assets and templates, and finds those that lead nowhere.</summary>
internal sealed class References(Scene scene)
{
    private static readonly Dictionary<EditorMember, bool> Required = [];

    /// <summary>
    /// Compares by reference, so that two distinct owners that count as equal are both walked.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    public IEnumerable<string> Faults() =>
        scene.FindAll<Component>().SelectMany(component => FaultsIn(component, $"{component}"));

    private static bool IsRequired(EditorMember member) =>
        Required.TryGetValue(member, out bool known) ? known : Required[member] = member.IsRequired;

    private IEnumerable<string> FaultsIn(object owner, string place)
    {
        if (!_seen.Add(owner))
            return [];
        return EditorMember
            .Of(owner.GetType())
            .SelectMany(member =>
                member.Read(owner) is { } value ? FaultsOf(value, $"{place}, {member.Name}")
                : IsRequired(member) ? [$"{place}: {member.Name} is not set"]
                : []
            );
    }

    /// <summary>
    /// The order of the arms matters: the narrower patterns for a component without an object and
    /// for a template must come before the general ones. A null list entry is a fault in itself,
    /// while a null member is one only if it is required.
    /// </summary>
    private IEnumerable<string> FaultsOf(object? value, string place) =>
        value switch
        {
            null => [$"{place} is an empty entry"],
            string or ValueType => [],
            Component { Object: null } => [$"{place} is a component on no object"],
            Component component => FaultsOf(component.Object, place),
            SceneObject { Scene: null } template => template
                .FindAll<Component>()
                .SelectMany(part => FaultsIn(part, $"{part}")),
            SceneObject other => other.Scene == scene ? [] : [$"{place} lies in another scene"],
            IList list => list.Cast<object?>().SelectMany((entry, i) => FaultsOf(entry, $"{place}[{i}]")),
            _ => FaultsIn(value, place),
        };
}
