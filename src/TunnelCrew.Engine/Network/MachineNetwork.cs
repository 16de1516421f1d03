using System.Net.NetworkInformation;

namespace TunnelCrew.Engine;

/// <summary>The real machine's reachability. Listing its adapters takes milliseconds, so only the first call waits for it.</summary>
public static class MachineNetwork
{
    const int MillisecondsBetweenLooks = 2000;

    static volatile bool isReachable = Look();
    static long nextLook = Environment.TickCount64 + MillisecondsBetweenLooks;

    public static bool IsReachable()
    {
        if (Environment.TickCount64 >= nextLook)
        {
            nextLook = Environment.TickCount64 + MillisecondsBetweenLooks;
            Task.Run(static () => isReachable = Look());
        }
        return isReachable;
    }

    static bool Look()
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
