using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection.PackGranted;

/// <summary>The stickers of an opened pack, lined up in one lane or two; hidden when made, it goes for good when escaped.</summary>
public partial class CollectionPackRewardsView : PackFlowView, IBuiltView<CollectionPackRewardsParts>
{
    public const string SingleLaneLayer = "SingleLane";
    public const string DualLaneLayer = "DualLane";

    private ViewParts<CollectionPackRewardsParts> _parts;

    public CanvasGroup CanvasGroup => Parts.CanvasGroup;

    public Node RewardLaneTop => Parts.RewardLaneTop;

    public Node RewardLaneCenter => Parts.RewardLaneCenter;

    public Node RewardLaneBottom => Parts.RewardLaneBottom;

    public ViewTemplate StickerTemplate => Parts.StickerTemplate;

    public LayerComposition LayoutLayers => Parts.LayoutLayers;

    private CollectionPackRewardsParts Parts => _parts.Of(this);

    public void Build(CollectionPackRewardsParts parts) => _parts.Set(parts, this);
}
