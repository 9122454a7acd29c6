namespace Orvanta.Services.Analytics;

/// <summary>The base of the reporters: components that turn what happens into events for the providers of one type.</summary>
public abstract class AnalyticsController : Component
{
    public bool IsInitialized { get; protected set; }
    public abstract AnalyticsProviderType ProviderType { get; }

    protected IAnalyticsService AnalyticsService { get; private set; } = null!;

    public virtual void Initialize(IAnalyticsService analyticsService) => AnalyticsService = analyticsService;

    public virtual void DeInitialize() { }

    protected override void OnDestroyed() => DeInitialize();
}
