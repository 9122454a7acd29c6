namespace Hoverfair.Sdk;

/// <summary>The strip of advert that lies over the running game.</summary>
public interface IBannerAds : IAdFormat
{
    void Create(string unit, BannerPosition position);

    void SetExtraParameter(string unit, string name, string value);

    void SetWidth(string unit, int width);

    void SetBackgroundColor(string unit, Color color);

    void SetPlacement(string unit, string? placement);

    void StopAutoRefresh(string unit);

    void Show(string unit);

    void Hide(string unit);
}
