namespace Engine.Device;

/// <summary>One network interface: its name, whether it is up, whether it is the loopback, and its addresses as text.</summary>
public sealed record NetworkInterfaceInfo(string Name, bool IsUp, bool IsLoopback, IReadOnlyList<string> Addresses);
