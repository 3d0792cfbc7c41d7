using System.Numerics;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.PackGranted;

/// <summary>
/// The pack rewards' template, over the screen below without a veil: one lane of stickers across the middle, or two
/// one above the other, of the album's sticker cards, which pop up from nothing when they spawn.
/// </summary>
public static class CollectionPackRewardsTemplates
{
    /// <summary>The album's sticker card, registered with the album screen.</summary>
    public static readonly Vector2 StickerSize = CollectionWidgetTemplates.CardSize;

    /// <summary>Opened by the packs screen once a pack has opened.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<CollectionPackRewardsViewModel, CollectionPackRewardsView, CollectionPackRewardsViewController>()
            .Template(Build)
            .OpenedBy(ViewId.CollectionPackRewards);

    private static CollectionPackRewardsParts Build(CollectionPackRewardsView view)
    {
        var root = view.Node;
        var group = root.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var top = Lane(root, "RewardLaneTop", StickerSize.Y / 2 + Spacing.M);
        var center = Lane(root, "RewardLaneCenter", 0);
        var bottom = Lane(root, "RewardLaneBottom", -(StickerSize.Y / 2 + Spacing.M));
        var layers = InventoryUi.Looks(root, "Lanes", new Layer(CollectionPackRewardsView.SingleLaneLayer, center), new Layer(CollectionPackRewardsView.DualLaneLayer, top, bottom));
        return new CollectionPackRewardsParts
        {
            CanvasGroup = group,
            RewardLaneTop = top,
            RewardLaneCenter = center,
            RewardLaneBottom = bottom,
            StickerTemplate = CollectionWidgetTemplates.StickerCard,
            LayoutLayers = layers,
        };
    }

    private static Node Lane(Node root, string name, float y)
    {
        var lane = Ui.Box(root, name, new Vector2(5 * (StickerSize.X + Spacing.L), StickerSize.Y), new Vector2(0.5f), new Vector2(0, y));
        var row = Ui.Row(lane, Spacing.L);
        row.ChildAlignment = Engine.UI.Layout.TextAnchor.MiddleCenter;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        return lane;
    }
}
