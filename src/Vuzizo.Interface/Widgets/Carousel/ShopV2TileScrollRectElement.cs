using System.Numerics;
using Engine.Tweening;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// The shop's strip of package tiles (<typeparamref name="TTile"/>, the shop tile component): it plays an intro in which
/// the tiles close up from wide apart while the strip scrolls to its first tile, and scrolls to a tile on request.
/// </summary>
public class ShopV2TileScrollRectElement<TTile> : ScrollRectElement
    where TTile : Component
{
    public const float ScrollSeconds = 0.5f;
    public const float IntroSpacing = 50f;
    public const float IntroSeconds = 1.5f;

    private Tween? _scrollTween;

    public CanvasGroup? Group { get; set; }

    public ViewTemplate? TileLargeGoldTemplate { get; set; }

    public ViewTemplate? TileMediumBlueTemplate { get; set; }

    public ViewTemplate? TileMediumGoldTemplate { get; set; }

    public ViewTemplate? TileSmallBlueTemplate { get; set; }

    public ViewTemplate? TileSmallGoldTemplate { get; set; }

    public HorizontalLayoutGroup? LayoutGroup { get; set; }

    /// <summary>The parent of the tiles.</summary>
    public Node? Container { get; set; }

    public bool IsScrolling => _scrollTween is { IsPlaying: true };

    /// <summary>Whether the tile's rectangle lies within the viewport.</summary>
    public bool IsVisible(TTile tile) => ScrollTargets.Contains(Viewport(), tile.Transform);

    public List<TTile> GetAll()
    {
        var tiles = new List<TTile>();
        if (RequireScrollRect().Content is { } content)
        {
            foreach (var child in content.Children)
            {
                if (!child.IsDestroyed && child.GetComponent<TTile>() is { } tile)
                {
                    tiles.Add(tile);
                }
            }
        }

        return tiles;
    }

    /// <summary>The first tile, in the container's order, that lies within the viewport; none otherwise.</summary>
    public TTile? GetFirstVisible()
    {
        foreach (var child in RequireContainer().Children)
        {
            if (!child.IsDestroyed && ScrollTargets.Contains(Viewport(), child.Transform) && child.GetComponent<TTile>() is { } tile)
            {
                return tile;
            }
        }

        return null;
    }

    /// <summary>Scrolls the tile's left edge to the viewport's in 0.5 s (out-quart), the start for none; <paramref name="onDone"/> at the end.</summary>
    public Tween AnimateTo(TTile? tile, Action? onDone = null)
    {
        TweenEndings.CompleteInvokeOnly(_scrollTween);
        _scrollTween = RequireScrollRect().DOHorizontalNormalizedPos(StartOf(tile), ScrollSeconds).SetEase(Ease.OutQuart);
        if (onDone is not null)
        {
            _scrollTween.OnComplete(onDone);
        }

        return _scrollTween;
    }

    /// <summary>
    /// The shop's opening: the tiles start wide apart to the left and close up in 1.5 s while the strip fades in and
    /// scrolls to its first tile. The shop hides the strip first.
    /// </summary>
    public Sequence AnimateIntro()
    {
        var scroll = RequireScrollRect();
        var layout = LayoutGroup ?? throw new InvalidOperationException($"{this} has no layout group to space the tiles.");
        var container = RequireContainer().Transform;
        var spacing = layout.Spacing;
        var target = StartOf(GetAll().FirstOrDefault());
        scroll.MovementType = MovementType.Unrestricted;
        var sequence = Tween.Sequence()
            .AppendInterval(0.1f)
            .AppendCallback(() =>
            {
                layout.Spacing = IntroSpacing;
                LayoutRebuilder.ForceRebuildLayoutImmediate(container);
                var width = scroll.Transform.Size.X;
                container.AnchoredPosition = new Vector2((width - container.Size.X) * 0.5f - width, 0);
            });
        if (Group is { } group)
        {
            sequence.Append(group.DOFade(1, 0.25f).SetEase(Ease.OutQuart));
        }

        return sequence
            .Join(scroll.DOHorizontalNormalizedPos(target, IntroSeconds).SetEase(Ease.OutBack))
            .Join(layout.DOSpacing(spacing, IntroSeconds).SetEase(Ease.InQuart))
            .AppendCallback(() =>
            {
                // The scroll was aimed while the tiles were still apart (and, at the start, perhaps not yet measured):
                // laid out at their own spacing, the first tile is put on the viewport's edge again so that it is not cut.
                LayoutRebuilder.ForceRebuildLayoutImmediate(container);
                scroll.HorizontalNormalizedPosition = StartOf(GetAll().FirstOrDefault());
                scroll.MovementType = MovementType.Elastic;
                SetInputActive(true);
            });
    }

    /// <summary>The template of a package of <paramref name="kinds"/> kinds of items; none above three.</summary>
    public ViewTemplate? GetTemplate(int kinds, bool isSpecialOffer) => kinds switch
    {
        0 or 1 => isSpecialOffer ? TileSmallGoldTemplate : TileSmallBlueTemplate,
        2 => isSpecialOffer ? TileMediumGoldTemplate : TileMediumBlueTemplate,
        3 => TileLargeGoldTemplate,
        _ => null,
    };

    public void Hide()
    {
        if (Group is { } group)
        {
            group.Alpha = 0;
            group.BlocksRaycasts = false;
        }
    }

    public void SetInputActive(bool active)
    {
        if (Group is { } group)
        {
            group.BlocksRaycasts = active;
        }

        RequireScrollRect().Horizontal = active;
    }

    protected override void OnDestroy() => TweenEndings.Stop(_scrollTween);

    private float StartOf(TTile? tile) => tile is null ? 0 : Math.Clamp(ScrollTargets.AtStart(RequireScrollRect(), tile.Transform, 0), 0, 1);

    private RectTransform Viewport() => (RequireScrollRect().Viewport ?? RequireScrollRect().Node).Transform;

    private Node RequireContainer() => Container ?? throw new InvalidOperationException($"{this} has no container for its tiles.");
}
