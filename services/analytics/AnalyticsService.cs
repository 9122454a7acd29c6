/*
 * Routes events and revenue to one analytics provider and gives reporters access to the service.
 * Initialize wakes the providers, then registers and initialises the reporters; it runs on
 * registration, or sooner if GetAnalyticsController is called first. OnFirstFrame starts the
 * providers' second stage and OnDestroyed shuts them down. Each send method asks ProviderFor for a
 * provider, passes the request on, writes a trace line if logging is on, and returns the
 * provider's answer, or false if none matched.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Module.General;
using static System.FormattableString;

namespace Orvanta.Services.Analytics;

/// <summary>The kit's analytics front. A request names a set of provider types, and the first provider of the table within that set serves it alone.</summary>
public sealed class AnalyticsService : PersistentService<AnalyticsService>, IAnalyticsService
{
    public const string SEPARATOR = "_";

    /// <summary>In routing order.</summary>
    [EditorValue]
    internal SerializableDictionary<AnalyticsProviderType, AnalyticsProvider> analyticsProviders = [];

    [EditorValue]
    internal AnalyticsController[] controllers = [];

    private readonly StringBuilder stringBuilder = new();
    private Dictionary<Type, AnalyticsController>? controllersDictionary;
    private bool isLogging;
    private bool isInitialized;

    /// <summary>A copy of the table.</summary>
    public Dictionary<AnalyticsProviderType, AnalyticsProvider> Providers => new(analyticsProviders);

    public bool TryGetProvider(AnalyticsProviderType type, [NotNullWhen(true)] out AnalyticsProvider? provider) =>
        analyticsProviders.TryGetValue(type, out provider);

    /// <summary>The reporter of exactly this class.</summary>
    public T? GetAnalyticsController<T>()
        where T : AnalyticsController
    {
        // A reporter may be asked for before this service is registered, so the table is built on
        // demand; later calls return at once.
        Initialize();
        // The key is the reporter's runtime class, so asking for a base class does not find a
        // derived reporter and ends in the error below.
        if (controllersDictionary.TryGetValue(typeof(T), out AnalyticsController? controller))
            return (T)controller;
        Log.Error($"Unknown controller type {typeof(T).Name}");
        return null;
    }

    public bool SendEvent(AnalyticsProviderType types, string eventName) =>
        Traced(types, ProviderFor(types)?.TrySendEvent(eventName), $"event {eventName}");

    public bool SendEvent(AnalyticsProviderType types, string eventName, string value) =>
        Traced(types, ProviderFor(types)?.TrySendEvent(eventName, value), $"event {eventName} with value {value}");

    /// <summary>
    /// The name level with the value 3 is sent as level_3; with a null or empty value it is sent as
    /// level, without a trailing separator.
    /// </summary>
    public bool SendEventConcat(AnalyticsProviderType types, string eventName, string? value) =>
        SendEvent(
            types,
            string.IsNullOrEmpty(value)
                ? eventName
                : stringBuilder.Clear().AppendJoin(SEPARATOR, eventName, value).ToString()
        );

    public bool SendEvent(AnalyticsProviderType types, string eventName, Dictionary<string, object> values) =>
        Traced(
            types,
            ProviderFor(types)?.TrySendEvent(eventName, values),
            $"event {eventName} with values {values.Keys}"
        );

    public bool SendEvent(AnalyticsProviderType types, string eventName, params (string, object)[] data) =>
        Traced(types, ProviderFor(types)?.TrySendEvent(eventName, data), $"event {eventName} with params");

    public bool SendAdRevenue(AnalyticsProviderType types, string eventName, AdRevenueData revenue)
    {
        // The answer has three states: null means that no provider matched, false that the
        // provider did not take the event. The trace keeps them apart, while the caller gets false
        // for both.
        bool? answer = ProviderFor(types)?.TrySendAdRevenue(eventName, revenue);
        string outcome = answer is null ? $"FAILED.{NotFound(types)} " : Outcome(answer.Value);
        Trace($"AdRevenue event {eventName} {revenue.AdType}", types, $"{outcome}Currency is {revenue.Currency}");
        return answer ?? false;
    }

    public bool SendRevenue(
        AnalyticsProviderType types,
        string eventName,
        RevenueData revenue,
        Dictionary<string, object>? values = null
    )
    {
        bool? answer = ProviderFor(types)?.TrySendRevenue(eventName, revenue, values);
        string outcome = answer is null ? $"FAILED. {NotFound(types)}" : $"{Outcome(answer.Value)} ";
        // Invariant formatting writes the prices with a point on every device, whatever its
        // language, so that trace lines can be compared.
        string price = Invariant(
            $"Price in USD is {revenue.Price}. Price in {revenue.CurrencyCode} is {revenue.LocalizedPrice}"
        );
        Trace($"Revenue event {eventName} {revenue.ProductID}", types, outcome + price);
        return answer ?? false;
    }

    protected override void OnRegistered() => Initialize();

    protected override void OnFirstFrame()
    {
        if (!isInitialized)
            return;
        // The switch is read only here, so requests sent before the first frame leave no trace
        // line.
        isLogging = OrvantaSettings.LoadRequired().isAnalyticsServiceLogging;
        foreach (AnalyticsProvider provider in analyticsProviders.Values)
            provider.InitializeOnStart();
    }

    protected override void OnDestroyed()
    {
        if (!isInitialized)
            return;
        foreach (AnalyticsProvider provider in analyticsProviders.Values)
            provider.Deinitialize();
    }

    private static string Outcome(bool isTaken) => isTaken ? "SUCCESS." : "FAILED.";

    private static string NotFound(AnalyticsProviderType types) => $"Not found AnalyticsProviderType {types}.";

    [MemberNotNull(nameof(controllersDictionary))]
    private void Initialize()
    {
        if (controllersDictionary is not null)
            return;
        // The table is assigned before anything is initialised, because it also marks that the
        // work has begun: a provider or reporter that calls back into GetAnalyticsController
        // meanwhile does not start it again. Such a call finds only the reporters added so far.
        controllersDictionary = new Dictionary<Type, AnalyticsController>(controllers.Length);
        // Providers wake before the reporters, so a reporter that sends an event from its own
        // Initialize reaches a provider that is already awake.
        foreach (AnalyticsProvider provider in analyticsProviders.Values)
            provider.InitializeOnAwake();
        foreach (AnalyticsController controller in controllers)
        {
            // For two reporters of one class the first in the array wins; the second is neither
            // registered nor initialised.
            if (controllersDictionary.TryAdd(controller.GetType(), controller))
                controller.Initialize(this);
            else
                Log.Error($"The analytics service has two reporters of the class {controller.GetType().Name}.");
        }
        isInitialized = true;
    }

    /// <summary>
    /// Takes the first entry whose whole key is contained in the requested set. With a table of
    /// AppMetrica, Firebase and Facebook, a request for Facebook and Firebase (2 + 4 = 6) passes
    /// over AppMetrica (1) and stops at Firebase, so Facebook receives nothing. If nothing matches,
    /// the default pair has a null value, which callers handle with the null-conditional call.
    /// </summary>
    private AnalyticsProvider? ProviderFor(AnalyticsProviderType types) =>
        analyticsProviders.FirstOrDefault(entry => types.HasFlag(entry.Key)).Value;

    /// <param name="answer">The provider's, or null if there was none to ask.</param>
    private bool Traced(AnalyticsProviderType types, bool? answer, string request)
    {
        Trace(request, types, answer is null ? $"FAILED. {NotFound(types)}" : Outcome(answer.Value));
        return answer ?? false;
    }

    private void Trace(string request, AnalyticsProviderType types, string outcome)
    {
        if (isLogging)
            Log.Info($"[OrvantaMaster Analytics] Send {request} in {types} - {outcome}");
    }
}
