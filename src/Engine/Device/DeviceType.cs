namespace Engine.Device;

/// <summary>The kind of device; the desktop program presents itself as a handheld.</summary>
public enum DeviceType
{
    Unknown = 0,
    Handheld = 1,
    Console = 2,
    Desktop = 3,
}
