using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Quobble.Game.Platform.Analytics;

public static class IPManager
{
    /// <summary>The machine's last address of that family; empty when it has none, null when it has no IPv6 at all.</summary>
    public static string? GetIP(ADDRESSFAM family)
    {
        if (family == ADDRESSFAM.IPv6 && !Socket.OSSupportsIPv6)
            return null;

        var wanted = family == ADDRESSFAM.IPv4 ? AddressFamily.InterNetwork : AddressFamily.InterNetworkV6;
        var last = NetworkInterface
            .GetAllNetworkInterfaces()
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
            .LastOrDefault(unicast => unicast.Address.AddressFamily == wanted);
        return last?.Address.ToString() ?? "";
    }
}
