/*
 * Shows one placeholder strip and reports income for it while it is in view. The setters just
 * store values; position, width and colour are read when the first Show builds the strip, so they
 * must be set before that, whereas the placement is read at each payment. Show leads to PayIfDue,
 * which schedules Refresh, which leads back to PayIfDue.
 */
namespace Hoverfair.Sdk;

/// <summary>The placeholder banner. There is one, whatever the ad unit; it pays once for each advert that comes into view.</summary>
public sealed class LocalBannerAds : LocalAdFormat, IBannerAds
{
    private const float RefreshSeconds = 30;
    private const int AdaptiveWidth = 420;

    private BannerPosition _position = BannerPosition.BottomCenter;
    private Color _background = Color.Black;
    private int _fixedWidth = AdaptiveWidth;
    /// <summary>
    /// While true, the adaptive width wins over the one given to SetWidth.
    /// </summary>
    private bool _isAdaptive = true;
    private bool _refreshes = true;
    /// <summary>
    /// Stays true until a refresh clears it, so hiding and showing again in between neither pays
    /// twice nor starts a second timer.
    /// </summary>
    private bool _isPaidFor;
    private string? _placement;
    private SceneObject? _strip;

    internal LocalBannerAds(AdExchange exchange)
        : base(exchange) { }

    public bool IsShown => _strip is { Active: true };

    public void Create(string unit, BannerPosition position) => _position = position;

    public void SetExtraParameter(string unit, string name, string value)
    {
        if (name == "adaptive_banner")
            _isAdaptive = value != "false";
    }

    public void SetWidth(string unit, int width) => _fixedWidth = width;

    public void SetBackgroundColor(string unit, Color color) => _background = color;

    public void SetPlacement(string unit, string? placement) => _placement = placement;

    public void StopAutoRefresh(string unit) => _refreshes = false;

    public void Show(string unit) =>
        Exchange.Replies.Soon(() =>
        {
            _strip ??= Exchange.Runtime.Scenes.Persistent.Add(
                PlaceholderBanner.Build(_position, _isAdaptive ? AdaptiveWidth : _fixedWidth, _background)
            );
            _strip.Active = true;
            PayIfDue(unit);
        });

    /// <summary>
    /// Deferred like Show, because a Show still waiting would otherwise bring the strip back.
    /// Before the first Show there is no strip, and nothing happens.
    /// </summary>
    public void Hide(string unit) => Exchange.Replies.Soon(() => _strip?.Active = false);

    /// <summary>Offline a banner waits for the network, so that a session without one does not fill the log with failures.</summary>
    private protected override void Fetch(string unit)
    {
        // The unit still counts as loading while this repeats each second, so further Load calls
        // do not start a second wait.
        if (Exchange.IsOnline)
            base.Fetch(unit);
        else
            Exchange.Replies.After(Replies.FailureSeconds, () => Fetch(unit));
    }

    private void PayIfDue(string unit)
    {
        if (_isPaidFor || !IsShown)
            return;
        _isPaidFor = true;
        Pay(unit, _placement);
        if (_refreshes)
            Exchange.Replies.After(RefreshSeconds, () => Refresh(unit));
    }

    private void Refresh(string unit)
    {
        // Shown at 0 seconds and hidden at 30, the banner is not paid for and no new refresh is
        // scheduled; a Show at 40 then pays at once and restarts the cycle.
        _isPaidFor = false;
        if (Exchange.IsOnline)
            PayIfDue(unit);
    }
}
