using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Wheel.Side;

/// <summary>
/// The base of the side panels beside the wheel: whether the panel shows, and the resting positions of the parts it
/// slides. The animated show and hide return a sequence the screen joins into its own, so that panels cross-fade
/// together; asked for the state it is already in, a panel adds nothing but the closing call.
/// </summary>
public abstract class FortuneWheelSideElement : Component
{
    private readonly Dictionary<RectTransform, Vector2> storedPostions = [];

#pragma warning disable IDE1006 // The documented name.
    public bool isVisible { get; private set; }
#pragma warning restore IDE1006

    public virtual Sequence AnimateHide() => Tween.Sequence().OnComplete(Hide);

    public virtual Sequence AnimateShow() => Tween.Sequence().OnComplete(Show);

    public virtual void Hide() => isVisible = false;

    public virtual void Show() => isVisible = true;

    /// <summary>Stores the resting positions of the moving parts.</summary>
    public virtual void InitializeInternal()
    {
    }

    public void Initialize()
    {
        InitializeInternal();
        Node.SetActive(true);
        Hide();
    }

    public void StorePosition(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        storedPostions[rect] = rect.AnchoredPosition;
    }

    public Vector2 GetStoredPosition(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return storedPostions.TryGetValue(rect, out var position) ? position : rect.AnchoredPosition;
    }

    /// <summary>A part at home, or away by <paramref name="offset"/>.</summary>
    protected void Place(RectTransform rect, bool home, Vector2 offset) =>
        rect.AnchoredPosition = GetStoredPosition(rect) + (home ? Vector2.Zero : offset);

    protected Tween MoveHome(RectTransform rect, float duration) => rect.DOAnchorPos(GetStoredPosition(rect), duration);

    protected Tween MoveAway(RectTransform rect, Vector2 offset, float duration) => rect.DOAnchorPos(GetStoredPosition(rect) + offset, duration);

    protected static void SetGroup(CanvasGroup group, float alpha, bool taps)
    {
        group.Alpha = alpha;
        group.BlocksRaycasts = taps;
    }

    protected static void SetText(TextElement text, float alpha)
    {
        if (text.Text is { } label)
        {
            label.Alpha = alpha;
        }
    }

    protected static void SetBalance(ItemBalanceElement balance, float alpha, bool taps)
    {
        if (balance.Group is { } group)
        {
            SetGroup(group, alpha, taps);
        }
    }

    protected static Tween Fade(CanvasGroup group, float alpha, float duration, float delay = 0) => group.DOFade(alpha, duration).SetDelay(delay);

    protected static Tween Fade(TextElement text, float alpha, float duration, float delay = 0) =>
        text.Text is { } label ? label.DOFade(alpha, duration).SetDelay(delay) : Tween.Sequence().AppendInterval(duration + delay);

    protected static Tween Fade(ItemBalanceElement balance, float alpha, float duration, float delay = 0) =>
        balance.Group is { } group ? group.DOFade(alpha, duration).SetDelay(delay) : Tween.Sequence().AppendInterval(duration + delay);
}
