using Engine.Device;
using Vuzizo.App.Utilities;

namespace Vuzizo.Composition.Ports;

/// <summary>The device's class for the table's panels and the screens' fitting: web off mobile devices, else tablet or phone by the screen.</summary>
public sealed class DevicePlatformType(IDeviceInfo device) : Table.Bidding.IPlatformTypeSource, Interface.Widgets.IPlatformTypeSource
{
    private readonly IDeviceInfo _device = device ?? throw new ArgumentNullException(nameof(device));

    public PlatformType PlatformType => PlatformUtility.GetPlatformType(_device);

    public Interface.Widgets.PlatformType GetPlatformType() => (Interface.Widgets.PlatformType)(int)PlatformType;
}
