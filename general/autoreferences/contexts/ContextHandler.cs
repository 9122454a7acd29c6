/*
 * Holds the live contexts in one list and tells subscribers when it grows or shrinks. Add and
 * Remove change the list before they raise their event, so a handler that calls GetCurrentContexts
 * already sees the new state.
 */
namespace Module.General.AutoReferences;

/// <summary>The register of the contexts that are alive, in the order in which they came.</summary>
public static class ContextHandler
{
    private static readonly PerRun<List<IContext>> contextList = new(() => []);
    private static readonly PerRun<Action<IContext>?> addHandlers = new(() => null);
    private static readonly PerRun<Action<IContext>?> removeHandlers = new(() => null);

    public static event Action<IContext>? OnAddContext
    {
        add => addHandlers.Value += value;
        remove => addHandlers.Value -= value;
    }

    public static event Action<IContext>? OnRemoveContext
    {
        add => removeHandlers.Value += value;
        remove => removeHandlers.Value -= value;
    }

    public static void Add(IContext context)
    {
        // Adding a context that is already listed changes nothing and raises no event.
        if (contextList.Value.Contains(context))
            return;
        contextList.Value.Add(context);
        addHandlers.Value?.Invoke(context);
    }

    public static void Remove(IContext context)
    {
        if (contextList.Value.Remove(context))
            removeHandlers.Value?.Invoke(context);
    }

    /// <summary>
    /// A new array, so a caller can loop over it while contexts come and go.
    /// </summary>
    public static IContext[] GetCurrentContexts() => [.. contextList.Value];
}
