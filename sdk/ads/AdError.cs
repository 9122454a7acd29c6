namespace Hoverfair.Sdk;

/// <summary>Why an advert could not be loaded or shown.</summary>
/// <param name="NetworkMessage">What the ad network behind the mediation said, if anything.</param>
public sealed record AdError(AdErrorCode Code, string Message, string NetworkMessage = "");
