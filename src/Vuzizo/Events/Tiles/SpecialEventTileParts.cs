using Engine.UI.Widgets;

namespace Vuzizo.Events.Tiles;

/// <summary>The special-event tile's own pieces, over those of the table tile: six gradients and two glows.</summary>
public sealed class SpecialEventTileParts
{
    public required GradientEffect BoxBackgroundGradient { get; init; }

    public required GradientEffect BoxBorderInsideGradient { get; init; }

    public required GradientEffect BoxBorderOutsideGradient { get; init; }

    public required GradientEffect MainBackgroundGradient { get; init; }

    public required GradientEffect MainBorderInsideGradient { get; init; }

    public required GradientEffect MainBorderOutsideGradient { get; init; }

    public required Image BoxGlowImage { get; init; }

    public required Image GlowImage { get; init; }
}
