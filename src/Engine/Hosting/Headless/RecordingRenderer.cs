using Engine.Device;
using Engine.Drawing;
using Engine.Geometry;

namespace Engine.Hosting.Headless;

/// <summary>A renderer that keeps the last draw list instead of drawing it, with fixed-advance font metrics.</summary>
public sealed class RecordingRenderer : IRenderer
{
    public IFontMetrics FontMetrics { get; } = new FixedAdvanceFontMetrics();

    /// <summary>The draw list of the last rendered frame, or null before the first.</summary>
    public DrawList? LastDrawList { get; private set; }

    public Color LastBackground { get; private set; }

    /// <summary>How many frames were rendered.</summary>
    public int RenderedFrames { get; private set; }

    public void Render(DrawList drawList, Color background)
    {
        ArgumentNullException.ThrowIfNull(drawList);
        LastDrawList = drawList;
        LastBackground = background;
        RenderedFrames++;
    }
}
