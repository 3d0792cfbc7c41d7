using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Celebrations;

/// <summary>The celebration of a finished album: its collections in a row that gathers into the album, and fireworks.</summary>
public partial class AlbumCompleteAnimationUIView : CelebrationUIView, IBuiltView<AlbumCompleteAnimationParts>
{
    /// <summary>The widest the row of tiles may be before it is scaled down to fit.</summary>
    public const float MaxRowWidth = 1180;

    private ViewParts<AlbumCompleteAnimationParts> _parts;

    public override Button OkButton => Parts.OkButton;

    public override CanvasGroup CanvasGroup => Parts.CanvasGroup;

    public override VirtualCurrencyUIElement CurrencyUIElement => Parts.CurrencyUIElement;

    public override CanvasGroup CurrencyElementCanvasGroup => Parts.CurrencyElementCanvasGroup;

    public override IReadOnlyList<RectTransform> AnimationWaypoints => Parts.AnimationWaypoints;

    public override ViewTemplate TileTemplate => Parts.TileTemplate;

    public override Node FinishedCollectionsContainer => Parts.CollectionItemContainer;

    public override Node RewardContainer => Parts.RewardContainer;

    public override CanvasGroup RewardContainerCanvasGroup => Parts.RewardContainerCanvasGroup;

    public override Label CurrencyPrizeText => Parts.CurrencyPrizeText;

    public override Node ParticleContainer => Parts.ParticleContainer;

    public IReadOnlyList<Node> ParticleExplosions => Parts.ParticleExplosions;

    public Node CollectionItemContainer => Parts.CollectionItemContainer;

    public ContentSizeFitter CollectionItemFitter => Parts.CollectionItemFitter;

    public HorizontalLayoutGroup CollectionItemLayout => Parts.CollectionItemLayout;

    public RectTransform StackPlaceholder => Parts.StackPlaceholder;

    public CollectionAlbumFinishedItemView AlbumItemView => Parts.AlbumItemView;

    private AlbumCompleteAnimationParts Parts => _parts.Of(this);

    public void Build(AlbumCompleteAnimationParts parts) => _parts.Set(parts, this);

    /// <summary>An album of many collections shrinks its row so that every tile stays on screen.</summary>
    public void FitRow(int tiles, float tileWidth)
    {
        var width = tiles * tileWidth + Math.Max(0, tiles - 1) * CollectionItemLayout.Spacing;
        var scale = width <= MaxRowWidth || width <= 0 ? 1f : MaxRowWidth / width;
        CollectionItemContainer.Transform.Scale = new System.Numerics.Vector2(scale);
    }
}
