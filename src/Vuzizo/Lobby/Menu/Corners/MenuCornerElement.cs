using System.Numerics;
using Engine.Injection;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu.Corners;

/// <summary>
/// A corner of the main menu whose content slides out of the screen and back: hidden, the content stands at its
/// resting place plus <see cref="HiddenOffset"/>; the slide in takes 1 s out-quad, the slide out 1 s in-quart.
/// </summary>
public abstract class MenuCornerElement : MenuSideElement
{
    public const float SlideSeconds = 1f;

    /// <summary>The part that slides.</summary>
    public RectTransform? ContentRect { get; set; }

    /// <summary>Where the content stands when hidden, from its resting place.</summary>
    protected abstract Vector2 HiddenOffset { get; }

    /// <summary>Run once when the container injects the element: stores the resting place, then hides.</summary>
    [Inject]
    public void OnInjected() => Initialize();

    public override void Hide()
    {
        base.Hide();
        Place(GetStoredPosition(RequireContent()) + HiddenOffset);
    }

    public override void Show()
    {
        base.Show();
        Place(GetStoredPosition(RequireContent()));
    }

    public override Sequence AnimateHide()
    {
        var sequence = base.AnimateHide();
        if (IsVisible)
        {
            var content = RequireContent();
            sequence.Append(Slide(content, GetStoredPosition(content) + HiddenOffset));
        }

        return sequence.SetEase(Ease.InQuart);
    }

    public override Sequence AnimateShow()
    {
        var sequence = base.AnimateShow();
        if (!IsVisible)
        {
            var content = RequireContent();
            sequence.Append(Slide(content, GetStoredPosition(content)));
        }

        return sequence.SetEase(Ease.OutQuad);
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        StorePosition(RequireContent());
    }

    /// <summary>Puts the content at <paramref name="position"/> at once.</summary>
    protected virtual void Place(Vector2 position) => RequireContent().AnchoredPosition = position;

    /// <summary>The slide to <paramref name="position"/>.</summary>
    protected virtual Tween Slide(RectTransform content, Vector2 position) => content.DOAnchorPos(position, SlideSeconds);

    protected RectTransform RequireContent() => ContentRect ?? throw new InvalidOperationException($"{this} has no content rectangle to slide.");
}
