namespace Hoverfair.Sdk;

/// <summary>Whether the cloud analytics service can work on this device, and if not, why.</summary>
public enum DependencyStatus
{
    Available,
    Missing,
    Outdated,
}
