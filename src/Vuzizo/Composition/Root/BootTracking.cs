using System.Globalization;
using Engine.Device;
using Engine.Logging;
using Framework.Communication.V1;
using Pelorin.Common.Network.V1;
using Vuzizo.App.Constants;
using Vuzizo.App.Storage;

namespace Vuzizo.Composition.Root;

/// <summary>
/// The boot event "Boot_Tracing": once anonymously with every device fact, then as a development event with the
/// version, the guest id, the platform and the Android id. It never stops the start: a failure is logged and dropped,
/// and a device whose network interfaces cannot be listed sends an empty list.
/// </summary>
public sealed class BootTracking(ITrackingService tracking, IDeviceInfo device, AccountUtils accounts, IConsoleLog console)
{
    public const string EventName = "Boot_Tracing";

    private readonly ITrackingService _tracking = tracking ?? throw new ArgumentNullException(nameof(tracking));
    private readonly IDeviceInfo _device = device ?? throw new ArgumentNullException(nameof(device));
    private readonly AccountUtils _accounts = accounts ?? throw new ArgumentNullException(nameof(accounts));
    private readonly IConsoleLog _console = console ?? throw new ArgumentNullException(nameof(console));

    public void Send()
    {
        _console.Log("BootSceneInstaller ## Started.");
        try
        {
            var androidId = _accounts.GetAndroidId();
            _tracking.TrackAnonymously(EventName, new Dictionary<string, object?>
            {
                ["app_version"] = _device.AppVersion,
                ["guest_id"] = Request.GetBackendLogId(),
                ["app_platform"] = PlatformConstant.PlatformId,
                ["app_genuine"] = true,
                ["device_model"] = _device.DeviceModel,
                ["device_type"] = (int)_device.DeviceType,
                // The window's drawing goes through one graphics layer whose device the platform does not name.
                ["graphics_device_name"] = string.Empty,
                ["graphics_device_type"] = 0,
                ["graphics_device_vendor"] = string.Empty,
                ["graphics_device_version"] = string.Empty,
                ["graphics_memory_size"] = 0,
                ["android_id"] = androidId,
                ["network_interfaces"] = NetworkInterfaceNames(),
            });
            _tracking.TrackDev(EventName, new Dictionary<string, object?>
            {
                ["app_version"] = _device.AppVersion,
                ["guest_id"] = Request.GetBackendLogId(),
                ["app_platform"] = PlatformConstant.PlatformId,
                ["android_id"] = androidId,
            });
        }
        catch (Exception exception)
        {
            _console.LogError("BootSceneInstaller ## Issue while tracking boot! Error: " + exception.Message);
        }
    }

    private string NetworkInterfaceNames()
    {
        try
        {
            return string.Join(",", _device.NetworkInterfaces.Select(n => n.Name));
        }
        catch (Exception exception)
        {
            _console.LogWarning(string.Create(CultureInfo.InvariantCulture, $"BootSceneInstaller ## The network interfaces could not be listed: {exception.Message}"));
            return string.Empty;
        }
    }
}
