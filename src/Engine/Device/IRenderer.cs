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
}
