/*
 * Passes each question on to the network given to Construct, which must run before the first
 * check; nothing is cached here.
 */
using Hoverfair.Sdk;

namespace Hoverfair.Game.State;

/// <summary>Tells whether the internet can be reached.</summary>
public sealed class NetworkReachabilityChecker : DontDestroyBehaviour<NetworkReachabilityChecker>
{
    private INetwork _network = null!;

    public void Construct(INetwork network) => _network = network;

    public bool CheckNetworkReachability() => _network.IsReachable;
}
