/*
 * Declares the collection-complete screen and builds its node tree. Build takes the shared pieces
 * from CelebrationTemplates, adds an empty row for the tiles and maps everything to the parts
 * object the view reads. The row is filled later, when the controller creates a tile for each
 * finished collection.
 */
using System.Numerics;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.Celebrations;

/// <summary>The collection-complete celebration's template: the celebration's pieces and the finished collections' tiles in a row.</summary>
public static class CollectionCompleteAnimationTemplates
{
    public const string TitleKey = "collection.animation.collectionFinished.title";
    public const string SubLineKey = "collection.animation.collectionFinished.subTitle";

    /// <summary>
    /// Taken from the tile's own template, so the row's height follows the tile if that size
    /// changes.
    /// </summary>
    public static readonly Vector2 TileSize = CollectionWidgetTemplates.TileSize;

    /// <summary>Opened by the album screen when a pack completed collections, and by its id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<CollectionCompleteAnimationUIViewModel, CollectionCompleteAnimationUIView, CollectionCompleteAnimationUIViewController>()
            .Template(Build)
            .OpenedBy(ViewId.CollectionCompleteAnimation);

    private static CollectionCompleteAnimationParts Build(CollectionCompleteAnimationUIView view)
    {
        var root = view.Node;
        var pieces = CelebrationTemplates.Build(root, TitleKey, SubLineKey);
        // The row is 1100 wide and one tile high, 40 above the middle, while the prize sits 130
        // below it.
        var tiles = Ui.Box(root, "FinishedCollectionsContainer", new Vector2(1100, TileSize.Y), new Vector2(0.5f), new Vector2(0, 40));
        var row = Ui.Row(tiles, Spacing.L);
        row.ChildAlignment = Engine.UI.Layout.TextAnchor.MiddleCenter;
        // Without forced expansion the tiles keep their own size and stand together in the middle,
        // instead of being spread over the full 1100.
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        // The row was added last, after the OK button. Taking the reward's index moves it in front
        // of the reward in the child order, so the prize, confetti and button are drawn over the
        // tiles.
        tiles.SiblingIndex = pieces.Reward.SiblingIndex;
        return new CollectionCompleteAnimationParts
        {
            OkButton = pieces.Ok,
            CanvasGroup = pieces.Group,
            CurrencyUIElement = pieces.Balance,
            CurrencyElementCanvasGroup = pieces.BalanceGroup,
            AnimationWaypoints = pieces.Waypoints,
            TileTemplate = CollectionWidgetTemplates.Tile,
            FinishedCollectionsContainer = tiles,
            RewardContainer = pieces.Reward,
            RewardContainerCanvasGroup = pieces.RewardGroup,
            CurrencyPrizeText = pieces.Prize,
            ParticleContainer = pieces.Particles,
            SubLineTextElement = pieces.SubLine,
        };
    }
}
