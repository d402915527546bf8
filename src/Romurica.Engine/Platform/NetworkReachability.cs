using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Romurica.Engine.Platform;

/// <summary>
/// Looks for a network interface that is up and has a routable address: no packet is sent, so it never waits on a
/// network. The answer is cached for a few seconds because the game may ask every frame.
/// </summary>
public sealed class NetworkReachability(Func<TimeSpan> clock)
{
    private static readonly TimeSpan cacheTime = TimeSpan.FromSeconds(5);
    private TimeSpan? checkedAt;
    private bool reachable;

    public bool IsReachable
    {
        get
        {
            var now = clock();
            if (checkedAt is not { } last || now - last >= cacheTime)
            {
                reachable = Check();
                checkedAt = now;
            }
            return reachable;
        }
    }

    private static bool Check()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Any(IsUsable);
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    private static bool IsUsable(NetworkInterface adapter) =>
        adapter.OperationalStatus == OperationalStatus.Up
        && adapter.NetworkInterfaceType is not (NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel)
        && adapter.GetIPProperties().UnicastAddresses.Any(unicast => IsRoutable(unicast.Address));

    internal static bool IsRoutable(IPAddress address) => address.AddressFamily switch
    {
        AddressFamily.InterNetwork => !IPAddress.IsLoopback(address) && !address.ToString().StartsWith("169.254.", StringComparison.Ordinal),
        AddressFamily.InterNetworkV6 => !IPAddress.IsLoopback(address) && !address.IsIPv6LinkLocal,
        _ => false,
    };
}
