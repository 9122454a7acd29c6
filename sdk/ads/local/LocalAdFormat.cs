/*
 * Answers load requests for placeholder adverts without ever doing so inside the call. Load defers
 * to Fetch, which either stocks the unit and raises Loaded, or lets Fail raise LoadFailed after a
 * delay. Derived classes use the stock, replace Fetch where they need to, and report income
 * through Pay.
 */
namespace Hoverfair.Sdk;

/// <summary>The loading and paying that all formats of placeholder advert have in common.</summary>
public abstract class LocalAdFormat : IAdFormat
{
    private readonly HashSet<string> _loading = [];

    private protected LocalAdFormat(AdExchange exchange) => Exchange = exchange;

    public event Action<string>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdImpression?>? RevenuePaid;

    /// <summary>While this is set, every load fails.</summary>
    public bool FailsToLoad { get; set; }

    private protected AdExchange Exchange { get; }

    /// <summary>The ad units that hold an advert.</summary>
    private protected HashSet<string> Stocked { get; } = [];

    public void Load(string unit)
    {
        // A unit stays in the set until its outcome is reported, the delay before a failure
        // included, so repeated calls meanwhile start no second fetch.
        if (_loading.Add(unit))
            Exchange.Replies.Soon(() => Fetch(unit));
    }

    private protected virtual void Fetch(string unit)
    {
        if (FailsToLoad)
            Fail(unit, new AdError(AdErrorCode.NothingToServe, "There is no advert to serve."));
        else if (!Exchange.IsOnline)
            Fail(unit, new AdError(AdErrorCode.Offline, "There is no network."));
        else
            Stock(unit);
    }

    /// <summary>
    /// Raises the event at once, so call it from a reply and not straight from a public method.
    /// </summary>
    private protected void Pay(string unit, string? placement) =>
        RevenuePaid?.Invoke(unit, Exchange.Impression(unit, placement));

    private void Stock(string unit)
    {
        // Cleared before the event, so that a listener can call Load again from inside it.
        _loading.Remove(unit);
        Stocked.Add(unit);
        Loaded?.Invoke(unit);
    }

    private void Fail(string unit, AdError error) =>
        Exchange.Replies.After(
            Replies.FailureSeconds,
            () =>
            {
                _loading.Remove(unit);
                LoadFailed?.Invoke(unit, error);
            }
        );
}
