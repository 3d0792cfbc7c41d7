/*
 * Reveals and hides the three chip boxes and two texts of a doubled win purely by alpha; nothing
 * is moved, so no positions are stored. Show and Hide go through Set for an immediate state, while
 * the animated pair joins fades to a base sequence whose completion calls Show or Hide. The
 * amounts are not written here: a caller fills the boxes through the public elements.
 */
using Engine.Tweening;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Wheel.Side;

/// <summary>The panel after a doubled win: the wheel's chips, the video's chips and their total.</summary>
public sealed class FortuneWheelResultElement : FortuneWheelSideElement
{
    public const float Duration = 0.75f;
    /// <summary>
    /// Passed as the delay of every fade but the first of each sequence. A part without a label or
    /// group is replaced by a pause of the same length, 0.75 + 0.2 = 0.95 seconds, so the timing
    /// holds.
    /// </summary>
    public const float Delay = 0.2f;

    public ItemBalanceElement TotalChipItemBalanceElement { get; set; } = null!;

    public ItemBalanceElement VideoChipItemBalanceElement { get; set; } = null!;

    public ItemBalanceElement WheelChipItemBalanceElement { get; set; } = null!;

    public TextElement TotalTextElement { get; set; } = null!;

    public TextElement WonTextElement { get; set; } = null!;

    public override void Hide()
    {
        base.Hide();
        Set(0, false);
    }

    public override void Show()
    {
        base.Show();
        Set(1, true);
    }

    public override Sequence AnimateShow()
    {
        var sequence = base.AnimateShow();
        if (!isVisible)
        {
            sequence.Join(Fade(WonTextElement, 1, Duration));
            sequence.Join(Fade(WheelChipItemBalanceElement, 1, Duration, Delay));
            sequence.Join(Fade(VideoChipItemBalanceElement, 1, Duration, Delay));
            sequence.Join(Fade(TotalTextElement, 1, Duration, Delay));
            sequence.Join(Fade(TotalChipItemBalanceElement, 1, Duration, Delay));
        }

        return sequence;
    }

    public override Sequence AnimateHide()
    {
        var sequence = base.AnimateHide();
        if (isVisible)
        {
            // The parts are joined in the reverse order of AnimateShow: the total first, the won
            // text last.
            sequence.Join(Fade(TotalChipItemBalanceElement, 0, Duration));
            sequence.Join(Fade(TotalTextElement, 0, Duration, Delay));
            sequence.Join(Fade(VideoChipItemBalanceElement, 0, Duration, Delay));
            sequence.Join(Fade(WheelChipItemBalanceElement, 0, Duration, Delay));
            sequence.Join(Fade(WonTextElement, 0, Duration, Delay));
        }

        return sequence;
    }

    /// <summary>
    /// The one place for the end state of both directions; a part added to the panel belongs here
    /// as well as in both sequences. The taps flag reaches only the boxes, as texts get no more
    /// than an alpha.
    /// </summary>
    private void Set(float alpha, bool taps)
    {
        SetText(WonTextElement, alpha);
        SetText(TotalTextElement, alpha);
        SetBalance(TotalChipItemBalanceElement, alpha, taps);
        SetBalance(VideoChipItemBalanceElement, alpha, taps);
        SetBalance(WheelChipItemBalanceElement, alpha, taps);
    }
}
