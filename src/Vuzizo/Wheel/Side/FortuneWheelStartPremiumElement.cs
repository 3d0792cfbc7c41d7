/*
 * Animates two separate parts as one: the invitation text and the content group, each with its own
 * alpha and stored position. Initialize stores both positions before the first Hide moves them,
 * and later placements start from those values. Show and Hide set a state at once; the animated
 * methods build a one-second sequence that ends by calling them. The texts are filled by callers
 * through the public elements.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Wheel.Side;

/// <summary>
/// The premium wheel's start panel: the best prize in chips and packs, the invitation and the countdown to the next
/// free spin. Its timer group is faded only by <see cref="Hide"/>: the countdown text lies in the content instead.
/// </summary>
public sealed class FortuneWheelStartPremiumElement : FortuneWheelSideElement
{
    public const float Duration = 1;

    public static readonly Vector2 PosHide = new(50, 0);

    public CanvasGroup ContentCanvasGroup { get; set; } = null!;

    public CanvasGroup TimerCanvasGroup { get; set; } = null!;

    public Node DividerObject { get; set; } = null!;

    public Node PacksObject { get; set; } = null!;

    public RectTransform ContentRectTransform { get; set; } = null!;

    public RectTransform WinTextRectTransform { get; set; } = null!;

    public TextElement ChipsTextElement { get; set; } = null!;

    public TextElement PacksTextElement { get; set; } = null!;

    public TextElement TimerTextElement { get; set; } = null!;

    public TextElement WinTextElement { get; set; } = null!;

    public override void InitializeInternal()
    {
        StorePosition(ContentRectTransform);
        // The invitation is stored by itself because it is placed and slid by itself; left out, it
        // would count from wherever it stands, and repeated hiding would push it 50 further right
        // each time.
        StorePosition(WinTextRectTransform);
    }

    /// <summary>
    /// The divider goes with the packs, so that it never stands beside an empty place when only
    /// chips are offered.
    /// </summary>
    public void SetPacksActive(bool value)
    {
        DividerObject.SetActive(value);
        PacksObject.SetActive(value);
    }

    public override void Hide()
    {
        base.Hide();
        SetText(WinTextElement, 0);
        Place(WinTextRectTransform, false, PosHide);
        SetGroup(ContentCanvasGroup, 0, false);
        Place(ContentRectTransform, false, PosHide);
        SetGroup(TimerCanvasGroup, 0, false);
    }

    public override void Show()
    {
        base.Show();
        SetText(WinTextElement, 1);
        Place(WinTextRectTransform, true, PosHide);
        // Taps are let through to the content only here, so after AnimateShow they start when the
        // sequence completes, not while it plays.
        SetGroup(ContentCanvasGroup, 1, true);
        Place(ContentRectTransform, true, PosHide);
    }

    public override Sequence AnimateShow()
    {
        var sequence = base.AnimateShow();
        if (!isVisible)
        {
            sequence.Join(Fade(WinTextElement, 1, Duration));
            // Both slides use the same offset and duration, which keeps the invitation in line
            // with the content on the way in.
            sequence.Join(MoveHome(WinTextRectTransform, Duration));
            sequence.Join(Fade(ContentCanvasGroup, 1, Duration));
            sequence.Join(MoveHome(ContentRectTransform, Duration));
        }

        return sequence;
    }

    public override Sequence AnimateHide()
    {
        var sequence = base.AnimateHide();
        if (isVisible)
        {
            // Only the alphas are animated; the closing Hide moves both parts right once they can
            // no longer be seen.
            sequence.Join(Fade(WinTextElement, 0, Duration));
            sequence.Join(Fade(ContentCanvasGroup, 0, Duration));
        }

        return sequence;
    }
}
