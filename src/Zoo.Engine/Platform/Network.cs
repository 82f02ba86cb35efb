using System.Net.NetworkInformation;

namespace Zoo.Engine.Platform;

public static class Network
{
    public static bool IsReachable => GameHost.Running.Online;

    // Reachable when any interface other than loopback is up and has an address.
    public static bool DetectFromInterfaces()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Any(n =>
                n.OperationalStatus == OperationalStatus.Up &&
                n.NetworkInterfaceType != NetworkInterfaceType.Loopback &&
                n.GetIPProperties().UnicastAddresses.Count > 0);
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    // False where the system cannot tell of changes; the caller's interval probe is then all there is.
    internal static bool WatchAddressChanges(NetworkAddressChangedEventHandler changed)
    {
        try
        {
            NetworkChange.NetworkAddressChanged += changed;
            return true;
        }
        catch (Exception e) when (e is PlatformNotSupportedException or NetworkInformationException)
        {
            return false;
        }
    }

    internal static void StopWatchingAddressChanges(NetworkAddressChangedEventHandler changed) =>
        NetworkChange.NetworkAddressChanged -= changed;
}
