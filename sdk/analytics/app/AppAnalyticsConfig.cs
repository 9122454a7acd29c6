/*
 * Holds the activation settings, which LocalAppAnalytics passes whole to the journal.
 */
using System.Text.Json.Serialization;

namespace Hoverfair.Sdk;

/// <summary>What the app-analytics service is activated with.</summary>
public sealed class AppAnalyticsConfig(string apiKey)
{
    /// <summary>
    /// The journal serializes this object, so without the attribute the key would be written to its
    /// file.
    /// </summary>
    [JsonIgnore]
    public string ApiKey => apiKey;

    public bool CrashReporting { get; init; }
    public uint SessionTimeoutSeconds { get; init; }
    public bool LocationTracking { get; init; }
    public bool Logs { get; init; }
    public bool FirstActivationAsUpdate { get; init; }
    public bool DataSending { get; init; }
}
