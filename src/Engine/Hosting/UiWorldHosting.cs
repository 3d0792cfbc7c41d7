using Engine.Drawing;
using Engine.UI.Scene;

namespace Engine.Hosting;

/// <summary>Runs an interface world in the frames of an engine host.</summary>
public static class UiWorldHosting
{
    /// <summary>
    /// Runs <paramref name="world"/> in the host's frames: components, detach, layout and draw phases; each frame's
    /// draw list goes to <paramref name="present"/> (the Desktop renderer, or a recorder in tests).
    /// </summary>
    public static IDisposable Attach(this UiWorld world, EngineHost host, Action<DrawList>? present = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(host);
        return world.Attach(host.Loop, host.Routines, host.Clock, present);
    }
}
