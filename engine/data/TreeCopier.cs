/*
 * Copies a template in two passes that share one map from each source object to its copy.
 * CopyStructure first creates all the scene objects and components, then CopyMembers fills in the
 * components' editor values. By then the whole tree is in the map, so a component can refer to one
 * that comes later in it.
 */
using System.Collections;

namespace Hoverfair.Engine;

/// <summary>Copies a tree of objects by its editor values, pointing references within the tree into the copy.</summary>
internal sealed class TreeCopier
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Kept apart from _copies, because that map can grow while Copy loops over the components.
    /// </summary>
    private readonly List<Component> _components = [];

    public static SceneObject Copy(SceneObject template)
    {
        var copier = new TreeCopier();
        SceneObject copy = copier.CopyStructure(template);
        foreach (Component component in copier._components)
            copier.CopyMembers(component, copier._copies[component]);
        return copy;
    }

    /// <summary>
    /// Runs the parameterless constructor, private or not, so whatever is not an editor value
    /// starts as the constructor leaves it.
    /// </summary>
    private static object NewLike(object source) => Activator.CreateInstance(source.GetType(), nonPublic: true)!;

    private SceneObject CopyStructure(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Active = source.Active,
            Layer = source.Layer,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        _copies[source] = copy;
        foreach (Component component in source.Components)
        {
            _copies[component] = copy.Add((Component)NewLike(component));
            _components.Add(component);
        }
        // Destroyed children never enter the map, so a reference to one still points to the
        // original.
        foreach (SceneObject child in source.Children.Where(child => !child.IsDestroyed))
            copy.AddChild(CopyStructure(child));
        return copy;
    }

    private object CopyMembers(object source, object copy)
    {
        (source as IStoredForm)?.OnBeforeSerialize();
        foreach (EditorMember member in EditorMember.Of(source.GetType()))
            member.Write(copy, CopyValue(member.Read(source)));
        (copy as IStoredForm)?.OnAfterDeserialize();
        return copy;
    }

    /// <summary>
    /// The order of cases matters. The map is asked before scene objects and components are passed
    /// through, so only references out of the tree stay shared. An object with editor values is put
    /// in the map before its members are copied, which ends cycles and keeps two references to it
    /// pointing to one copy.
    /// </summary>
    private object? CopyValue(object? value) =>
        value switch
        {
            null or string or Asset => value,
            _ when _copies.TryGetValue(value, out object? copy) => copy,
            SceneObject or Component => value,
            Delegate handlers => Delegate.Combine(Array.ConvertAll(handlers.GetInvocationList(), Rebind)),
            _ when EditorMember.Of(value.GetType()).Count > 0 => CopyMembers(value, _copies[value] = NewLike(value)),
            Array array => CopyArray(array),
            IList list
                when list.GetType().IsGenericType && list.GetType().GetGenericTypeDefinition() == typeof(List<>) =>
                CopyList(list),
            _ => value,
        };

    /// <summary>A handler that is a method of a copied component calls the copy's; a lambda keeps what it captured.</summary>
    private Delegate Rebind(Delegate handler) =>
        handler.Target is { } target && _copies.TryGetValue(target, out object? copy)
            ? handler.Method.CreateDelegate(handler.GetType(), copy)
            : handler;

    /// <summary>
    /// Takes one-dimensional arrays, as it uses a single index. A Material[] becomes a new array
    /// holding the same assets.
    /// </summary>
    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        for (int i = 0; i < source.Length; i++)
            copy.SetValue(CopyValue(source.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)NewLike(source);
        foreach (object? item in source)
            copy.Add(CopyValue(item));
        return copy;
    }
}
