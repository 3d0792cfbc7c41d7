using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Collection.PackGranted;

/// <summary>The pack rewards view's parts: its fade group, the three lanes of stickers, the sticker template and the lane layouts.</summary>
public sealed class CollectionPackRewardsParts
{
    public required CanvasGroup CanvasGroup { get; init; }

    public required Node RewardLaneTop { get; init; }

    public required Node RewardLaneCenter { get; init; }

    public required Node RewardLaneBottom { get; init; }

    public required ViewTemplate StickerTemplate { get; init; }

    /// <summary>"SingleLane" or "DualLane".</summary>
    public required LayerComposition LayoutLayers { get; init; }
}
