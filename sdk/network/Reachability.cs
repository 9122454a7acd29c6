namespace Hoverfair.Sdk;

/// <summary>The way in which the internet can be reached.</summary>
public enum Reachability
{
    None,
    CarrierData,
    LocalNetwork,
}
