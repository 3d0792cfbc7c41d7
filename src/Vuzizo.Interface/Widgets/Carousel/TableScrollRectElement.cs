using System.Numerics;
using Engine.Injection;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Input;
using Engine.UI.Layout;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Framework.Core.V1;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// The main menu's carousel of table tiles: the tile nearest the centre is drawn larger and in front, a flick moves by
/// whole tiles, a release always comes to rest with one tile centred, and the menu is told when a tile starts and
/// finishes coming into focus. Carousel order is the tiles' sibling index, not their drawing order.
/// </summary>
public class TableScrollRectElement<TModel> : ScrollRectElement
    where TModel : class, ICarouselTable
{
    public const float BaseSeconds = 0.3f;
    public const float SecondsPerTile = 0.2f;

    private Tween? _scrollTween;
    private float _boosterDarkenerAlpha;
    private float _tableScaleBase = 1;

    /// <summary>The lowest release speed (content units per second) that still moves exactly one tile.</summary>
    public float SpeedOneTileMin { get; set; } = 300;

    /// <summary>The release speed that stands for one tile, also the top of the one-tile band.</summary>
    public float SpeedPerTile { get; set; } = 2000;

    /// <summary>How much larger the centred tile is drawn than one a table width away.</summary>
    public float TableUpScaleFactor { get; set; } = 0.2f;

    /// <summary>Chip and training tables.</summary>
    public ViewTemplate? TileTemplate { get; set; }

    public ViewTemplate? SpecialEventTileTemplate { get; set; }

    public ViewTemplate? TournamentTileTemplate { get; set; }

    /// <summary>A tile starts coming into the centre.</summary>
    public Signal<ICarouselTile<TModel>?> OnFocusStartSignal { get; } = new();

    /// <summary>A tile has arrived in the centre.</summary>
    public Signal<ICarouselTile<TModel>?> OnFocusSignal { get; } = new();

    /// <summary>Lays the tiles out side by side in the scroll content.</summary>
    public TableLayoutGroup? LayoutGroup { get; set; }

    /// <summary>Makes the tiles with their dependencies.</summary>
    [Inject]
    public DiContainer Container { get; set; } = null!;

    public bool IsScrolling => _scrollTween is { IsPlaying: true };

    /// <summary>The width of the carousel's rectangle.</summary>
    public float TableWidth => Transform.Size.X;

    /// <summary>The carousel's width times the smallest tile scale: the distance at which a tile is smallest.</summary>
    public float ScaledTableWidth => TableWidth * _tableScaleBase;

    /// <summary>Creates the tile of <paramref name="model"/> from the template of its tile kind; none, with a warning, without one.</summary>
    public ICarouselTile<TModel>? Add(TModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        var template = GetTemplate(model.TileKind);
        if (template is null)
        {
            Log.Warn($"TableScrollRectElement ## No table template exists for the tile kind {model.TileKind}!");
            return null;
        }

        var root = TemplateCopies.Instantiate(Container, template, ContentNode());
        root.Transform.Scale = Vector2.One;
        var tile = root.GetComponent<ICarouselTile<TModel>>()
                   ?? throw new InvalidOperationException($"The table template {template.Id} has no tile for {typeof(TModel).Name} on its root.");
        tile.Apply(model);
        return tile;
    }

    public ViewTemplate? GetTemplate(TableTileKind kind) => kind switch
    {
        TableTileKind.Table => TileTemplate,
        TableTileKind.Tournament => TournamentTileTemplate,
        TableTileKind.SpecialEvent => SpecialEventTileTemplate,
        _ => null,
    };

    /// <summary>Every tile in the scroll content, in drawing order.</summary>
    public List<ICarouselTile<TModel>> GetAll()
    {
        var tiles = new List<ICarouselTile<TModel>>();
        if (ScrollRect?.Content is { } content)
        {
            foreach (var child in content.Children)
            {
                if (!child.IsDestroyed && child.GetComponent<ICarouselTile<TModel>>() is { } tile)
                {
                    tiles.Add(tile);
                }
            }
        }

        return tiles;
    }

    public ICarouselTile<TModel>? Get(string id) => GetAll().FirstOrDefault(t => t.TableModel?.Id == id);

    public ICarouselTile<TModel>? Get(Enum tableId) => GetAll().FirstOrDefault(t => Equals(t.TableModel?.TableId, tableId));

    /// <summary>The tile nearest the centre; on a tie the earlier one in drawing order.</summary>
    public ICarouselTile<TModel>? GetMostCentered()
    {
        ICarouselTile<TModel>? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var tile in GetAll())
        {
            var distance = MathF.Abs(OffsetFromCentre(tile));
            if (distance < bestDistance)
            {
                best = tile;
                bestDistance = distance;
            }
        }

        return best;
    }

    /// <summary>
    /// The tile <paramref name="direction"/> places from <paramref name="tile"/> in carousel order, clamped to the
    /// first and last; the first tile for a tile that is not in the carousel, none when there are no tiles.
    /// </summary>
    public ICarouselTile<TModel>? GetNextTo(ICarouselTile<TModel>? tile, int direction)
    {
        var ordered = InCarouselOrder();
        if (ordered.Count == 0)
        {
            return null;
        }

        var at = tile is null ? -1 : ordered.IndexOf(tile);
        if (at < 0)
        {
            return ordered[0];
        }

        return ordered[(int)Math.Clamp((long)at + direction, 0, ordered.Count - 1)];
    }

    /// <summary>The tiles whose level lies between the two, both included, in carousel order.</summary>
    public List<ICarouselTile<TModel>> GetWithinLevelRange(long minimum, long maximum) =>
        InCarouselOrder().Where(t => t.Level >= minimum && t.Level <= maximum).ToList();

    /// <summary>
    /// Scrolls the tile to the centre in 0.3 s plus 0.2 s per tile of distance (out-quart), first letting a running
    /// centring call back. The focus-start signal comes when the scroll starts, the focus signal and
    /// <paramref name="onDone"/> when it ends.
    /// </summary>
    public void AnimateTo(ICarouselTile<TModel>? tile, Action? onDone = null)
    {
        TweenEndings.CompleteInvokeOnly(_scrollTween);
        var scroll = RequireScrollRect();
        var centred = GetMostCentered();
        var distance = tile is null || centred is null ? 0 : Math.Abs(tile.SiblingIndex - centred.SiblingIndex);
        var target = TargetOf(tile);

        // The release's inertia would carry the content past the tile once the tween lets go.
        scroll.StopMovement();
        _scrollTween = scroll.DOHorizontalNormalizedPos(target, BaseSeconds + SecondsPerTile * distance)
            .SetEase(Ease.OutQuart)
            .OnStart(() => OnFocusStartSignal.Invoke(tile))
            .OnComplete(() =>
            {
                ApplyScrollEffects();
                OnFocusSignal.Invoke(tile);
                onDone?.Invoke();
            });
    }

    public void AnimateToMostCentered() => AnimateTo(GetMostCentered());

    /// <summary>Puts the tile in the centre at once, with both focus signals.</summary>
    public void Focus(ICarouselTile<TModel>? tile)
    {
        TweenEndings.CompleteInvokeOnly(_scrollTween);
        var scroll = RequireScrollRect();
        var target = TargetOf(tile);
        OnFocusStartSignal.Invoke(tile);
        scroll.StopMovement();
        scroll.HorizontalNormalizedPosition = target;
        OnFocusSignal.Invoke(tile);
    }

    /// <summary>Lays the content out at once, then applies the scroll effects for the position now.</summary>
    public void ForceValueUpdate()
    {
        LayoutRebuilder.ForceRebuildLayoutImmediate(ContentNode().Transform);
        ApplyScrollEffects();
    }

    public void SetBoosterDarkenerAlpha(float alpha)
    {
        _boosterDarkenerAlpha = alpha;
        ApplyScrollEffects();
    }

    /// <summary>A finger stops the centring; the interrupted animation still calls back.</summary>
    public override void OnBeginDrag(PointerEventData e)
    {
        base.OnBeginDrag(e);
        TweenEndings.CompleteInvokeOnly(_scrollTween);
    }

    /// <summary>A release comes to rest on a tile: one tile for a flick in the one-tile band, more for faster ones.</summary>
    public override void OnEndDrag(PointerEventData e)
    {
        base.OnEndDrag(e);
        var direction = ReleaseDirection(RequireScrollRect().Velocity.X);
        AnimateTo(GetNextTo(GetMostCentered(), direction));
    }

    /// <summary>
    /// How many tiles a release at <paramref name="velocity"/> moves, and which way: a positive content velocity moves
    /// the content right and brings the previous tile in.
    /// </summary>
    public int ReleaseDirection(float velocity)
    {
        var speed = MathF.Abs(velocity);
        if (speed >= SpeedOneTileMin && speed <= SpeedPerTile)
        {
            return velocity >= 0 ? -1 : 1;
        }

        return SpeedPerTile > 0 ? -(int)MathF.Truncate(velocity / SpeedPerTile) : 0;
    }

    /// <summary>
    /// Scales every tile by its distance from the centre (1 in the centre, the smallest scale a scaled width or more
    /// away), hands it its scroll values, and brings the largest one in front of the others.
    /// </summary>
    public void ApplyScrollEffects()
    {
        if (ScrollRect?.Content is not { } content)
        {
            return;
        }

        Engine.UI.Scene.Node? largest = null;
        var largestScale = float.NegativeInfinity;
        var children = content.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsDestroyed || child.GetComponent<ICarouselTile<TModel>>() is not { } tile)
            {
                continue;
            }

            var width = ScaledTableWidth;
            var s = width == 0 ? 0 : OffsetFromCentre(tile) / width;
            var n = MathF.Abs(s);
            var scale = n > 1 ? _tableScaleBase : (1 - n) * TableUpScaleFactor + _tableScaleBase;
            child.Transform.Scale = new Vector2(scale);
            tile.SetEdgeVisibility(EdgeVisibility(MathF.Abs(OffsetFromCentre(tile)), child.Transform.Size.X * scale / 2, Transform.Size.X / 2));
            tile.SetScrollVisiblity(s, n, _boosterDarkenerAlpha);
            tile.SetFocusIntensity(n);
            if (scale > largestScale)
            {
                largest = child;
                largestScale = scale;
            }
        }

        if (largest is not null && largest != children[^1])
        {
            largest.SetAsLastSibling();
        }
    }

    /// <summary>
    /// The opacity of a tile <paramref name="offset"/> from the centre, <paramref name="tileHalfWidth"/> wide on each
    /// side, in a carousel that shows <paramref name="halfWidth"/> on each side: the square of the share of the tile
    /// in sight, so that a tile fully in sight is opaque and a sliver at the edge all but gone.
    /// </summary>
    public static float EdgeVisibility(float offset, float tileHalfWidth, float halfWidth)
    {
        if (tileHalfWidth <= 0)
        {
            return 1;
        }

        var inSight = Math.Clamp((halfWidth - (offset - tileHalfWidth)) / (2 * tileHalfWidth), 0, 1);
        return inSight * inSight;
    }

    protected override void Awake()
    {
        _tableScaleBase = 1 - TableUpScaleFactor;
        ScrollRect?.OnValueChanged.AddListener(OnScrolled);
    }

    protected override void OnEnable() => LayOutTiles();

    protected override void OnRectSizeChanged() => LayOutTiles();

    protected override void OnDestroy()
    {
        TweenEndings.Stop(_scrollTween);
        ScrollRect?.OnValueChanged.RemoveListener(OnScrolled);
    }

    private void OnScrolled(Vector2 position) => ApplyScrollEffects();

    private void LayOutTiles()
    {
        if (LayoutGroup is { IsDestroyed: false } group)
        {
            group.ForceLayout();
            LayoutRebuilder.ForceRebuildLayoutImmediate(group.Transform);
        }
    }

    private List<ICarouselTile<TModel>> InCarouselOrder() => GetAll().OrderBy(t => t.SiblingIndex).ToList();

    private float TargetOf(ICarouselTile<TModel>? tile) => tile is null ? 0 : ScrollTargets.Center(RequireScrollRect(), tile.Node.Transform, 0);

    /// <summary>The horizontal distance of the tile's pivot from the carousel's, in the carousel's space.</summary>
    private float OffsetFromCentre(ICarouselTile<TModel> tile) => Transform.InverseTransformPoint(tile.Node.Transform.WorldPosition).X;

    private Engine.UI.Scene.Node ContentNode() => RequireScrollRect().Content ?? throw new InvalidOperationException($"{this} has no scroll content for its tiles.");
}
