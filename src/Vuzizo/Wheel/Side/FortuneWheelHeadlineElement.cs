/*
 * Moves one content group between shown and hidden, for both the free and the premium wheel, whose
 * panels inherit it unchanged. Initialize stores the content's resting position before the first
 * Hide shifts it, and later placements are reckoned from that stored value, so shifts do not add
 * up.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Wheel.Side;

/// <summary>The headline panel of a wheel: its content fades and slides in from the right, and fades out in place.</summary>
public abstract class FortuneWheelHeadlineElement : FortuneWheelSideElement
{
    public const float Duration = 1;

    public static readonly Vector2 PosHide = new(50, 0);

    public CanvasGroup ContentCanvasGroup { get; set; } = null!;

    public RectTransform ContentRectTransform { get; set; } = null!;

    public TextElement HeadlineTextElement { get; set; } = null!;

    public override void InitializeInternal() => StorePosition(ContentRectTransform);

    public override void Hide()
    {
        base.Hide();
        SetGroup(ContentCanvasGroup, 0, false);
        // Shifts the content only once it is transparent, so that the next AnimateShow has 50
        // units to slide back: from x 150 to a home of 100, for example.
        Place(ContentRectTransform, false, PosHide);
    }

    public override void Show()
    {
        base.Show();
        SetGroup(ContentCanvasGroup, 1, true);
        Place(ContentRectTransform, true, PosHide);
    }

    public override Sequence AnimateShow()
    {
        var sequence = base.AnimateShow();
        if (!isVisible)
        {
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
            // No slide is joined here; the closing Hide makes the shift in one step.
            sequence.Join(Fade(ContentCanvasGroup, 0, Duration));
        }

        return sequence;
    }
}
