using System.Globalization;
using Engine.Geometry;
using Engine.Timing;

namespace Engine.Device;

/// <summary>
/// <see cref="IDeviceInfo"/> of a desktop machine: ids from <see cref="DeviceIdentity"/>, screen facts from the
/// window, model and OS from the system, the network interfaces cached for one second of real time.
/// </summary>
public sealed class DesktopDeviceInfo : IDeviceInfo
{
    /// <summary>How long a reading of the network interfaces is reused.</summary>
    public const double InterfaceRefreshSeconds = 1.0;

    private readonly IWindow _window;
    private readonly IClock _clock;
    private readonly INetworkInterfaceSource _interfaces;
    private IReadOnlyList<NetworkInterfaceInfo>? _lastInterfaces;
    private double _lastRead;

    public DesktopDeviceInfo(
        DeviceIdentity identity,
        IWindow window,
        IClock clock,
        INetworkInterfaceSource interfaces,
        string appVersion,
        CultureInfo uiCulture,
        SystemFacts system)
    {
        ArgumentNullException.ThrowIfNull(identity);
        ArgumentNullException.ThrowIfNull(window);
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(interfaces);
        ArgumentException.ThrowIfNullOrEmpty(appVersion);
        ArgumentNullException.ThrowIfNull(uiCulture);
        ArgumentNullException.ThrowIfNull(system);
        DeviceId = identity.DeviceId;
        AndroidId = identity.AndroidId;
        _window = window;
        _clock = clock;
        _interfaces = interfaces;
        AppVersion = appVersion;
        SystemLanguage = LanguageOf(uiCulture);
        DeviceModel = system.Model;
        OperatingSystem = system.OperatingSystem;
    }

    public string DeviceId { get; }

    public string AndroidId { get; }

    public string AdvertisingId => "00000000-0000-0000-0000-000000000000";

    public string DeviceModel { get; }

    public string OperatingSystem { get; }

    public string SystemLanguage { get; }

    public DeviceType DeviceType => DeviceType.Handheld;

    public int ScreenWidth => _window.Width;

    public int ScreenHeight => _window.Height;

    public float Dpi => _window.Dpi > 0 ? _window.Dpi : 96f;

    public Rect SafeArea => new(0, 0, _window.Width, _window.Height);

    public string AppVersion { get; }

    public IReadOnlyList<NetworkInterfaceInfo> NetworkInterfaces
    {
        get
        {
            var now = _clock.RealTimeSinceStart;
            if (_lastInterfaces is null || now - _lastRead >= InterfaceRefreshSeconds)
            {
                _lastInterfaces = _interfaces.Read();
                _lastRead = now;
            }

            return _lastInterfaces;
        }
    }

    public NetworkReachability InternetReachability =>
        NetworkInterfaces.Any(n => n.IsUp && !n.IsLoopback && n.Addresses.Count > 0)
            ? NetworkReachability.ReachableViaLocalAreaNetwork
            : NetworkReachability.NotReachable;

    /// <summary>The English name of the culture's language, "Unknown" for the invariant culture.</summary>
    public static string LanguageOf(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        var neutral = culture;
        while (!neutral.IsNeutralCulture && !Equals(neutral.Parent, CultureInfo.InvariantCulture) && !Equals(neutral, CultureInfo.InvariantCulture))
        {
            neutral = neutral.Parent;
        }

        if (Equals(neutral, CultureInfo.InvariantCulture) || neutral.TwoLetterISOLanguageName == "iv")
        {
            return "Unknown";
        }

        return neutral.EnglishName;
    }
}
