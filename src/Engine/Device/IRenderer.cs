using Engine.Drawing;
using Engine.Geometry;

namespace Engine.Device;

/// <summary>Draws a frame's draw list onto the window, and measures text with the fonts it draws with.</summary>
public interface IRenderer
{
    /// <summary>Metrics of the fonts the renderer draws with.</summary>
    IFontMetrics FontMetrics { get; }

    /// <summary>Clears the window to <paramref name="background"/>, draws <paramref name="drawList"/> and presents the frame.</summary>
    void Render(DrawList drawList, Color background);

    /// <summary>
    /// When the window last received a presented frame, as a <see cref="System.Diagnostics.Stopwatch"/> timestamp
    /// (a frame that changed nothing presents nothing, and leaves it as it was); none before the first or when the
    /// renderer does not tell.
    /// </summary>
    long? LastPresentedAt => null;
}
