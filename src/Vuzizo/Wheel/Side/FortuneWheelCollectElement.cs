/*
 * Presents a free win and moves its parts in and out around the one visibility flag that the base
 * class keeps. Initialize stores the resting positions and then hides the panel; ShowWin fills in
 * the amounts without touching visibility. SetVideoActive has to come before Show or AnimateShow,
 * because both look at that moment whether the video button is active. The animated methods only
 * build a sequence; its completion runs the Hide or Show of this class, which sets the exact end
 * state, taps included.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Constants;
using Vuzizo.App.Utilities;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Wheel.Side;

/// <summary>
/// The panel after a free win: the won chips, and below them the collect button and the offer to double the win by a
/// video. Its navigation rises from below; the video offer shows only while the video button is active.
/// </summary>
public sealed class FortuneWheelCollectElement : FortuneWheelSideElement
{
    /// <summary>
    /// An offset added to a part's stored position, not a position itself: a part resting at (0,
    /// 100) is away at (0, 50).
    /// </summary>
    public static readonly Vector2 PosHide = new(0, -50);

    public CanvasGroup ChipsVideoTextCanvasGroup { get; set; } = null!;

    public CanvasGroup NavigationCanvasGroup { get; set; } = null!;

    public ItemBalanceElement ChipItemBalanceElement { get; set; } = null!;

    public LoaderTextButtonElement VideoButtonElement { get; set; } = null!;

    public RectTransform ChipsRectTransform { get; set; } = null!;

    public RectTransform ChipsVideoTextRectTransform { get; set; } = null!;

    public RectTransform NavigationRectTransform { get; set; } = null!;

    public RectTransform WonTextRectTransform { get; set; } = null!;

    public TextButtonElement CollectButtonElement { get; set; } = null!;

    public TextElement ChipsTextElement { get; set; } = null!;

    public TextElement ChipsVideoTextElement { get; set; } = null!;

    /// <summary>The free win: its chips in the box and the text, and what a video would add as the video text's parameter.</summary>
    public void ShowWin(long won, long video, string language)
    {
        ChipItemBalanceElement.SetItem(InventoryConstant.ItemChips, won);
        ChipsTextElement.SetText(won.ToLocalizedNumber(language));
        ChipsVideoTextElement.SetLocaleParameters(video.ToLocalizedNumber(language));
    }

    public TextElement WonTextElement { get; set; } = null!;

    /// <summary>
    /// Read anew at each use, so the answer follows the last SetVideoActive.
    /// </summary>
    private bool HasVideo => VideoButtonElement.Node.ActiveSelf;

    public override void InitializeInternal()
    {
        // Must run while the parts still rest at home, which is why Initialize calls it before
        // Hide. Run again later, it would take a moved part for a resting one: navigation stored
        // at y 0 and hidden at -50 would be stored as -50 and next hidden at -100.
        StorePosition(ChipsRectTransform);
        StorePosition(ChipsVideoTextRectTransform);
        StorePosition(NavigationRectTransform);
        StorePosition(WonTextRectTransform);
    }

    /// <summary>Both buttons show exactly with a video to offer; the video offer is reset hidden, away.</summary>
    public void SetVideoActive(bool value)
    {
        CollectButtonElement.Node.SetActive(value);
        VideoButtonElement.Node.SetActive(value);
        SetGroup(ChipsVideoTextCanvasGroup, 0, false);
        Place(ChipsVideoTextRectTransform, false, PosHide);
    }

    public override void Hide()
    {
        base.Hide();
        SetText(WonTextElement, 0);
        // The won text and the chips wait at home even while hidden, since AnimateShow only fades
        // them; the video text and the navigation wait away, since it also slides them home.
        Place(WonTextRectTransform, true, PosHide);
        SetBalance(ChipItemBalanceElement, 0, false);
        Place(ChipsRectTransform, true, PosHide);
        SetGroup(ChipsVideoTextCanvasGroup, 0, false);
        Place(ChipsVideoTextRectTransform, false, PosHide);
        SetGroup(NavigationCanvasGroup, 0, false);
        // SetGroup writes only the alpha and the raycast blocking, so a caller that switched
        // Interactable off gets it back here for the next show.
        NavigationCanvasGroup.Interactable = true;
        Place(NavigationRectTransform, false, PosHide);
    }

    public override void Show()
    {
        base.Show();
        SetText(WonTextElement, 1);
        Place(WonTextRectTransform, true, PosHide);
        SetBalance(ChipItemBalanceElement, 1, true);
        Place(ChipsRectTransform, true, PosHide);
        // Without a video the text stays as Hide or SetVideoActive left it: transparent and away.
        if (HasVideo)
        {
            SetGroup(ChipsVideoTextCanvasGroup, 1, true);
            Place(ChipsVideoTextRectTransform, true, PosHide);
        }

        SetGroup(NavigationCanvasGroup, 1, true);
        Place(NavigationRectTransform, true, PosHide);
    }

    public override Sequence AnimateShow()
    {
        var sequence = base.AnimateShow();
        // The flag changes only when Show or Hide runs, so a second call while the sequence still
        // plays would join the same tweens again.
        if (!isVisible)
        {
            sequence.Join(Fade(WonTextElement, 1, 0.5f));
            sequence.Join(Fade(ChipItemBalanceElement, 1, 0.5f, 0.2f));
            if (HasVideo)
            {
                sequence.Join(Fade(ChipsVideoTextCanvasGroup, 1, 0.75f, 1));
                sequence.Join(MoveHome(ChipsVideoTextRectTransform, 0.75f));
            }

            sequence.Join(Fade(NavigationCanvasGroup, 1, 0.75f, 0.2f));
            sequence.Join(MoveHome(NavigationRectTransform, 0.75f));
        }

        return sequence;
    }

    public override Sequence AnimateHide()
    {
        var sequence = base.AnimateHide();
        if (isVisible)
        {
            sequence.Join(Fade(NavigationCanvasGroup, 0, 0.75f));
            sequence.Join(MoveAway(NavigationRectTransform, PosHide, 0.75f));
            // Joined without asking for a video: with none, the text is already transparent and
            // away, and these two tweens change nothing.
            sequence.Join(Fade(ChipsVideoTextCanvasGroup, 0, 0.75f, 0.2f));
            sequence.Join(MoveAway(ChipsVideoTextRectTransform, PosHide, 0.75f));
            sequence.Join(Fade(ChipItemBalanceElement, 0, 0.5f, 0.2f));
            // The chips and the won text drop by 50 as they fade; the closing Hide puts them back
            // home, ready to be faded in on the spot.
            sequence.Join(MoveAway(ChipsRectTransform, PosHide, 0.5f));
            sequence.Join(Fade(WonTextElement, 0, 0.5f));
            sequence.Join(MoveAway(WonTextRectTransform, PosHide, 0.5f));
        }

        return sequence;
    }
}
