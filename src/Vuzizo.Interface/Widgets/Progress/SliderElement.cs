using System.Numerics;
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Input;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// The video player's seek bar: a fill whose right anchor is the played fraction, and a handle that grows under the
/// finger while it presses or drags. It raises no value event: the owner reads <see cref="FillAmount"/> when
/// <see cref="OnPointerUpSignal"/> comes and sets the fill while the video plays.
/// </summary>
public sealed class SliderElement : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const float HandleSeconds = 0.5f;

    private Tween? _handleTween;

    /// <summary>The image whose rectangle's right anchor is the fill.</summary>
    public Image? FillImage { get; set; }

    /// <summary>The image that receives the touches; the fill follows the pointer across its rectangle.</summary>
    public Image? RaycastImage { get; set; }

    public RectTransform? Handle { get; set; }

    public Signal OnPointerDownSignal { get; } = new();

    public Signal OnPointerUpSignal { get; } = new();

    /// <summary>The fill rectangle's right anchor, 0..1.</summary>
    public float FillAmount => FillImage?.Transform.AnchorMax.X ?? 0;

    /// <summary>The fill's right anchor, clamped to 0..1; its vertical anchor is kept.</summary>
    public void SetFillAmount(float value)
    {
        if (FillImage is { } fill)
        {
            fill.Transform.AnchorMax = fill.Transform.AnchorMax with { X = Math.Clamp(value, 0, 1) };
        }
    }

    public void OnPointerDown(PointerEventData e)
    {
        OnPointerDownSignal.Invoke();
        ScaleHandle(1);
        Follow(e.Position);
    }

    public void OnDrag(PointerEventData e) => Follow(e.Position);

    public void OnPointerUp(PointerEventData e)
    {
        OnPointerUpSignal.Invoke();
        ScaleHandle(0);
    }

    protected override void Awake()
    {
        if (Handle is { } handle)
        {
            handle.Scale = Vector2.Zero;
        }
    }

    private void Follow(Vector2 screen)
    {
        if (RaycastImage is not { } target)
        {
            return;
        }

        var local = target.Transform.ScreenToLocal(screen);
        var rect = target.Transform.Rect;
        if (!float.IsFinite(local.X) || rect.Width <= 0)
        {
            return;
        }

        SetFillAmount((local.X - rect.X) / rect.Width);
    }

    private void ScaleHandle(float scale)
    {
        TweenEndings.CompleteInvokeOnly(_handleTween);
        _handleTween = Handle?.DOScale(scale, HandleSeconds).SetEase(Ease.OutExpo);
    }
}
