using Engine.Device;
using Vuzizo.App.Settings;

namespace Vuzizo.Composition.Ports;

/// <summary>The settings manager's frame rate, applied to the window the frames wait for.</summary>
public sealed class WindowFrameRate(IWindow window) : IFrameRate
{
    private readonly IWindow _window = window ?? throw new ArgumentNullException(nameof(window));

    public int TargetFrameRate
    {
        get => _window.TargetFrameRate;
        set => _window.TargetFrameRate = value;
    }
}
