using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// A panel of the item-grant screen whose content slides out of the screen by its own height when hidden: down for
/// the bottom-left panel, up for the top-right one. The height is read when the panel moves, not when it was stored.
/// </summary>
public abstract class ItemGrantSideElement : SideElement
{
    public const float SlideSeconds = 1f;

    /// <summary>The rectangle that slides.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>−1 slides down, +1 up.</summary>
    protected abstract float HideDirection { get; }

    public override void Hide()
    {
        base.Hide();
        if (Content is { } content)
        {
            content.AnchoredPosition = HiddenPosition(content);
        }
    }

    public override void Show()
    {
        base.Show();
        if (Content is { } content)
        {
            content.AnchoredPosition = GetStoredPosition(content);
        }
    }

    public override Sequence AnimateHide()
    {
        var sequence = base.AnimateHide();
        if (IsVisible && Content is { } content)
        {
            sequence.Append(content.DOAnchorPos(HiddenPosition(content), SlideSeconds));
        }

        return sequence.SetEase(Ease.InQuart);
    }

    public override Sequence AnimateShow()
    {
        var sequence = base.AnimateShow();
        if (!IsVisible && Content is { } content)
        {
            sequence.Append(content.DOAnchorPos(GetStoredPosition(content), SlideSeconds));
        }

        return sequence.SetEase(Ease.OutQuad);
    }

    protected override void InitializeInternal()
    {
        if (Content is { } content)
        {
            StorePosition(content);
        }
    }

    private Vector2 HiddenPosition(RectTransform content) => GetStoredPosition(content) + new Vector2(0, HideDirection * content.Size.Y);
}
