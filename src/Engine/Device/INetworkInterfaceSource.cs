namespace Engine.Device;

/// <summary>Reads the machine's network interfaces; faked in tests.</summary>
public interface INetworkInterfaceSource
{
    IReadOnlyList<NetworkInterfaceInfo> Read();
}
