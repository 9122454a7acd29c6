namespace Hoverfair.Sdk;

/// <summary>What every format of advert can do. Each notice carries the id of its ad unit first.</summary>
public interface IAdFormat
{
    event Action<string>? Loaded;
    event Action<string, AdError>? LoadFailed;
    event Action<string, AdImpression?>? RevenuePaid;

    void Load(string unit);
}
