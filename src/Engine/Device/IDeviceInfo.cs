using Engine.Geometry;

namespace Engine.Device;

/// <summary>Facts about the device and the program, as the app reports them to the backend and the analytics.</summary>
public interface IDeviceInfo
{
    /// <summary>A random GUID made at the first run and kept in device.json, outside the preferences.</summary>
    string DeviceId { get; }

    /// <summary>16 random hex digits made at the first run, kept with the device id.</summary>
    string AndroidId { get; }

    /// <summary>The advertising id: all zeros, as no advertising SDK runs here.</summary>
    string AdvertisingId { get; }

    /// <summary>The machine's vendor and model.</summary>
    string DeviceModel { get; }

    /// <summary>The operating system's name and version.</summary>
    string OperatingSystem { get; }

    /// <summary>The UI culture's language in English ("French", "English"), "Unknown" when none is set.</summary>
    string SystemLanguage { get; }

    DeviceType DeviceType { get; }

    /// <summary>The window's client width in pixels.</summary>
    int ScreenWidth { get; }

    /// <summary>The window's client height in pixels.</summary>
    int ScreenHeight { get; }

    /// <summary>The monitor's DPI, 96 when unknown.</summary>
    float Dpi { get; }

    /// <summary>The part of the screen not covered by notches or bars: on the desktop, the whole window.</summary>
    Rect SafeArea { get; }

    /// <summary>The program's version as three parts, x.y.z.</summary>
    string AppVersion { get; }

    /// <summary>The network interfaces with their addresses, read again at most once a second.</summary>
    IReadOnlyList<NetworkInterfaceInfo> NetworkInterfaces { get; }

    /// <summary>Reachable via the local network when an interface other than the loopback is up with an address.</summary>
    NetworkReachability InternetReachability { get; }
}
