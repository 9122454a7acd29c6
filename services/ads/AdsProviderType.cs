namespace Orvanta.Services.Ads;

/// <summary>The sources of adverts.</summary>
[Flags]
public enum AdsProviderType
{
    None = 0,
    AppLovin = 1,
    Orvanta = 2,
}
