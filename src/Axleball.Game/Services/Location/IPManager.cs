using System.Net.Sockets;

namespace Axleball.Game;

/// <summary>The machine's own IP address.</summary>
public static class IPManager
{
    /// <summary>The last address of that family; empty if there is none, and null if the system lacks IPv6.</summary>
    public static string? GetIP(ADDRESSFAM family)
    {
        if (family == ADDRESSFAM.IPv6 && !Socket.OSSupportsIPv6)
            return null;
        var wanted = family == ADDRESSFAM.IPv4 ? AddressFamily.InterNetwork : AddressFamily.InterNetworkV6;
        return Service<IDeviceInfo>().Addresses.LastOrDefault(address => address.AddressFamily == wanted)?.ToString()
            ?? "";
    }
}
