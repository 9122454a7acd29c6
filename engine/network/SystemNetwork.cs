using System.Net.NetworkInformation;

namespace Hoverfair.Engine.Network;

/// <summary>Whether the operating system has a network. Asking it takes milliseconds, so the answer is kept and renewed in the background.</summary>
internal static class SystemNetwork
{
    private const long FreshMilliseconds = 2000;

    private static volatile bool _isUp = Ask();
    private static long _askedAt = Environment.TickCount64;

    public static bool IsUp
    {
        get
        {
            if (Environment.TickCount64 - _askedAt > FreshMilliseconds)
            {
                _askedAt = Environment.TickCount64;
                Task.Run(static () => _isUp = Ask());
            }
            return _isUp;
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
