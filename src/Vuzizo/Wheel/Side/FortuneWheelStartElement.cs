/*
 * Brings in the start content from the right and then the countdown, and fades both out together.
 * Initialize has to store the content's position before any Hide or Show, which place it relative
 * to that value. The animated methods join tweens only when the state changes, and their
 * completion runs Show or Hide to settle alpha, place and taps.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Wheel.Side;

/// <summary>The free wheel's start panel: the best prize and the invitation to spin, and the countdown group while the free spin waits.</summary>
public sealed class FortuneWheelStartElement : FortuneWheelSideElement
{
    public const float Duration = 1;

    public static readonly Vector2 PosHide = new(50, 0);

    public CanvasGroup ContentCanvasGroup { get; set; } = null!;

    public CanvasGroup TimerCanvasGroup { get; set; } = null!;

    public RectTransform ContentRectTransform { get; set; } = null!;

    public TextElement ChipsTextElement { get; set; } = null!;

    public TextElement WinTextElement { get; set; } = null!;

    public override void InitializeInternal() => StorePosition(ContentRectTransform);

    /// <summary>
    /// Switches the node only. Show and the fades set the group's alpha even while the node is off,
    /// so switching it on in a shown panel makes it appear at once.
    /// </summary>
    public void SetTimerActive(bool value) => TimerCanvasGroup.Node.SetActive(value);

    public override void Hide()
    {
        base.Hide();
        SetGroup(ContentCanvasGroup, 0, false);
        Place(ContentRectTransform, false, PosHide);
        SetGroup(TimerCanvasGroup, 0, false);
    }

    public override void Show()
    {
        base.Show();
        SetGroup(ContentCanvasGroup, 1, true);
        Place(ContentRectTransform, true, PosHide);
        SetGroup(TimerCanvasGroup, 1, true);
    }

    public override Sequence AnimateShow()
    {
        var sequence = base.AnimateShow();
        if (!isVisible)
        {
            sequence.Join(Fade(ContentCanvasGroup, 1, Duration));
            sequence.Join(MoveHome(ContentRectTransform, Duration));
            // The last argument is the delay: the countdown waits 1 second for the content to
            // arrive and fades in during the next, so Show runs after about 2 seconds, even with
            // the timer switched off.
            sequence.Join(Fade(TimerCanvasGroup, 1, Duration, Duration));
        }

        return sequence;
    }

    public override Sequence AnimateHide()
    {
        var sequence = base.AnimateHide();
        if (isVisible)
        {
            // Both groups fade without delay and the content stays in place; the closing Hide then
            // shifts it right for the next entrance.
            sequence.Join(Fade(ContentCanvasGroup, 0, Duration));
            sequence.Join(Fade(TimerCanvasGroup, 0, Duration));
        }

        return sequence;
    }
}
