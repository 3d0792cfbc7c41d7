using Engine.Device;
using Engine.Resources;
using Engine.Storage;

namespace Engine.Hosting;

/// <summary>
/// Everything the platform gives the app at start: the engine core and the device behind its interfaces. The
/// Desktop program makes one over Raylib and the user's data folder; the app's composition binds its parts.
/// </summary>
public sealed record EngineServices(
    EngineHost Engine,
    IWindow Window,
    IInputSource Input,
    IRenderer Renderer,
    IAudioOutput Audio,
    IDeviceInfo Device,
    ISystemShell Shell,
    DataFolder DataFolder,
    IPlayerPrefs Prefs,
    ICredentialStore Credentials,
    DataFiles Files,
    IResources Resources);
