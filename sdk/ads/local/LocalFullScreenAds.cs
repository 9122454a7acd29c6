/*
 * Runs one show of an interstitial or rewarded placeholder from request to close. Show only queues
 * Begin, which either raises DisplayFailed or builds the screen, marks the exchange's screen as
 * taken and suspends the game. Closing the advert queues End, which undoes those steps and then
 * raises the closing events.
 */
namespace Hoverfair.Sdk;

/// <summary>Full-screen placeholder adverts. One begins when the frame has ended and suspends the game until it is closed.</summary>
public sealed class LocalFullScreenAds : LocalAdFormat, IFullScreenAds
{
    private readonly bool _isRewarded;

    internal LocalFullScreenAds(AdExchange exchange, bool isRewarded)
        : base(exchange) => _isRewarded = isRewarded;

    public event Action<string, AdError, AdImpression?>? DisplayFailed;
    public event Action<string>? RewardReceived;
    public event Action<string>? Hidden;

    /// <summary>While this is set, every show fails.</summary>
    public bool FailsToShow { get; set; }

    internal PlaceholderAdvert? Open { get; private set; }

    public bool IsReady(string unit) => Stocked.Contains(unit) && Exchange.IsOnline;

    public void Show(string unit, string? placement) => Exchange.Replies.Soon(() => Begin(unit, placement));

    private void Begin(string unit, string? placement)
    {
        // Looked up before the unit leaves the stock, because IsReady reads Stocked: the other way
        // round, a show with a free screen would end in NotLoaded. A failed show uses up the unit
        // too.
        AdError? error = Obstacle(unit);
        Stocked.Remove(unit);
        if (error is not null)
        {
            DisplayFailed?.Invoke(unit, error, Exchange.Impression(unit, placement));
            return;
        }

        float seconds = _isRewarded ? Exchange.Options.RewardedSeconds : Exchange.Options.InterstitialSeconds;
        Open = PlaceholderScreen.Build(seconds, _isRewarded);
        Open.Closed += () => Exchange.Replies.Soon(() => End(unit));
        Exchange.Runtime.Scenes.Persistent.Add(Open.Object);
        Exchange.IsScreenTaken = true;
        Exchange.Runtime.Suspend();
        Pay(unit, placement);
    }

    private AdError? Obstacle(string unit) =>
        Exchange.IsScreenTaken ? new AdError(AdErrorCode.ScreenTaken, "Another advert is open.")
        : !IsReady(unit) ? new AdError(AdErrorCode.NotLoaded, "No advert is loaded.")
        : FailsToShow ? new AdError(AdErrorCode.CannotDisplay, "The advert cannot be shown.", "Told to fail.")
        : null;

    private void End(string unit)
    {
        // Has to be read before Open is cleared. The screen is free and the game resumed before
        // the handlers run, and the reward comes before Hidden.
        bool isEarned = _isRewarded && Open!.HasRunToEnd;
        Open!.Object.Destroy();
        Open = null;
        Exchange.IsScreenTaken = false;
        Exchange.Runtime.Resume();
        if (isEarned)
            RewardReceived?.Invoke(unit);
        Hidden?.Invoke(unit);
    }
}
