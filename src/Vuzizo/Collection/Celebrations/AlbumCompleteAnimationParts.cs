using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Celebrations;

/// <summary>
/// The album-complete view's parts: those of every celebration, the fireworks, the row of collection tiles with its
/// layout, the point where the tiles gather, and the album they gather into.
/// </summary>
public sealed class AlbumCompleteAnimationParts
{
    public required Button OkButton { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public required VirtualCurrencyUIElement CurrencyUIElement { get; init; }

    public required CanvasGroup CurrencyElementCanvasGroup { get; init; }

    public required IReadOnlyList<RectTransform> AnimationWaypoints { get; init; }

    public required ViewTemplate TileTemplate { get; init; }

    /// <summary>The row the tiles are laid out in.</summary>
    public required Node CollectionItemContainer { get; init; }

    public required ContentSizeFitter CollectionItemFitter { get; init; }

    public required HorizontalLayoutGroup CollectionItemLayout { get; init; }

    public required Node RewardContainer { get; init; }

    public required CanvasGroup RewardContainerCanvasGroup { get; init; }

    public required Label CurrencyPrizeText { get; init; }

    public required Node ParticleContainer { get; init; }

    public required IReadOnlyList<Node> ParticleExplosions { get; init; }

    public required RectTransform StackPlaceholder { get; init; }

    public required CollectionAlbumFinishedItemView AlbumItemView { get; init; }
}
