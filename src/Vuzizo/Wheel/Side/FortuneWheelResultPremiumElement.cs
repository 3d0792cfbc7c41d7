/*
 * Shows the chips and the pack of a premium win, changing visibility by alpha alone. ShowWin fills
 * the boxes and SetPackActive decides whether the pack's node is on; neither touches the alpha, so
 * they are independent of Show, Hide and the fades. The animated methods end by running Show or
 * Hide, which apply the final alpha and taps through Set.
 */
using Engine.Tweening;
using Vuzizo.App.Constants;
using Vuzizo.App.Utilities;
using Vuzizo.App.Widgets;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Wheel.Side;

/// <summary>The panel after a premium win: the chips and, while packs are on, the pack won.</summary>
public sealed class FortuneWheelResultPremiumElement : FortuneWheelSideElement
{
    public const float Duration = 0.75f;
    public const float Delay = 0.2f;

    public ItemBalanceElement ChipItemBalanceElement { get; set; } = null!;

    public ItemBalanceElement PackItemBalanceElement { get; set; } = null!;

    public TextElement WonTextElement { get; set; } = null!;

    public bool HasActivePack => PackItemBalanceElement.Node.ActiveSelf;

    public void SetPackActive(bool value) => PackItemBalanceElement.Node.SetActive(value);

    /// <summary>The golden win: its chips in the chip box, and the first collection pack among its rewards, by its own picture, in the pack box.</summary>
    public void ShowWin(long chips, IReadOnlyList<ActivityBonusReward> rewards)
    {
        ChipItemBalanceElement.SetItem(InventoryConstant.ItemChips, chips);
        // Null rewards are passed over, and the pattern also turns away a match without a name.
        // With chips, pack A twice and pack B once, the box gets pack A with amount 2. With no
        // pack the box keeps its item, and hiding it is left to SetPackActive.
        if (rewards.FirstOrDefault(reward => InventoryUtility.IsCollectionPack(reward?.name)) is { name: { } pack } packReward)
        {
            PackItemBalanceElement.SetItem(pack, packReward.amount, pack);
        }
    }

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
            sequence.Join(Fade(ChipItemBalanceElement, 1, Duration, Delay));
            // Joined whether or not the pack is active, so the sequence is equally long in both
            // cases and the box has the right alpha if it is switched on later.
            sequence.Join(Fade(PackItemBalanceElement, 1, Duration, Delay));
        }

        return sequence;
    }

    public override Sequence AnimateHide()
    {
        var sequence = base.AnimateHide();
        if (isVisible)
        {
            sequence.Join(Fade(PackItemBalanceElement, 0, Duration));
            sequence.Join(Fade(ChipItemBalanceElement, 0, Duration, Delay));
            sequence.Join(Fade(WonTextElement, 0, Duration, Delay));
        }

        return sequence;
    }

    /// <summary>
    /// Leaves the pack's node switched on or off as it was; only its alpha and taps follow the
    /// panel.
    /// </summary>
    private void Set(float alpha, bool taps)
    {
        SetText(WonTextElement, alpha);
        SetBalance(ChipItemBalanceElement, alpha, taps);
        SetBalance(PackItemBalanceElement, alpha, taps);
    }
}
