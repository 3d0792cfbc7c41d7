using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;

namespace Vuzizo.App.Widgets.Inventory;

/// <summary>An inventory tile that the menu's booster tutorial scales in and out on its own rectangle.</summary>
public sealed class MenuInventoryTileElement : InventoryTileElement
{
    public const float ScaleSeconds = 0.5f;

    /// <summary>The rectangle that scales; the tile's own when none is set.</summary>
    public RectTransform? ScaleRect { get; set; }

    private RectTransform Rect => ScaleRect ?? Transform;

    public Sequence AnimateShow() => Tween.Sequence().Append(Rect.DOScale(1f, ScaleSeconds).SetEase(Ease.OutBack));

    public Sequence AnimateHide() => Tween.Sequence().Append(Rect.DOScale(0f, ScaleSeconds).SetEase(Ease.InBack));

    public void Hide() => Rect.Scale = System.Numerics.Vector2.Zero;
}
