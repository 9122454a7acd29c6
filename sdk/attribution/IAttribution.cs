namespace Hoverfair.Sdk;

/// <summary>The attribution service, which tells where an installation came from and what it has earned.</summary>
public interface IAttribution
{
    IAttributionClient ClientFor(string apiKey);
}
