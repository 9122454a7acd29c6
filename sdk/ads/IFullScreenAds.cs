namespace Hoverfair.Sdk;

/// <summary>A format of advert that covers the game. A loaded advert can be shown once.</summary>
public interface IFullScreenAds : IAdFormat
{
    event Action<string, AdError, AdImpression?>? DisplayFailed;

    /// <summary>A rewarded advert was watched to its end.</summary>
    event Action<string>? RewardReceived;

    event Action<string>? Hidden;

    bool IsReady(string unit);

    /// <summary>Ends in either <see cref="Hidden"/> or <see cref="DisplayFailed"/>.</summary>
    void Show(string unit, string? placement);
}
