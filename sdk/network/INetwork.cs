namespace Hoverfair.Sdk;

/// <summary>The device's connection to the internet. Asking is cheap.</summary>
public interface INetwork
{
    Reachability Reachability { get; }

    bool IsReachable => Reachability != Reachability.None;
}
