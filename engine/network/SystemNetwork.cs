using System.Net.NetworkInformation;

namespace Hoverfair.Engine.Network;

/// <summary>
/// Whether the operating system has a network. Asking it takes milliseconds and tens of kilobytes, so it is asked once,
/// and then the system says when the answer changes. Where it cannot, the answer is renewed in the background.
/// </summary>
internal static class SystemNetwork
{
    private const long FreshMilliseconds = 2000;

    private static readonly bool IsToldOfChanges = ListenForChanges();
    private static volatile bool _isUp = Ask();
    private static long _askedAt = Environment.TickCount64;

    public static bool IsUp
    {
        get
        {
            if (!IsToldOfChanges && Environment.TickCount64 - _askedAt > FreshMilliseconds)
            {
                _askedAt = Environment.TickCount64;
                Task.Run(static () => _isUp = Ask());
            }
            return _isUp;
        }
    }

    private static bool ListenForChanges()
    {
        try
        {
            NetworkChange.NetworkAvailabilityChanged += static (_, change) => _isUp = change.IsAvailable;
            return true;
        }
        catch (Exception error) when (error is PlatformNotSupportedException or NetworkInformationException)
        {
            return false;
        }
    }

    private static bool Ask()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
