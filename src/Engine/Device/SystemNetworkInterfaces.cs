using System.Net.NetworkInformation;

namespace Engine.Device;

/// <summary>The machine's network interfaces from the operating system.</summary>
public sealed class SystemNetworkInterfaces : INetworkInterfaceSource
{
    public IReadOnlyList<NetworkInterfaceInfo> Read()
    {
        return NetworkInterface.GetAllNetworkInterfaces()
            .Select(n => new NetworkInterfaceInfo(
                n.Name,
                n.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown,
                n.NetworkInterfaceType == NetworkInterfaceType.Loopback,
                n.GetIPProperties().UnicastAddresses.Select(a => a.Address.ToString()).ToList()))
            .ToList();
    }
}
