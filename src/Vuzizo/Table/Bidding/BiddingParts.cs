using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Table.Bidding;

/// <summary>The parts every bidding panel has: the opacity it fades with, and the panel that grows and shrinks.</summary>
public sealed class BiddingParts
{
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>The panel that grows and shrinks; the view's own rectangle when none is set.</summary>
    public RectTransform? Panel { get; init; }
}
