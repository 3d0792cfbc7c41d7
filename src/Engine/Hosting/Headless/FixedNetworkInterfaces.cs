using Engine.Device;

namespace Engine.Hosting.Headless;

/// <summary>Network interfaces set by a test; one Ethernet interface with a private address by default.</summary>
public sealed class FixedNetworkInterfaces : INetworkInterfaceSource
{
    public IReadOnlyList<NetworkInterfaceInfo> Interfaces { get; set; } =
        [new NetworkInterfaceInfo("lo", true, true, ["127.0.0.1"]), new NetworkInterfaceInfo("eth0", true, false, ["192.168.1.20"])];

    public IReadOnlyList<NetworkInterfaceInfo> Read() => Interfaces;
}
