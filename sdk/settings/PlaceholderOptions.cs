namespace Hoverfair.Sdk;

/// <summary>How the placeholder adverts behave.</summary>
public sealed record PlaceholderOptions
{
    /// <summary>In US dollars.</summary>
    public double RevenuePerImpression { get; init; }

    /// <summary>How long an interstitial or app-open advert runs before it can be closed.</summary>
    public float InterstitialSeconds { get; init; } = 3;

    /// <summary>How long a rewarded advert must be watched.</summary>
    public float RewardedSeconds { get; init; } = 5;
}
