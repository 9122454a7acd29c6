namespace Orvanta.Services.Analytics;

/// <summary>The base of the components that connect the <see cref="AnalyticsService"/> to an outside service. Each send answers whether the event was taken.</summary>
public abstract class AnalyticsProvider : Component
{
    /// <summary>Events that are postponed until the provider is ready.</summary>
    protected readonly List<WaitingMessages> _waitingMessages = [];

    public bool IsEnabled { get; set; }
    public bool IsInitialized { get; set; }

    /// <summary>Called when the analytics service is created.</summary>
    public virtual void InitializeOnAwake() { }

    /// <summary>Called at the analytics service's first frame.</summary>
    public virtual void InitializeOnStart() { }

    public virtual void Deinitialize() { }

    public abstract bool TrySendEvent(string eventName);

    public abstract bool TrySendEvent(string eventName, string value);

    public abstract bool TrySendEvent(string eventName, Dictionary<string, object> values);

    public abstract bool TrySendEvent(string eventName, params (string, object)[] data);

    public abstract bool TrySendAdRevenue(string eventName, AdRevenueData revenue);

    public abstract bool TrySendRevenue(string eventName, RevenueData revenue, Dictionary<string, object>? values);

    /// <summary>A lone value as the services take it: the name of an empty parameter.</summary>
    protected static Dictionary<string, object> AsParameters(string value) => new() { [value] = "" };

    /// <summary>Pairs as the services take them: a name given twice keeps its later value, in the place where it came first.</summary>
    protected static Dictionary<string, object> AsParameters((string, object)[] pairs)
    {
        Dictionary<string, object> parameters = new(pairs.Length);
        foreach ((string name, object value) in pairs)
            parameters[name] = value;
        return parameters;
    }

    /// <summary>Empties the list of postponed events and gives what it held, oldest first.</summary>
    protected WaitingMessages[] TakeWaitingMessages()
    {
        WaitingMessages[] taken = [.. _waitingMessages];
        _waitingMessages.Clear();
        return taken;
    }

    /// <summary>A postponed event: its name and its parameters, if it has any.</summary>
    public sealed record WaitingMessages(string eventMessage, Dictionary<string, object>? data);
}
