namespace Hoverfair.Sdk;

/// <summary>The accounts at the outside services. The stand-ins need none, and never write one down.</summary>
public sealed class ServiceKeys
{
    public string AdMediation { get; init; } = "";
    public string AppAnalytics { get; init; } = "";
    public string Attribution { get; init; } = "";
    public string RemoteConfigClientId { get; init; } = "appmetrica.0";
}
