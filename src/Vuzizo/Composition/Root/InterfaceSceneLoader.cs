using Engine.Device;
using Engine.Logging;
using Engine.UI.Scene;
using Vuzizo.App.Utilities;

namespace Vuzizo.Composition.Root;

/// <summary>
/// Loads the interface scene of the device's class, once: the web scene off mobile devices, the tablet scene on a
/// mobile tablet, the phone scene on any other mobile device. The preloader calls it once its atlases are loaded.
/// </summary>
public sealed class InterfaceSceneLoader(SceneRegistry scenes, IDeviceInfo device, IConsoleLog console)
{
    private readonly SceneRegistry _scenes = scenes ?? throw new ArgumentNullException(nameof(scenes));
    private readonly IDeviceInfo _device = device ?? throw new ArgumentNullException(nameof(device));
    private readonly IConsoleLog _console = console ?? throw new ArgumentNullException(nameof(console));
    private SceneLoadOperation? _load;

    /// <summary>The scene this device loads.</summary>
    public string SceneName => SceneNames.Interface(PlatformUtility.IsMobile(), PlatformUtility.IsTablet(_device));

    /// <summary>Starts the load the first time; later calls answer the same load.</summary>
    public SceneLoadOperation Load()
    {
        if (_load is null)
        {
            _console.Log("InterfaceSceneLoader ## Loading " + SceneName);
            _load = _scenes.LoadSceneAdditive(SceneName);
        }

        return _load;
    }
}
