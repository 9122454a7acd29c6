/*
 * Listens to AdsService.onShowAdError and turns each failure into one event. Initialize subscribes
 * only if an AdsService instance exists by then, so the ads service has to come first.
 */
using Orvanta.Services.Ads;

namespace Orvanta.Services.Analytics;

/// <summary>Reports adverts that could not be displayed to the app-analytics provider.</summary>
public sealed class AppMetricaAdErrorsAnalyticsController : AnalyticsController
{
    [EditorValue]
    internal bool _isActive;

    [EditorValue]
    internal string _errorMessageKey = "ad_error_messages";

    public override AnalyticsProviderType ProviderType => AnalyticsProviderType.AppMetrica;

    public override void Initialize(IAnalyticsService analyticsService)
    {
        base.Initialize(analyticsService);
        AdsService.Instance?.onShowAdError += Report;
    }

    public override void DeInitialize() => AdsService.Instance?.onShowAdError -= Report;

    /// <summary>
    /// _isActive is read on each failure, not on subscription. Rewarded, placement "menu" and error
    /// "no fill" give the entry Rewarded = "menu: no fill"; a null part is written as nothing.
    /// </summary>
    private void Report(AdType kind, string? placement, string? error)
    {
        if (_isActive)
            AnalyticsService.SendEvent(
                ProviderType,
                _errorMessageKey,
                new Dictionary<string, object> { [kind.ToString()] = $"{placement}: {error}" }
            );
    }
}
