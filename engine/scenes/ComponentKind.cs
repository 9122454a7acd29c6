using System.Collections.Concurrent;
using System.Reflection;

namespace Hoverfair.Engine;

/// <summary>What the engine needs to know about a component class, worked out once.</summary>
internal sealed class ComponentKind
{
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    private ComponentKind(Type type)
    {
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        foreach (MethodInfo method in type.GetMethods(Methods))
        {
            if (method.Name == "Construct")
                Construct = method;
            else if (OverridesCallback(method) && Enum.TryParse(method.Name.AsSpan("On".Length), out Callback callback))
                Handles |= callback;
        }
    }

    public int Order { get; }

    /// <summary>The callbacks that the class overrides; it is listed for no others.</summary>
    public Callback Handles { get; }

    /// <summary>The method that receives the class's dependencies, if it has one.</summary>
    public MethodInfo? Construct { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new ComponentKind(type));

    private static bool OverridesCallback(MethodInfo method) =>
        method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component);
}
